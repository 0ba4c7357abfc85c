namespace com.kelvo.rewards;

/// <summary>The log under the fashion fund's feature tag.</summary>
internal static class FundLog
{
    public static void Info(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Fashion_Fund, message);

    public static void Error(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Fashion_Fund, message);
}
