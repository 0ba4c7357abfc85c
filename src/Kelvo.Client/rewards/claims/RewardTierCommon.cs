using com.kelvo.analytics;

namespace com.kelvo.rewards;

/// <summary>What every cell of the reward track's list knows about its tier.</summary>
public abstract class RewardTierCommon
{
    public bool isTierCrossed { get; set; }

    public bool isExclusive { get; set; }

    public bool isVIPUser { get; set; }

    /// <summary>The points still missing to the tier.</summary>
    public int pointsNeeded { get; set; }

    /// <summary>The tier's position on the track, counted from 1.</summary>
    public int Level { get; set; }

    public RemoteAnalyticsRewardType rewardTypeGA { get; set; }
}
