namespace com.kelvo.leaderboards;

/// <summary>The weekly leaderboard: who may take part, the current group and the close of the previous one.</summary>
public interface ILeaderboardService
{
    Signal OnCurrentLeaderboardGroupTimeRunsOut { get; set; }

    Signal OnRewardsReceived { get; set; }

    /// <summary>What the latest fetch brought; null before the first.</summary>
    LeaderboardData? CurrentLeaderboardData { get; }

    void LoadJsonData();

    Task<LeaderboardData?> FetchLeaderboardData();

    /// <summary>The popup that closes the previous week, or null when there is none left to show.</summary>
    Task<LeaderboardRewardPopupData?> FetchAndGetPreviousRewardPopupData();

    void MarkLeaderboardEndedPopupSeen(string groupId);

    void StartTimeoutLoopCheck();

    bool IsFeatureEnabled();

    bool IsLeaderboardLocked(out int levelRequired);

    bool IsLeaderboardLocked();

    LeaderboardPlayerData? GetCurrentPlayerData();

    void FlaggedUnlockedHomePopupEngagementEvent();

    void FlaggedSentUnlockedHomePopupEngagementEvent();

    bool IsUnlockedHomePopupEngagementEventFlagged();

    bool IsUnlockedHomePopupEngagementEventSent();
}
