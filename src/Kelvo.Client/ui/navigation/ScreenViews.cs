/*
 * Logs a screen's name as an analytics event, then dispatches the same name as a signal for
 * listeners in code.
 */
using com.kelvo.analytics;

namespace com.kelvo.ui.navigation;

/// <summary>Tells analytics which screen the player sees.</summary>
public static class ScreenViews
{
    public static void Report(string screenName)
    {
        AnalyticsService.Instance.LogEvent(Events.ScreenView, Parameters.ScreenName, screenName);
        AnalyticsSignals.Common.ScreenViewed.Dispatch(new(screenName));
    }
}
