/*
 * Turns the backend's advert answer into banner data for the feed. The lock check runs on each
 * request for banners, ahead of the cached answer too, so a lock that sets in later still empties
 * the list.
 */
using com.kelvo.gamedata;

namespace com.kelvo.rewards;

/// <summary>Makes the feed's advert banners. The backend's first answer holds for the whole run.</summary>
public sealed class AdsService : IAdsService
{
    private readonly AdsLockCheckService _lockCheckService = new();
    private readonly AdsDataParserService _dataParserService = new();
    private readonly AdsAPI _api = new();
    private AdsResponse? _cachedAdsResponse;

    public void LoadJsonData() => JSONDataManager.ParseAdvertTable(GameData.instance.jsonData);

    public bool IsFeatureEnabled() => true;

    public async Task<List<AdBannerData>> GetAvailableAds()
    {
        AdsLog.Trace("Get Available Ads.");
        if (IsLocked())
        {
            AdsLog.Trace("Return empty ads.");
            return [];
        }

        // A null answer is not kept, so the next call asks the backend again.
        _cachedAdsResponse ??= await _api.GetAvailableAds();
        return _dataParserService.CreateLeaderboardAdBannerData(_cachedAdsResponse);
    }

    public bool IsLocked() => _lockCheckService.CheckIfHomefeedAdsLocked();
}
