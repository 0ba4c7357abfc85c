namespace com.kelvo.rewardtrack;

/// <summary>A reward as the section widgets show it.</summary>
// A positional record, so its members are init-only properties, not fields: its constructor takes all of them, in order, and
// the widgets only read them.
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
// A positional record, as the rewards are: its members are init-only properties, made by its constructor and only read.
public readonly record struct RewardTrackSectionViewModel(
    int MinPoints, int MaxPoints, RewardViewModel FreeReward, RewardViewModel PremiumReward, int Points);
