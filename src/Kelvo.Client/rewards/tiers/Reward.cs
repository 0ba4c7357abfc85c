namespace com.kelvo.rewards.tiers;

/// <summary>The prize of a rank: a gift box, currencies or both.</summary>
public sealed class Reward
{
    public int GiftBoxId { get; set; }

    /// <summary>Amounts by currency: Kelvo Dollars, gems, style credits.</summary>
    public int[] Currency { get; set; } = [];
}
