/*
 * Decides at the end of a start-up phase or challenge load whether the timings are saved, sent,
 * and then cleared. ExecuteAutoReport runs these steps in that order under _poolLock. Saving
 * depends on stored preferences; sending depends on a feature flag and on a threshold in the game
 * data. Both only note in _resetPending that a reset is due, and AutoClear carries it out.
 */
using com.kelvo.gamedata;

namespace com.kelvo.core;

public sealed partial class SimpleBenchmark
{
    public const string AutoSaveReportToDiskPreferenceKey = "AutoDumpTimings";
    public const string ClearOnAutoSaveReportToDiskPreferenceKey = "ClearOnAutoDumpTimings";
    public const string STARTUP_BEFORE_T_AND_C_TIMINGS_REPORT_THRESHOLD_GAME_CONFIG_KEY = "startup_before_tandc_timings_report_threshold";
    public const string STARTUP_AFTER_T_AND_C_TIMINGS_REPORT_THRESHOLD_GAME_CONFIG_KEY = "startup_after_tandc_timings_report_threshold";
    public const string START_CHALLENGE_TIMINGS_REPORT_THRESHOLD_GAME_CONFIG_KEY = "start_challenge_timings_report_threshold";

    /// <summary>
    /// Puts off the reset until saving and sending are both done; a reset straight after saving
    /// would leave nothing to send.
    /// </summary>
    private bool _resetPending;

    /// <summary>The moments at which a report is made.</summary>
    public enum ReportType
    {
        /// <summary>
        /// Has neither a timing name nor a threshold key, so it is never sent automatically, though
        /// it can still be saved.
        /// </summary>
        Undefined,
        StartupBeforeTandC,
        StartupAfterTandC,
        ChallengeLoad,
    }

    public bool AutoSaveReportToDisk
    {
        get => Preferences.Has(AutoSaveReportToDiskPreferenceKey);
        set => StoreSwitch(AutoSaveReportToDiskPreferenceKey, value);
    }

    /// <summary>
    /// Read only while a report is being saved, so it has no effect when AutoSaveReportToDisk is
    /// off.
    /// </summary>
    public bool ClearOnAutoSaveReportToDisk
    {
        get => Preferences.Has(ClearOnAutoSaveReportToDiskPreferenceKey);
        set => StoreSwitch(ClearOnAutoSaveReportToDiskPreferenceKey, value);
    }

    public string? GetTimingNameByReportType(ReportType reportType) => reportType switch
    {
        ReportType.StartupBeforeTandC => BenchmarkStrings.StartupBeforeTandC,
        ReportType.StartupAfterTandC => BenchmarkStrings.StartupAfterTandC,
        ReportType.ChallengeLoad => BenchmarkStrings.ChallengeLoad_Total_Time,
        _ => null,
    };

    public string? GetThresholdConfigKeyByReportType(ReportType reportType) => reportType switch
    {
        ReportType.StartupBeforeTandC => STARTUP_BEFORE_T_AND_C_TIMINGS_REPORT_THRESHOLD_GAME_CONFIG_KEY,
        ReportType.StartupAfterTandC => STARTUP_AFTER_T_AND_C_TIMINGS_REPORT_THRESHOLD_GAME_CONFIG_KEY,
        ReportType.ChallengeLoad => START_CHALLENGE_TIMINGS_REPORT_THRESHOLD_GAME_CONFIG_KEY,
        _ => null,
    };

    public bool TryGetTimeThreshold(ReportType reportType, out float threshold)
    {
        threshold = 0;
        return GetThresholdConfigKeyByReportType(reportType) is { } key && GameData.TryGet(key, out threshold);
    }

    /// <summary>
    /// Seconds, compared strictly: with a threshold of 10, a time of 10 is not above it and 10.5
    /// is. Without a threshold the answer is false.
    /// </summary>
    public bool IsTimeAboveThreshold(ReportType reportType, float time) =>
        TryGetTimeThreshold(reportType, out var threshold) && time > threshold;

    public bool IsTimeAboveThreshold(ReportType reportType) =>
        TryGetTimeByReportType(reportType, out var time) && IsTimeAboveThreshold(reportType, time);

    /// <summary>The first finished run of the timing that the report is about.</summary>
    public bool TryGetTimeByReportType(ReportType reportType, out float seconds)
    {
        var name = GetTimingNameByReportType(reportType);
        // The exact comparison keeps out steps that merely extend the name, such as
        // "Startup:AfterTandC:Sync" for "Startup:AfterTandC".
        var timing = Finished(name).FindOrNull(finished => finished.name == name);
        seconds = (float)(timing?.time.TotalSeconds ?? 0);
        return timing is not null;
    }

    /// <summary>
    /// Saves and sends as the switches ask. A report that is neither saved nor sent leaves its timings for the next. It always
    /// covers every timing: it takes a filter, as the manual reports do, but does not apply it.
    /// </summary>
    public void ExecuteAutoReport(ReportType reportType, string? filter = null)
    {
        lock (_poolLock)
        {
            ExecuteAutoSaveReportToDisk(reportType);
            ExecuteAutoSendReportToDashboard(reportType);
            // Must come last. The post is not awaited, but its body is built before its first
            // await, so the timings are already copied into it here.
            AutoClear();
        }
    }

    public void ExecuteAutoSaveReportToDisk(ReportType reportType, string? filter = null)
    {
        if (AutoSaveReportToDisk)
        {
            SaveReportToDisk(reportType, filter);
            SaveCommandsReportToDisk(reportType, filter);
            _resetPending |= ClearOnAutoSaveReportToDisk;
        }
    }

    /// <summary>Sends every timing whatever the filter, so that the backend always sees a whole start-up.</summary>
    public void ExecuteAutoSendReportToDashboard(ReportType reportType, string? filter = null)
    {
        if (ShouldAutoSendReportToDashboard(reportType))
        {
            SendReportToGameServices(reportType);
            // Set without knowing the outcome: a failed post is only logged, and its timings are
            // cleared all the same.
            _resetPending = true;
        }
    }

    public bool ShouldAutoSendReportToDashboard(ReportType reportType) =>
        GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_TIMINGS_REPORT) && IsTimeAboveThreshold(reportType);

    public void AutoClear()
    {
        if (_resetPending)
        {
            _resetPending = false;
            Reset();
        }
    }

    private static void StoreSwitch(string key, bool on)
    {
        // The getters test only whether the key exists, so switching off must delete it; a stored
        // 0 would still read as on.
        if (on)
        {
            Preferences.SetInt(key, 1);
        }
        else
        {
            Preferences.Delete(key);
        }
    }
}
