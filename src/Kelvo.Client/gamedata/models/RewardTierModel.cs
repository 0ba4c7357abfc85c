// The challenge card and the brief, two features, both show it, so it lies beneath them with the game data it is named from.
namespace com.kelvo.gamedata;

/// <summary>A reward tier with the name of its gift box, which is empty when it has none.</summary>
/// <remarks>
/// It lives in the game data's namespace, as every type in its folder does. Its two values are fixed when it is made, as a
/// display model's are; the tier itself is the challenge's own, not a copy.
/// </remarks>
public sealed record RewardTierModel(KelvoRewardGroupMergedTier rewardTier, string giftboxTitle)
{
    public RewardTierModel(KelvoRewardGroupMergedTier rewardTier)
        : this(rewardTier, "")
    {
    }
}
