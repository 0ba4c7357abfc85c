using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.rewards;

/// <summary>Turns the adverts that the backend allows into the feed's banners.</summary>
public sealed class AdsDataParserService
{
    public const int HOME_ADS_IMAGE_SIZE = 1024;

    /// <summary>In the reply's order; an advert that the advert table does not hold is passed over.</summary>
    public List<AdBannerData> CreateLeaderboardAdBannerData(AdsResponse? response)
    {
        if (response?.AvailableAds is not { Count: > 0 } available)
        {
            AdsLog.Trace("Available Ads from response is null or empty. Return empty ads data.");
            return [];
        }

        return [.. available.Select(BannerOf).OfType<AdBannerData>()];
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
}

/// <summary>The feed adverts' own log.</summary>
internal static class AdsLog
{
    public static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Home_Feed_Ads, message);
}
