namespace com.kelvo.tutorial;

/// <summary>Writes the tutorial's log lines under its feature tag.</summary>
internal static class TutorialLog
{
    public static void Info(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.FTUE, line);

    public static void Warning(string line) => KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.FTUE, line);

    public static void Error(string line) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.FTUE, line);
}
