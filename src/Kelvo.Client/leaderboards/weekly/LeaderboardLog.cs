namespace com.kelvo.leaderboards;

/// <summary>Writes to the log under the leaderboard's tag.</summary>
internal static class LeaderboardLog
{
    public static void Info(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Leaderboards, line);

    public static void Error(string line) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Leaderboards, line);
}
