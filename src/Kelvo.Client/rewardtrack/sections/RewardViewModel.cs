namespace com.kelvo.rewardtrack;

/// <summary>A reward as the section widgets show it.</summary>
public readonly record struct RewardViewModel(
    string? RewardId, short GiftboxId, string? Title, Sprite? Image, int TierId, bool IsPremium, RewardViewModel.States State)
{
    public enum States
    {
        UnavailableNotEnoughPoints,
        UnavailableLocked,
        Available,
        Collected,
    }

    public bool Exists => !string.IsNullOrEmpty(RewardId) || GiftboxId != 0;
}

/// <summary>One tier as a section: its range of points, its two rewards and the player's points.</summary>
public readonly record struct RewardTrackSectionViewModel(
    int MinPoints, int MaxPoints, RewardViewModel FreeReward, RewardViewModel PremiumReward, int Points);
