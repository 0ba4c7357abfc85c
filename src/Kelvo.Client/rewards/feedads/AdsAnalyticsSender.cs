/*
 * Builds each advert event from an id and a name, adds the details that event needs, and
 * dispatches it on one shared analytics signal. Both watch taps go out under the same name, so
 * only their location tells a banner tap from a replay at the video's end.
 */
using com.kelvo.analytics;

namespace com.kelvo.rewards;

/// <summary>Reports what players do with the feed's adverts.</summary>
public static class AdsAnalyticsSender
{
    public const string VIDEO_WATCH_TAPPED = "ad_video_watch_tapped";
    public const string VIDEO_STARTED = "ad_video_started";
    public const string VIDEO_CLOSED = "ad_video_closed";

    public static void SendVideoWatchTappedEventOnBanner(short id, int homeFeedPosition) =>
        Send(Event(id, VIDEO_WATCH_TAPPED).WithLocation("home feed").WithHomeFeedPosition(homeFeedPosition));

    public static void SendVideoWatchTappedEventOnWatchAgainButton(short id, int homeFeedPosition) =>
        Send(Event(id, VIDEO_WATCH_TAPPED).WithLocation("video end screen").WithHomeFeedPosition(homeFeedPosition));

    public static void SendVideoStartedEvent(short id) => Send(Event(id, VIDEO_STARTED));

    public static void SendVideoClosedEvent(short currentAdId, bool videoHasFinished) =>
        Send(Event(currentAdId, VIDEO_CLOSED).WithVideoFinishedOrNot(videoHasFinished));

    /// <summary>
    /// The id is written independently of the device's culture, so one advert reports the same text
    /// everywhere.
    /// </summary>
    private static AnalyticsSignals.Ads.Data Event(short id, string name) => new(id.ToInvariantString(), name);

    private static void Send(AnalyticsSignals.Ads.Data data) => AnalyticsSignals.Ads.OnHomeFeedAdsEventSent.Dispatch(data);
}
