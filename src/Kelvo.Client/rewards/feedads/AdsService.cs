using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.social;

namespace com.kelvo.rewards;

/// <summary>Makes the feed's advert banners. The backend's first answer holds for the whole run.</summary>
public sealed class AdsService : IAdsService
{
    private const string LockLevelKey = "HomefeedAdsLockLevel";
    private const int HOME_ADS_IMAGE_SIZE = 1024;

    private readonly AdsAPI _api = new();
    private AdsResponse? _cachedAdsResponse;

    public void LoadJsonData() => JSONDataManager.ParseAdvertTable(GameData.instance.jsonData);

    public bool IsFeatureEnabled() => true;

    public async Task<List<AdBannerData>> GetAvailableAds()
    {
        Trace("Get Available Ads.");
        if (IsLocked())
        {
            Trace("Return empty ads.");
            return [];
        }

        _cachedAdsResponse ??= await _api.GetAvailableAds();
        if (_cachedAdsResponse?.AvailableAds is not { Count: > 0 } available)
        {
            Trace("Available Ads from response is null or empty. Return empty ads data.");
            return [];
        }

        return [.. available.Select(BannerOf).OfType<AdBannerData>()];
    }

    public bool IsLocked()
    {
        Trace("Check if player reach home feed ads lock level or not.");
        if (!GameData.TryGet(LockLevelKey, out int lockLevel))
        {
            Trace($"Couldn't parse game config {LockLevelKey}, return locked state.");
            return true;
        }

        Trace($"{LockLevelKey} is {lockLevel}.");
        var level = GlobalPlayer.Instance.playerProfile.level;
        var isLocked = level < lockLevel;
        Trace($"Player level is {level}, Homefeed ads {(isLocked ? "locked" : "unlocked")}.");
        return isLocked;
    }

    private static AdBannerData? BannerOf(AdsJSON available) =>
        GameData.instance.jsonData.AdsCMSList.TryGet(available.Id, out var advert)
            ? new AdBannerData
            {
                Id = advert.Id,
                VideoUrl = EnvironmentSelector.AssetsURL + FilenameHelper.GetAdVideoPath(advert.Id, advert.VideoVersion, advert.Format),
                ImageURL = FilenameHelper.GetAdBannerPath(advert.Id, advert.ThumbnailVersion, HOME_ADS_IMAGE_SIZE),
                RestartButtonLabel = advert.RestartButtonLabel,
            }
            : null;

    private static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Home_Feed_Ads, message);
}
