using static com.kelvo.analytics.AnalyticsSignals;

namespace com.kelvo.analytics;

/// <summary>Sends screen views and popups to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_Common : AnalyticEventHandler
{
    private const int SCREEN_VIEWED_EVENT_DELAY = 1000;
    private const string SCREEN_VIEWED_EVENT_NAME = "screen_viewed";

    protected override void Route()
    {
        On(Common.ScreenViewed, data => SendScreenViewLater(data).Forget());
        ToBackend(Common.POPUP_OPENED);
    }

    // Waits so that memory and frame rate describe the screen and not the transition to it.
    private static async Task SendScreenViewLater(Common.ScreenViewedEventData data)
    {
        if (!BackendAnalyticsService.HasInstance)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Analytics, "BackendAnalyticsService is not initialized");
            return;
        }

        // Counted in game time, frame by frame, so that a slowed or paused game waits with it.
        for (var waited = 0f; waited * 1000 < SCREEN_VIEWED_EVENT_DELAY; waited += Clock.Delta)
        {
            await Clock.NextFrame();
        }

        Backend.SendEvent(data, SCREEN_VIEWED_EVENT_NAME);
    }
}
