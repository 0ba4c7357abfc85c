namespace com.kelvo.leaderboards;

/// <summary>The three trackers of the fashion status panel.</summary>
public enum FashionStatusTrackerTypes
{
    RANK,
    DAILY_GOAL,
    FIVE_STAR_LOOKS,
}

/// <summary>What a tracker lets the player do.</summary>
public enum FashionStatusTrackerStates
{
    ACTIVE,
    BLOCKED,
    READY_TO_CLAIM,
    CLAIMED,
}

/// <summary>One tracker; only the daily goal has a real end time, and the rank has no maximum.</summary>
public sealed record FashionStatusTrackerData(
    string Title,
    FashionStatusTrackerTypes Type,
    FashionStatusTrackerStates State,
    float Progress,
    float MaxProgress,
    DateTime EndTime,
    string TooltipText);

public static class FashionStatusTrackerDataExtensions
{
    /// <summary>A copy of the tracker at another progress.</summary>
    public static FashionStatusTrackerData WithProgress(this FashionStatusTrackerData data, float progress) =>
        data with { Progress = progress };
}
