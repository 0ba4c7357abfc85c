namespace com.kelvo.rewards;

/// <summary>What one final rank wins.</summary>
public sealed class RewardTier
{
    public int Ranking { get; set; }
    public tiers.Reward Reward { get; set; } = new();
}
