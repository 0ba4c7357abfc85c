/*
 * Keeps the messages that tell players about their entries, one row per entry. Post writes the
 * row, and posting a result over an awaiting message moves it to the other group instead of adding
 * a second. List pages through one group of the caller's messages, and Mark sets whether one is
 * read. Whether a letter holds a verdict, not its group, decides which payload Describe gives it.
 */
namespace com.kelvo.server;

internal enum InboxGroup
{
    Awaiting,
    Results,

    /// <summary>The client lists these, but nothing in the game sends one.</summary>
    Notifications,
}

/// <summary>Each entry has one message, which says either that its result is awaited or what it was.</summary>
internal static class Inbox
{
    private const string ListPath = "/api/v1/inbox/messages";

    public static void Register(Registry registry)
    {
        // The key on entryId is what limits an entry to one letter. The index serves List, which
        // picks by player and box and sorts by time.
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS letters (
                entryId TEXT PRIMARY KEY REFERENCES entries ON DELETE CASCADE,
                id TEXT NOT NULL,
                playerId TEXT NOT NULL,
                box TEXT NOT NULL,
                createdAt INTEGER NOT NULL,
                read INTEGER NOT NULL,
                verdict TEXT);
            CREATE INDEX IF NOT EXISTS lettersByPlayer ON letters (playerId, box, createdAt)
            """);
        registry.Get(ListPath, List);
        registry.Patch("/api/v1/inbox/{group}/{id}", Mark);
    }

    /// <summary>Replaces the entry's message by a new, unread one.</summary>
    public static void Post(Turn turn, Entry entry, InboxGroup group, DateTimeOffset at, Verdict? verdict = null) =>
        turn.Db.Save(new Letter(entry.Id, turn.NewId("message"), entry.PlayerId, group, at, Read: false, verdict));

    /// <summary>
    /// Matches exact lower case. A missing name is refused like an unknown one, so callers may take
    /// the name as not null afterwards.
    /// </summary>
    private static InboxGroup GroupNamed(string? name) => name switch
    {
        "awaiting" => InboxGroup.Awaiting,
        "results" => InboxGroup.Results,
        "notifications" => InboxGroup.Notifications,
        _ => throw Refusal.BadRequest("The groups are awaiting, results and notifications."),
    };

    private static JsonObject List(Call call)
    {
        var name = call.Query("groups");
        var group = GroupNamed(name);
        // A missing or unreadable value becomes null, which means no filter.
        var read = bool.TryParse(call.Query("read"), out var wanted) ? wanted : (bool?)null;
        var page = Page.Of(call, int.MaxValue);
        // With null, COALESCE compares the column with itself and so keeps read and unread alike.
        // The rowid settles equal times, so letters do not change places between pages. All
        // matches are loaded, because the total counts them and not just the page.
        var letters = call.Db.Query<Letter>($"""
            SELECT * FROM letters WHERE playerId = {call.PlayerId} AND box = {group} AND read = COALESCE({read}, read)
            ORDER BY createdAt DESC, rowid DESC
            """);
        // Cut comes first, so only the page's letters cost the lookups in Describe.
        var messages = page.Cut(letters).Select(letter => Describe(call, letter));
        // The next page's link must repeat the filter, or it would page through a different list.
        var filter = read is null ? "" : read.Value ? "&read=true" : "&read=false";
        return new JsonObject
        {
            [name!] = Wire.Node(new { total = letters.Count, messages }),
            ["refs"] = Wire.Node(
                new { nextPage = page.NextQuery(letters.Count) is { } next ? $"{ListPath}?groups={name}&{next}{filter}" : null }),
        };
    }

    private static object Describe(Call call, Letter letter)
    {
        var entry = Entries.GetOwn(call, letter.EntryId);
        // Without a verdict the client gets the time to expect one; with it, the score, the bonus
        // and the reward, which is null if RewardOf finds none.
        object payload = letter.Verdict is not { } verdict
            ? new { challengeEntryId = entry.Id, entry.ChallengeId, entry.ResultExpectedAt }
            : new
            {
                challengeEntryId = entry.Id,
                entry.ChallengeId,
                entry.BonusMultiplier,
                verdict.FinalScore,
                requirementBonusAddedAmount = verdict.Bonus,
                challengeHasBonusRequirements = verdict.HasBonusRequirements,
                finalReward = Results.RewardOf(call, entry)?.Describe(),
            };
        return new { letter.Id, type = letter.Box, letter.CreatedAt, letter.Read, payload };
    }

    private static object? Mark(Call call)
    {
        // The group is checked before the body is read.
        var (group, read) = (GroupNamed(call.Route("group")), call.Body<ReadMark>().Read);
        // A letter counts as missing if it belongs to somebody else or sits in another group. Post
        // gives each message a new id, so one listed before the result came is no longer found.
        // Marking a letter twice succeeds, since rows are counted as matched even when the value
        // stays the same.
        return call.Db.Execute(
            $"UPDATE letters SET read = {read} WHERE playerId = {call.PlayerId} AND box = {group} AND id = {call.Route("id")}") > 0
            ? null
            : throw Refusal.NotFound("message");
    }

    private sealed record ReadMark(bool Read);

    private sealed record Letter(
        string EntryId, string Id, string PlayerId, InboxGroup Box, DateTimeOffset CreatedAt, bool Read, Verdict? Verdict) : IRow
    {
        public static string Table => "letters";
    }
}
