namespace com.kelvo.social;

/// <summary>Today's stars against the daily goal, and the gift box that reaching it brings.</summary>
public sealed class DailyGoalData
{
    public float Progress { get; set; }

    public float MaxProgress { get; init; }

    public DateTime EndsAt { get; init; }

    public short GiftboxId { get; init; }

    public string PlayerRewardId { get; init; } = "";

    public bool Claimed { get; init; }

    public bool HasRewardsToClaim() => !Claimed && Progress >= MaxProgress;

    public void WithProgress(float progress) => Progress = progress;
}
