namespace com.kelvo.rewards;

/// <summary>What one final rank wins.</summary>
public sealed class RewardTier
{
    public int Ranking;
    public tiers.Reward Reward = new();
}
