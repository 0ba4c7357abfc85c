/*
 * Pairs each picture's address with its place on the device by asking the service for both with
 * the same event id, image version and size, so that the two halves speak of one image. It keeps
 * no state and loads nothing itself.
 */
namespace com.kelvo.rewardtrack;

/// <summary>Where an event's pictures lie on the asset server and on the device, at the sizes that the screens use.</summary>
internal static class EventPictures
{
    public const int OfferSize = 512;
    public const int ClaimAllSize = 1024;

    /// <summary>
    /// Fixed for the upcoming picture and the banner, whose callers cannot choose a size.
    /// </summary>
    private const int PageSize = 2048;

    public static (string Url, string SavePath) UpcomingPictureOf(this ISpecialEventService service, RewardTrackEvent trackEvent) => (
        service.GetRewardTrackUpcomingEventBackgroundUrl(trackEvent.Id, trackEvent.UpcomingEventBackgroundImageVersion, PageSize),
        service.GetRewardTrackUpcomingEventBackgroundSavePath(trackEvent.Id, trackEvent.UpcomingEventBackgroundImageVersion, PageSize));

    public static (string Url, string SavePath) BannerOf(this ISpecialEventService service, RewardTrackEvent trackEvent) => (
        service.GetRewardTrackBannerUrl(trackEvent.Id, trackEvent.RewardTrackEventBannerImageVersion, PageSize),
        service.GetRewardTrackBannerSavePath(trackEvent.Id, trackEvent.RewardTrackEventBannerImageVersion, PageSize));

    /// <summary>
    /// The size goes into both halves, so a caller that wants another size must ask for a new pair;
    /// GetVIPPopupDetails passes OfferSize.
    /// </summary>
    public static (string Url, string SavePath) VipPromoOf(this ISpecialEventService service, RewardTrackEvent trackEvent, int size) => (
        service.GetRewardTrackVipPromoUrl(trackEvent.Id, trackEvent.VipPromoImageVersion, size),
        service.GetRewardTrackVipPromoSavePath(trackEvent.Id, trackEvent.VipPromoImageVersion, size));
}
