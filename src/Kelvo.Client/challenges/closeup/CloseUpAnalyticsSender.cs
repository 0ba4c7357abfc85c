using com.kelvo.analytics;

namespace com.kelvo.challenges;

/// <summary>Reports the opening of close-up challenges, once an installation.</summary>
public static class CloseUpAnalyticsSender
{
    private const string ReportedKey = "IsCloseUpUnlocked";

    public static void TrySendCloseUpUnlocked()
    {
        if (!DataRegistry.GetBool(ReportedKey))
        {
            // The flag is stored only once the event has gone: stored first, a report whose sending threw would count as made
            // and never be tried again.
            AnalyticsSignals.Challenge.CLOSE_UP_UNLOCKED.Dispatch(new("close_up_unlocked", "Close Up"));
            DataRegistry.SetBool(ReportedKey, true);
        }
    }
}
