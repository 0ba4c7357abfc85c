namespace com.kelvo.leaderboards;

/// <summary>News from the server about the weekly leaderboard.</summary>
public abstract record LeaderboardCloudMessage;

/// <summary>A player moved to another place in their leaderboard group.</summary>
/// <remarks>A positional record, whose three members are read-only properties rather than fields: the message is read from the
/// stream through its constructor and never changed by one of its readers.</remarks>
public sealed record LeaderboardPlayerPositionUpdatedMessage(string? PlayerId, int NewPosition, DateTime ReachedAt)
    : LeaderboardCloudMessage;
