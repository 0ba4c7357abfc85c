/*
 * Declares the signals for app start, new session and crash; only the crash carries data, its
 * error text in a record.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Starts, sessions and crashes.</summary>
    public static class Initialization
    {
        public static readonly Signal<App_Crashed_Data> APP_CRASHED = new();
        public static readonly Signal APP_OPENED = new();
        public static readonly Signal NEW_SESSION_STARTED = new();

        public sealed record App_Crashed_Data(string error);
    }
}
