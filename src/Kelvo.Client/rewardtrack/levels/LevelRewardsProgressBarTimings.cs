namespace com.kelvo.rewardtrack;

/// <summary>The seconds that each step of the experience bar takes; none at all when the player has skipped.</summary>
public readonly record struct LevelRewardsProgressBarTimings(bool IsFast)
{
    public float ProgressMovementDelay => Seconds(0.3f);

    public float MovementTime => Seconds(0.3f);

    public float DelayBeforeChangingLevelView => Seconds(0.15f);

    public float PauseDurationBeforeLevelUp => Seconds(0.3f);

    public float LevelViewGrayedOutTime => Seconds(0.15f);

    private float Seconds(float normally) => IsFast ? 0 : normally;
}
