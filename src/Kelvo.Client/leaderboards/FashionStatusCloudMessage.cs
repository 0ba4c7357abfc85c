namespace com.kelvo.leaderboards;

/// <summary>News from the server about a fashion-status tracker.</summary>
public abstract record FashionStatusCloudMessage;

/// <summary>A player collected stars towards the day's target.</summary>
public sealed record DailyStarsTargetProgressedMessage(int Id, string? PlayerId, float Progress, DateTime ProgressedAt)
    : FashionStatusCloudMessage;

/// <summary>A player's look counted towards a top-rated-looks milestone.</summary>
public sealed record TopRatedLookMilestoneProgressedMessage(int MilestoneId, string? PlayerId, float Progress, DateTime ProgressedAt)
    : FashionStatusCloudMessage;
