using com.kelvo.analytics;

namespace com.kelvo.rewards;

/// <summary>What every cell of the reward track's list knows about its tier.</summary>
// Kept with the claims rather than with the reward track: the claim-all popup's data derives from it, and the folder map lets
// the rewards use nothing of the reward track.
public abstract class RewardTierCommon
{
    public bool isTierCrossed;
    public bool isExclusive;
    public bool isVIPUser;

    /// <summary>The points still missing to the tier.</summary>
    public int pointsNeeded;

    /// <summary>The tier's position on the track, counted from 1.</summary>
    public int Level;

    public RemoteAnalyticsRewardType rewardTypeGA;
}
