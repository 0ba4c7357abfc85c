namespace com.kelvo.leaderboards;

/// <summary>Whether the player has a leaderboard group this week.</summary>
public enum LeaderboardStatus
{
    Locked,
    Unavailable,
    OnGoing,
}

/// <summary>How a status is worded in analytics.</summary>
public static class LeaderboardStatusExtensions
{
    public static string GetViewStatusString(this LeaderboardStatus status) => status switch
    {
        LeaderboardStatus.Locked => "Locked",
        LeaderboardStatus.Unavailable => "Waiting new week",
        LeaderboardStatus.OnGoing => "Active",
        _ => "",
    };
}
