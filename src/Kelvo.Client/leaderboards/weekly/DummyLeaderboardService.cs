/*
 * Stands in for the leaderboard service with fixed answers: locked, no data and no popup. Calls
 * that would change something only write a log line, so callers need no check of their own for the
 * feature being off.
 */
using System.Runtime.CompilerServices;

namespace com.kelvo.leaderboards;

/// <summary>Keeps the leaderboard locked and empty while it is switched off.</summary>
public sealed class DummyLeaderboardService : ILeaderboardService
{
    /// <summary>
    /// Nothing in this class raises the signals; they exist so that listeners can be added and
    /// removed as usual.
    /// </summary>
    public Signal OnCurrentLeaderboardGroupTimeRunsOut { get; set; } = new();

    public Signal OnRewardsReceived { get; set; } = new();

    public LeaderboardData? CurrentLeaderboardData => null;

    public void LoadJsonData() => Skip();

    /// <summary>
    /// A null result makes the presenter leave the page as it is.
    /// </summary>
    public Task<LeaderboardData?> FetchLeaderboardData() => Task.FromResult<LeaderboardData?>(null);

    public Task<LeaderboardRewardPopupData?> FetchAndGetPreviousRewardPopupData() => Task.FromResult<LeaderboardRewardPopupData?>(null);

    public void MarkLeaderboardEndedPopupSeen(string groupId) => Skip();

    public void StartTimeoutLoopCheck() => Skip();

    public bool IsFeatureEnabled() => false;

    public bool IsLeaderboardLocked(out int levelRequired)
    {
        // No real level reaches this, which agrees with the locked answer.
        levelRequired = int.MaxValue;
        return true;
    }

    public bool IsLeaderboardLocked() => true;

    public LeaderboardPlayerData? GetCurrentPlayerData() => null;

    public void FlaggedUnlockedHomePopupEngagementEvent() => Skip();

    public void FlaggedSentUnlockedHomePopupEngagementEvent() => Skip();

    public bool IsUnlockedHomePopupEngagementEventFlagged() => false;

    public bool IsUnlockedHomePopupEngagementEventSent() => false;

    public void FlaggedEnterLeaderboard() => Skip();

    public bool IsEnterLeaderboardFlagged() => false;

    /// <summary>
    /// The compiler fills in the calling method's name, so callers pass nothing.
    /// </summary>
    private static void Skip([CallerMemberName] string operation = "") =>
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Leaderboards, $"Dummy: {operation}.");
}
