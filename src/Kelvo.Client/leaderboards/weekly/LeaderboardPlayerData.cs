namespace com.kelvo.leaderboards;

/// <summary>One row of a leaderboard.</summary>
/// <remarks>Its members are init-only properties rather than fields, as a row is filled once when the parser makes it;
/// <see cref="IsFollowed"/> alone stays settable, since a follow marks the row after it was made.</remarks>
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
