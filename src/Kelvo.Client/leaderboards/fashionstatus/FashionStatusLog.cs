namespace com.kelvo.leaderboards;

/// <summary>Writes to the log under the fashion status tag.</summary>
internal static class FashionStatusLog
{
    public static void Info(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.FashionStatus, line);

    public static void Error(string line) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.FashionStatus, line);
}
