using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>Lets any view ask the events page for a claim or for the VIP offer.</summary>
public static class RewardTrackUISignals
{
    public static readonly Signal<RewardItemData> OnClaimRewardButtonClicked = new();
    public static readonly Signal OnVipButtonClicked = new();
}
