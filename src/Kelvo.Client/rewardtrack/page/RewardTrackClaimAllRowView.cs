using com.kelvo.popups;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>The button between two tiers that claims everything below it, once that is more than a few rewards.</summary>
public sealed class RewardTrackClaimAllRowView : RewardTrackView.RewardTierCellView
{
    private readonly PillButton _claimAllButton = PrimaryButton("ClaimAllTiers", LocalizedTexts.REWARD_TRACK_CLAIM_ALL).Small();
    private IPopupsService? _popupsService;
    private ISpecialEventService? _specialEventService;

    // The claim-all data is the entry that the cell keeps, read back as that data where it is used, rather than a second field
    // holding the same entry; SetData keeps only an entry that is one.
    public override void SetData(RewardTierCommon data)
    {
        if (data is not ClaimAllPopupData claimAll)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Reward_Track, "RewardTierCommon data is null - unable to populate claim all");
            return;
        }

        base.SetData(data);
        _claimAllButton.Node.Active = claimAll.ShowClaim;
    }

    public void OnClaimAllClicked()
    {
        if (Data is ClaimAllPopupData claimAll && _popupsService is { } popups && _specialEventService is { } events)
        {
            claimAll.OnConfirm = () => events.TryToClaimRewardsFromPopup(claimAll, _ => popups.HideCurrentPopup()).Forget();
            popups.Show(claimAll);
        }
    }

    protected override Node Build() => Box("ClaimAllRow", _claimAllButton.Pin(Anchor.Center, -RewardTrackView.SideOffset, -Space.S));

    // The button is wired once, when the row is made, rather than each time it is enabled: a disabled row takes no taps, so it
    // answers only while enabled all the same.
    protected override void OnCreated() => _claimAllButton.Clicked += OnClaimAllClicked;

    protected override void OnStart() =>
        (_popupsService, _specialEventService) = (ServiceLocator.Require<IPopupsService>(), ServiceLocator.Require<ISpecialEventService>());
}
