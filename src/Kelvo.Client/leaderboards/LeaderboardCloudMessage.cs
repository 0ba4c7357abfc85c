namespace com.kelvo.leaderboards;

/// <summary>News from the server about the weekly leaderboard.</summary>
public abstract record LeaderboardCloudMessage;

/// <summary>A player moved to another place in their leaderboard group.</summary>
public sealed record LeaderboardPlayerPositionUpdatedMessage(string? PlayerId, int NewPosition, DateTime ReachedAt)
    : LeaderboardCloudMessage;
