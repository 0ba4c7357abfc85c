namespace com.kelvo.races;

/// <summary>Leaves breadcrumbs under the races' tag.</summary>
internal static class RacesLog
{
    public static void Info(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Races, line);

    public static void Error(string line) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Races, line);
}
