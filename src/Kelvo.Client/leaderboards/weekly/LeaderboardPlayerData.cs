namespace com.kelvo.leaderboards;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardPlayerData
{
    public string Id { get; init; } = "";

    public int RankingPosition { get; init; }

    public string Name { get; init; } = "";

    public float Score { get; init; }

    public string ProfileImageUrl { get; init; } = "";

    public string PlayerRewardId { get; init; } = "";

    public List<LeaderboardReward> LeaderboardRewards { get; init; } = [];

    public bool IsCurrentUser { get; init; }

    public bool IsFollowed { get; set; }

    public void SetAsFollowed() => IsFollowed = true;
}
