namespace com.kelvo.leaderboards;

/// <summary>What the player does on the leaderboard page.</summary>
public static class LeaderboardUISignals
{
    public static readonly Signal OnLeaderboardInfoButtonClicked = new();
    public static readonly Signal<string> OnFollowPlayerClicked = new();
    public static readonly Signal OnLeaderboardScrolledFirstTimePerView = new();
}
