namespace com.kelvo.narrative;

/// <summary>The log lines of branded chapters.</summary>
internal static class ChapterLog
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Branded_Chapters;

    public static void Info(string message) => KelvoLogger.Log(Feature, message);

    public static void Warning(string message) => KelvoLogger.LogWarning(Feature, message);

    public static void Error(string message) => KelvoLogger.LogError(Feature, message);
}
