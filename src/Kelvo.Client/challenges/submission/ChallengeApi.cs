using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.challenges;

/// <summary>A look as it is posted.</summary>
/// <remarks>The engine offers no JSON utility of its own, so the backend's JSON writer writes it. Like <see cref="SubmitItem"/>, it is
/// a positional record: its members are read-only properties rather than fields, which that writer writes under their names and in
/// their declared order, as it would fields.</remarks>
public sealed record SubmitChallengeEntry(int challengeId, SubmitItem[] items, bool useTutorialResultDelay);

/// <summary>One item of a posted look. The server reads the variation of a hair item as its colour.</summary>
public sealed record SubmitItem(int itemId, string variationId);

/// <summary>The endpoint that takes finished looks.</summary>
public static class ChallengeApi
{
    public const string SUBMIT_URL = "/api/v1/challenge-entries";

    /// <summary>A refusal comes back as a failed response; a reply that is no entry fails the task.</summary>
    public static async Task<ChallengeApiResponse> SubmitChallengeEntry(SubmitChallengeEntry submitChallengeEntry)
    {
        try
        {
            // Posted as one action of the player: a try whose answer was lost is sent again under the same key, so the server
            // enters and charges the look once.
            var reply = await Backend.Act(KelvoHttpVerbs.Post, SUBMIT_URL, BackendJson.Write(submitChallengeEntry));

            // The entry carries its signed upload address, which the log must not hold.
            Log.Info($"Decoded response from \"{EnvironmentSelector.KelvoURL + SUBMIT_URL}\" request:\n{LogSafe.Body(reply)}");

            // The entry's keys are its members' exact names, as in the pages of the player's entries. An entry without an id could
            // be neither given its picture nor found again, so such a reply counts as unreadable.
            return BackendJson.ReadExact<ChallengeEntry>(reply) is { id.Length: > 0 } entry
                ? new ChallengeApiResponse(entry)
                : throw new JsonSerializationException("The reply to a submission holds no challenge entry.");
        }
        catch (HttpRequestError error)
        {
            Log.Error($"Submitting to challenge {submitChallengeEntry.challengeId} failed: {error.Message}");
            return new ChallengeApiResponse(error);
        }
    }
}
