/*
 * Handles a player's changes to their own record. The body is read into a Change, and a copy of
 * the stored player is built in which each null member keeps its old value. The checks throw while
 * that copy is being built, before the one save, so a single refused member leaves the whole
 * record unchanged. After the save PlayerUpdated tells other features, such as the tutorial's
 * reward, what the player was and is.
 */
using System.Text.RegularExpressions;

namespace com.kelvo.server;

/// <summary>Changes the members of a player's record that a request names, or none of them.</summary>
internal static partial class ProfileEditing
{
    private const int MaxNameLength = 40;
    private const int MaxBioLength = 500;

    public static void Register(Registry registry) => registry.Patch("/api/v1/players/me", Apply);

    private static object Apply(Call call)
    {
        var change = call.Body<Change>();
        var before = Players.Get(call, call.PlayerId);
        // An empty bio is not null, so it clears the old one. Test groups are replaced whole,
        // whereas client data is merged.
        var after = call.Db.Save(before with
        {
            DisplayName = Vetted("displayname", change.DisplayName, MaxNameLength) ?? before.DisplayName,
            Bio = Vetted("bio", change.Bio, MaxBioLength) ?? before.Bio,
            UniqueUsername = change.UniqueUsername is { } username ? FreeUsername(call, username) : before.UniqueUsername,
            ProfileEntryId = change.ProfileChallengeEntry is { } picture ? Entries.GetOwn(call, picture.Id).Id : before.ProfileEntryId,
            AcceptedTermsVersion = change.AcceptedTermsVersion ?? before.AcceptedTermsVersion,
            FtueCompleted = change.FtueCompleted ?? before.FtueCompleted,
            TutorialSectionCompleted = change.TutorialSectionCompleted ?? before.TutorialSectionCompleted,
            BuildNumber = change.BuildNumber ?? before.BuildNumber,
            TestGroups = change.ABTestGroups ?? before.TestGroups,
            ClientData = change.ClientData is { } data ? Merged(before.ClientData, data) : before.ClientData,
        });
        // A request that changes nothing raises this too, so a handler that cares must compare the
        // two players.
        call.Raise(new PlayerUpdated(before, after));
        return new { errors = Array.Empty<object>() };
    }

    private static string FreeUsername(Call call, string username)
    {
        // Vetted returns null only for null, hence the "!". A name of 16 to 40 characters passes
        // it and fails the pattern instead.
        if (!Username().IsMatch(Vetted("username", username, MaxNameLength)!))
        {
            throw Refusal.BadRequest("A username has 3 to 15 letters, digits or underscores.");
        }

        return Players.IsUsernameTaken(call, username, exceptBy: call.PlayerId)
            ? throw Refusal.Conflict("USERNAME_ALREADY_TAKEN", "That username is already taken.")
            : username;
    }

    /// <summary>
    /// Null passes through, since comparing a null length is false. A text of exactly maxLength is
    /// accepted.
    /// </summary>
    private static string? Vetted(string field, string? text, int maxLength) =>
        text?.Length > maxLength ? throw Refusal.BadRequest($"The {field} is longer than {maxLength} characters.")
        : text is not null && Profanity().IsMatch(text)
            ? throw Refusal.BadRequest($"The {field} holds a word that is not allowed.", "PROFANITY_CHECK_FAILED")
        : text;

    /// <summary>
    /// Merges the top level only: {a: 1, b: {c: 2}} with {b: {d: 3}} sent becomes {a: 1, b: {d:
    /// 3}}. A null sent is stored as null and does not remove the name.
    /// </summary>
    private static JsonObject Merged(JsonObject? stored, JsonObject sent)
    {
        // A copy, so that the player handed on as Before keeps its old data.
        var merged = stored?.DeepClone().AsObject() ?? [];
        foreach (var (name, value) in sent)
        {
            // A JSON node can have only one parent, and this one still belongs to the request, so
            // assigning it uncloned would throw.
            merged[name] = value?.DeepClone();
        }

        return merged;
    }

    /// <summary>
    /// Ends in \z because $ would also accept a trailing line break.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9_]{3,15}\z")]
    private static partial Regex Username();

    /// <summary>
    /// Only a letter just before the word shields it: "Scunthorpe" passes, while "damned" and
    /// "x_damn" are refused.
    /// </summary>
    [GeneratedRegex("(?<![a-z])(damn|shit|fuck|bitch|cunt|asshole)", RegexOptions.IgnoreCase)]
    private static partial Regex Profanity();

    private sealed record EntryReference(string Id);

    private sealed record Change(
        string? DisplayName,
        string? Bio,
        string? UniqueUsername,
        EntryReference? ProfileChallengeEntry,
        int? AcceptedTermsVersion,
        bool? FtueCompleted,
        string? TutorialSectionCompleted,
        string? BuildNumber,
        Dictionary<string, string>? ABTestGroups,
        JsonObject? ClientData);
}
