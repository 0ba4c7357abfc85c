namespace com.kelvo.races;

/// <summary>Leaves breadcrumbs under the races' tag.</summary>
internal static class RacesLog
{
    public static void Error(string line) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Races, line);
}
