using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.social;

/// <summary>Sends a change of the profile and puts a refusal into words.</summary>
internal static class ProfileUpdates
{
    private const string Profanity = "PROFANITY_CHECK_FAILED";

    private static readonly string[] VettedFields = ["Bio", "Username", "Displayname"];

    /// <summary>Gives null when the change was saved, and the reason otherwise.</summary>
    public static async Task<Error?> Send(UpdatePlayerProfile update, PlayerRepository? repository = null)
    {
        try
        {
            // A reply that names errors saved nothing, whatever its status says.
            var reply = await (repository ?? GlobalPlayer.Instance.playerRepository).UpdatePlayerProfile(update);
            return reply?.errors.FirstOrDefault();
        }
        catch (Exception failure)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Profile, $"The profile was not saved: {failure.Message}");
            return ReasonIn((failure as HttpRequestError)?.Content) ?? new Error(null, null, null);
        }
    }

    /// <remarks>
    /// A save that fails for another reason, or whose refusal names no error, is worded too: a save that ends without a word
    /// would leave the player looking at a button that seems to do nothing.
    /// </remarks>
    public static string GetCorrectMessage(Error error)
    {
        if (error.msg is not { Length: > 0 } message)
        {
            return LocalizedTexts.PROFILE_EDITOR_NOT_SAVED;
        }

        return (error.code == Profanity ? ProfanityText(message) ?? message : message.ToLowerInvariant()).Replace("\"", "");
    }

    // The texts are named PROFANITY_CHECK_FAILED_Bio, PROFANITY_CHECK_FAILED_Username and PROFANITY_CHECK_FAILED_Displayname
    // under the editor's screen path; the first field that the message names picks one.
    private static string? ProfanityText(string message) =>
        VettedFields.FirstOrDefault(name => message.Contains(name, StringComparison.OrdinalIgnoreCase)) is { } named
            ? LocalisationManager.instance.GetString($"{nameof(ProfileEditor)}/{Profanity}_{named}")
            : null;

    private static Error? ReasonIn(string? body)
    {
        try
        {
            return BackendJson.Read<UpdatePlayerError>(body ?? "")?.errors.FirstOrDefault();
        }
        catch (JsonException error)
        {
            KelvoLogger.LogException(error);
            return null;
        }
    }
}
