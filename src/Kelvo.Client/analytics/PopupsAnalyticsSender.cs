/*
 * Raises a hub signal that Backend_Common forwards to the backend; a null or empty description
 * raises nothing.
 */
namespace com.kelvo.analytics;

/// <summary>Reports the popups that describe themselves.</summary>
public static class PopupsAnalyticsSender
{
    public static void SendPopupOpenedEvent(string? popupDescription)
    {
        if (!string.IsNullOrEmpty(popupDescription))
        {
            AnalyticsSignals.Common.POPUP_OPENED.Dispatch(new(popupDescription));
        }
    }
}
