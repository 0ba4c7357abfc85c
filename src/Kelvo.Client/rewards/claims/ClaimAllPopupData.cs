using com.kelvo.analytics;
using com.kelvo.popups;

namespace com.kelvo.rewards;

/// <summary>One reward that the claim-all popup claims.</summary>
public readonly record struct ClaimIdData(int Level, string RewardId, RemoteAnalyticsRewardType rewardTypeGA);

/// <summary>Several rewards offered at once, in the claim-all popup or as a row of the reward track.</summary>
/// <remarks>
/// Its own values are settable properties rather than open fields, as those of the popup data it stands beside; the code
/// that makes it fills them as it would fields.
/// </remarks>
public sealed class ClaimAllPopupData : RewardTierCommon, IPopupData, IConfirmable, ICancelable
{
    private const int MostRewardsClaimedSingly = 4;

    public bool IsTierCrossed { get; set; }

    public List<RewardItemData> RewardItemsData { get; set; } = [];

    public List<ClaimIdData> ClaimInfoList { get; set; } = [];

    public string? TopHeaderUrl { get; set; }

    public string? TopHeaderUrlSavePath { get; set; }

    public string? Header { get; set; }

    public string? Message { get; set; }

    public string? ButtonText { get; set; }

    public bool IsEndedWithoutRewardsToClaim { get; set; }

    public bool CanClickOutside { get; set; } = true;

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
