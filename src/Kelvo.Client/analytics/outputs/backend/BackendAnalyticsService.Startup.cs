/*
 * Reports sessions, app start, backgrounding, crashes and the account steps around them. Values
 * come from the caller or are read from the device and app services at the moment of the call,
 * then go to Report. Events logged before the first ID token wait in the queue, so start-up code
 * may call these methods early.
 */
using com.kelvo.platform;

namespace com.kelvo.analytics;

// Sessions, start-up and the account.
public sealed partial class BackendAnalyticsService
{
    /// <summary>
    /// The session ID here is the caller's and goes into the event's data; the record's own session
    /// ID is read separately by QueueData.
    /// </summary>
    public void LogEventNewSessionStarted(string sessionId, string localLang) => Report(
        "new_session_started",
        new()
        {
            ["session_id"] = sessionId,
            ["device_model"] = DeviceInfo.Model,
            ["timezone"] = UtilsGeneric.CleanTimeZone(TimeZoneInfo.Local),
            ["os_and_version"] = AnalyticsText.UrlEncode(DeviceInfo.OperatingSystem),
            ["app_version"] = VersionManager.GetAppVersion(),
            ["device_id"] = DeviceInfo.UniqueId,
            ["local_language"] = localLang,
        },
        "New session started", ("sessionId", sessionId));

    /// <summary>
    /// The app_opened_timeStamp is the start worked out when the service was made, not the time of
    /// this call: made at 12:00:30 after 30 seconds of running, it gives 12:00:00.
    /// </summary>
    public void LogEventAppOpened()
    {
        // Both readings are taken once into locals, so the record and the breadcrumb show the same
        // numbers.
        var memoryUsage = MemoryFPSCalculator.GetMemoryUsage();
        var currentFPS = (int)MemoryFPSCalculator.GetCurrentFPS();
        Report(
            "app_opened",
            new() { ["memory_usage"] = memoryUsage, ["frame_rate"] = currentFPS, ["app_opened_timeStamp"] = startupTimestamp },
            "App opened", ("memoryUsage", memoryUsage), ("currentFPS", currentFPS), ("startupTimestamp", startupTimestamp));
    }

    public void LogAppBackgroundedEvent() => Report("app_backgrounded", [], "App backgrounded");

    /// <summary>
    /// Time and player come from the caller, because the record's own time is that of writing the
    /// report, not of the crash.
    /// </summary>
    public void LogEventAppCrashed(string? error, string? screen, string? timeStamp, string? playerId) => Report(
        "app_crashed",
        new() { ["error"] = error, ["screen"] = screen, ["timeStamp"] = timeStamp, ["playerId"] = playerId },
        "App crashed", ("error", error), ("screen", screen), ("timeStamp", timeStamp), ("playerId", playerId));

    public void LogEventAccountCreationFailed(string? error) =>
        Report("account_creation_failed", new() { ["error"] = error }, "Account creation failed", ("error", error));

    public void LogTermsAndConditionTapped(int year, int month)
    {
        // One zero is enough to replace both values, so year and month come from the same source:
        // (1990, 0) with 1988 and 4 stored sends 1988 and 4. With nothing stored, the arguments
        // are sent as they came.
        if ((year == 0 || month == 0) && ServiceLocator.Get<UserAgeSpecificDataService>()?.GetUserAgeData() is { } stored)
        {
            (year, month) = (stored.Year, stored.Month);
        }

        // No details are passed, so the birth month and year reach the backend record but not the
        // breadcrumb.
        Report(
            "accept_and_play_tapped",
            new() { ["state"] = "tapped", ["birth_month"] = month, ["birth_year"] = year },
            "T&C Accept Tapped");
    }

    public void LogAdNetworkFlowCompleted() => Report("adnetwork_privacy_flow_completed", [], "AdNetwork_privacy_flow_completed");

    public void LogCohortInfoUpdate(AnalyticsSignals.ABTest.ABTest_CohortInfo cohortInfo)
    {
        var (playerId, configKey, configValue) = cohortInfo;
        Report(
            "ab_test_cohort",
            new() { ["player_id"] = playerId, ["config_key"] = configKey, ["value"] = configValue },
            "AB test cohort", ("playerId", playerId), ("configKey", configKey), ("configValue", configValue));
    }

    public void LogEventWelcomeEnvelope() => Report("welcome_envelope", [], "Welcome envelope");

    public void LogEventGetStylingTapped() => Report("get_styling_tapped", [], "Get styling tapped");
}
