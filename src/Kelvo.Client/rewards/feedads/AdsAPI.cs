using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.rewards;

/// <summary>The adverts that the player may see.</summary>
/// <remarks>
/// This and the record below stand for the reply's fields with read-only members: a reply is read once and only read after.
/// </remarks>
public sealed record AdsResponse(List<AdsJSON>? AvailableAds);

/// <summary>An advert and the player's history with it.</summary>
public sealed record AdsJSON(short Id, int WatchedCount, int RewardsClaimedCount);

/// <summary>The backend's advert endpoint.</summary>
public sealed class AdsAPI
{
    public const string ADS_URL = "/api/v1/ads/me";

    /// <summary>Null when the request fails.</summary>
    public async Task<AdsResponse?> GetAvailableAds()
    {
        try
        {
            var reply = await Backend.Send(KelvoHttpVerbs.Get, ADS_URL);
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Networking, $"Received Player Available ads detail: {reply}");
            return BackendJson.Read<AdsResponse>(reply) ?? throw new JsonException("The reply holds no adverts.");
        }
        catch (Exception error)
        {
            KelvoLogger.LogException(error);
            return null;
        }
    }
}
