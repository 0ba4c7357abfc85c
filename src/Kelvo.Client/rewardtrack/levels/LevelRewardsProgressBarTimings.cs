namespace com.kelvo.rewardtrack;

/// <summary>The seconds that each step of the experience bar takes; none at all when the player has skipped.</summary>
/// <remarks>A positional record struct, so its five values are read-only properties rather than fields: a set of timings is
/// chosen once for a result, from whether the player skipped, and only read after.</remarks>
public readonly record struct LevelRewardsProgressBarTimings(
    float ProgressMovementDelay,
    float MovementTime,
    float DelayBeforeChangingLevelView,
    float PauseDurationBeforeLevelUp,
    float LevelViewGrayedOutTime)
{
    /// <summary>The normal timings, or all of them 0 when <paramref name="isFast"/>.</summary>
    public LevelRewardsProgressBarTimings(bool isFast)
        : this(Seconds(isFast, 0.3f), Seconds(isFast, 0.3f), Seconds(isFast, 0.15f), Seconds(isFast, 0.3f), Seconds(isFast, 0.15f))
    {
    }

    private static float Seconds(bool isFast, float normally) => isFast ? 0 : normally;
}
