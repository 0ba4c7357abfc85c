namespace com.kelvo.social;

/// <summary>News from the server about a player.</summary>
public abstract record PlayerCloudMessage;

/// <summary>A player gained experience; the progress is the experience inside the level they are now at.</summary>
public sealed record PlayerLevelProgressedMessage(int LevelId, string? PlayerId, float Progress, DateTime ProgressedAt)
    : PlayerCloudMessage;
