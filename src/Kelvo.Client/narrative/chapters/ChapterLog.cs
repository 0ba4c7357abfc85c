namespace com.kelvo.narrative;

/// <summary>The log lines of branded chapters.</summary>
internal static class ChapterLog
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Branded_Chapters;

    public static void Info(string message) => KelvoLogger.Log(Feature, message);

    public static void Warning(string message) => KelvoLogger.LogWarning(Feature, message);

    public static void Error(string message) => KelvoLogger.LogError(Feature, message);

    /// <summary>An error for the log alone: telemetry hears only of the faults that keep the player's stage from starting.</summary>
    public static void ErrorOnly(string message) => KelvoLogger.LogError(Feature, message, sendTelemetry: false);
}
