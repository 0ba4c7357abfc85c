using com.kelvo.network;

namespace com.kelvo.rating;

/// <summary>The backend's endpoint for a second rating.</summary>
public static class ReRatingApi
{
    public const string RE_RATING_URL = "/api/v1/rescore";

    public static async Task<bool> ReRateChallenge(string challengeEntryId)
    {
        try
        {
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
