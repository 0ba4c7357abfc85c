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

    /// <summary>
    /// A goal of 0 stands for a day without a goal: it has no reward to claim, so it never asks for a claim that would fail.
    /// </summary>
    public bool HasRewardsToClaim() => !Claimed && MaxProgress > 0 && Progress >= MaxProgress;

    public void WithProgress(float progress) => Progress = progress;
}
