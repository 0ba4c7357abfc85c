using com.kelvo.network;

namespace com.kelvo.rating;

/// <summary>The backend's endpoint for a second rating.</summary>
/// <remarks>
/// It lives with the re-rating in the rating feature's namespace rather than the network's, as every client file is in its feature's
/// namespace or one below it.
/// </remarks>
public static class ReRatingApi
{
    public const string RE_RATING_URL = "/api/v1/rescore";

    public static async Task<bool> ReRateChallenge(string challengeEntryId)
    {
        try
        {
            // A paid request, so it goes as one action of the player: a try whose answer was lost is not rated and paid twice.
            // The id comes from a reply and is escaped, so that it names one entry and can reach no other path.
            await Backend.Act(KelvoHttpVerbs.Post, $"{RE_RATING_URL}/{Uri.EscapeDataString(challengeEntryId)}");
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Networking, $"Re-rate challenge successful. Challenge Entry: {challengeEntryId}");
            return true;
        }
        catch (HttpRequestError error)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Networking, $"Re-rate challenge failed: {error.Message}");
            return false;
        }
    }
}
