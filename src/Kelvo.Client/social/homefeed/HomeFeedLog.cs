namespace com.kelvo.social;

/// <summary>Writes the home feed's log lines under its feature tag.</summary>
internal static class HomeFeedLog
{
    public static void Info(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Home_Feed, line);

    public static void Warning(string line) => KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Home_Feed, line);

    public static void Error(string line) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Home_Feed, line);
}
