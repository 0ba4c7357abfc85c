/*
 * Reports three moments of a rewarded advert, tapped, started and completed, by dispatching a Data
 * record with the advert's id on one shared signal.
 */
using static com.kelvo.analytics.AnalyticsSignals.Ads;

namespace com.kelvo.rewards;

/// <summary>Where a rewarded advert is offered.</summary>
public enum AdsLocation
{
    /// <summary>
    /// Sent by name in lower case, as "store", so renaming the member changes the reported value.
    /// </summary>
    STORE,
}

/// <summary>Reports the watching of rewarded adverts.</summary>
public static class RewardAdsAnalyticsSender
{
    public const string VIDEO_WATCH_TAPPED = "ad_video_watch_tapped";
    public const string VIDEO_STARTED = "ad_video_started";
    public const string VIDEO_COMPLETED = "ad_video_completed";

    /// <summary>
    /// Lower-casing is culture-invariant, so the reported location does not vary with the device's
    /// language.
    /// </summary>
    public static void SendVideoWatchTappedEvent(string id, AdsLocation location) => OnRewardedAdsEventSent.Dispatch(
        new Data(id, VIDEO_WATCH_TAPPED).WithLocation(location.ToString().ToLowerInvariant()).WithHomeFeedPosition(null));

    public static void SendVideoStartedEvent(string id) => OnRewardedAdsEventSent.Dispatch(new(id, VIDEO_STARTED));

    public static void SendVideoCompletedEvent(string id) => OnRewardedAdsEventSent.Dispatch(new(id, VIDEO_COMPLETED));
}
