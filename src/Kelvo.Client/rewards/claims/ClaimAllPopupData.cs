using com.kelvo.analytics;
using com.kelvo.popups;

namespace com.kelvo.rewards;

/// <summary>One reward that the claim-all popup claims.</summary>
public readonly record struct ClaimIdData(int Level, string RewardId, RemoteAnalyticsRewardType rewardTypeGA);

/// <summary>Several rewards offered at once, in the claim-all popup or as a row of the reward track.</summary>
/// <remarks>
/// Its values are open fields; <see cref="Priority"/>, <see cref="OnConfirm"/> and <see cref="OnCancel"/> are settable
/// properties, since the popup interfaces declare them.
/// </remarks>
public sealed class ClaimAllPopupData : RewardTierCommon, IPopupData, IConfirmable, ICancelable
{
    private const int MostRewardsClaimedSingly = 4;

    public bool IsTierCrossed;

    public List<RewardItemData> RewardItemsData = [];

    public List<ClaimIdData> ClaimInfoList = [];

    public string? TopHeaderUrl;

    public string? TopHeaderUrlSavePath;

    public string? Header;

    public string? Message;

    public string? ButtonText;

    public bool IsEndedWithoutRewardsToClaim;

    public bool CanClickOutside = true;

    public int Priority { get; set; }

    public Action? OnConfirm { get; set; }

    public Action? OnCancel { get; set; }

    public bool IsInstantiable => false;

    public bool ShowDarkBackground => false;

    public bool IsStackable => true;

    public Type ViewClass => typeof(ClaimAllPopup);

    public bool ShowClaim =>
        RewardItemsData.Count(item => item.State is RewardTrackItemState.ReadyForClaimVIP or RewardTrackItemState.ReadyForClaim)
        > MostRewardsClaimedSingly;

    public bool ContainRewardType(ClaimRewardTypes type) => RewardItemsData.Exists(item => item.Type == type);
}
