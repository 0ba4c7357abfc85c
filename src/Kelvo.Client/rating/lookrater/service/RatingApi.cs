using System.Net;
using com.kelvo.network;

namespace com.kelvo.rating;

/// <summary>
/// Where the look rater's two calls go. There is no built-in mock reply to switch to: the local server answers every call with
/// its sample looks, which serves development as well.
/// </summary>
/// <remarks>
/// The rater's calls, their request body and the records built for its screens live in the rater's namespace: every client
/// file is in its feature's namespace, or one within it.
/// </remarks>
// This engine has no data assets to hold configuration, so the two paths are the record's own read-only properties, with the
// defaults given here; the calls read them through lower-case properties of their own.
public sealed record RatingApiData(string MyEntriesToRateUrl = "/api/v1/look-raters/me", string RateUrl = "/api/v1/ratings");

/// <summary>The body of one rating: the look, and the stars given it, from 1 to 5.</summary>
public sealed record SubmitRating(string challengeEntryId, int value);

/// <summary>Fetches looks to rate and sends ratings. A refused request is an answer; a reply that cannot be read is an exception.</summary>
public sealed class RatingApi(RatingApiData configuration)
{
    private string myEntriesToRateUrl => configuration.MyEntriesToRateUrl;

    private string rateUrl => configuration.RateUrl;

    public async Task<GetEntriesToRateResponse> GetEntriesToRate()
    {
        try
        {
            return new(await Backend.Fetch<LookRaterWithNextChallenge>(KelvoHttpVerbs.Get, myEntriesToRateUrl));
        }
        catch (HttpRequestError error) when (error.StatusCode == (int)HttpStatusCode.NotFound)
        {
            // The player has rated every look that there is.
            return GetEntriesToRateResponse.CreateFailed();
        }
        catch (HttpRequestError error)
        {
            var address = EnvironmentSelector.KelvoURL + myEntriesToRateUrl;
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Networking, $"Error deserializing response from \"{address}\":\n{error}");
            return new([error]);
        }
    }

    /// <summary>Gives null when the rating was not accepted.</summary>
    public async Task<RatingTargetProgress?> RateEntry(string? entryId, int rating)
    {
        if (entryId.IsNullOrEmpty())
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Look_Rater, "Can not rate entry with no ID.");
            return null;
        }

        try
        {
            var body = BackendJson.Write(new SubmitRating(entryId, rating));
            return await Backend.Fetch<RatingTargetProgress>(KelvoHttpVerbs.Post, rateUrl, body);
        }
        catch (HttpRequestError error)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Networking, error.ToString());
            return null;
        }
    }
}
