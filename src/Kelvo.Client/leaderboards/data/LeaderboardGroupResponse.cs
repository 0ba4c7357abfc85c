using com.kelvo.network;

namespace com.kelvo.leaderboards;

/// <summary>The backend's account of the player's leaderboard groups.</summary>
public sealed record LeaderboardGroupResponse(WeeklyLeaderboardGroupResponse? WeeklyLeaderboardGroups);

/// <summary>The groups of next week, this week and last week; each is absent when the player has none.</summary>
public sealed record WeeklyLeaderboardGroupResponse(
    LeaderboardGroupJson? Next, LeaderboardGroupJson? Current, LeaderboardGroupJson? Previous);

/// <summary>One week's group, with its players in the backend's order.</summary>
public sealed class LeaderboardGroupJson
{
    public string Id { get; set; } = "";
    public short RewardTierGroupId { get; set; }
    public string? Period { get; set; }
    public DateTime EndsAt { get; set; }
    public DateTime StartsAt { get; set; }
    public List<LeaderboardPlayerJson>? Listings { get; set; }
}

/// <summary>One listed player; a position of 0 means not ranked.</summary>
public sealed class LeaderboardPlayerJson
{
    public int Pos { get; set; }
    public float RelativePos { get; set; }
    public string PlayerId { get; set; } = "";
    public string? DisplayName { get; set; }
    public float Score { get; set; }
    public ChallengeEntry? ProfileChallengeEntry { get; set; }
    public Reward? Reward { get; set; }
}

/// <summary>The player's rank in the current group, or 0.</summary>
public sealed record LeaderboardPositionResponse(int Position);
