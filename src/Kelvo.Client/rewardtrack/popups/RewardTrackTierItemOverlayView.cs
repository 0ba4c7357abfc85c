using com.kelvo.popups;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>One reward of the track up close, with what it takes to get it.</summary>
public sealed partial class RewardTrackTierItemOverlayView : CancelablePopup
{
    // The popup's data is kept as _reward, since every popup already keeps a _data of its own, the data that it was shown with.
    private RewardTrackTierItemOverlayData _reward = new();
    private ISpecialEventService? _specialEventManagerService;

    public void SetData(RewardTrackTierItemOverlayData data)
    {
        _reward = data;
        ConfirmButtonClicked = OnConfirmClicked;
        ShowReward(data);

        // The claim button and the claimed line never show together, so each is shown or hidden alone, without a group around
        // them; and one line says what is missing, for a currency as for an item, as only that line is ever written.
        var isReady = data.RewardTrackItemState.IsReadyForClaim();
        var isClaimed = data.RewardTrackItemState == RewardTrackItemState.Claimed;
        _claimButton.Node.Active = isReady;
        _claimedText.Active = isClaimed;
        _buyVIPPassGroup.Active = data is { IsVIPSide: true, IsVIPPassPurchased: false };
        _pointsDescription.Node.Active =
            data.IsVIPSide ? data is { IsVIPPassPurchased: true, IsTierCrossed: false } : !isReady && !isClaimed;
        // The words are looked up like the popup's other texts, and read "Collect <sprite=3> {0} to unlock" in English.
        _pointsDescription.Text = LocalizedTexts.REWARD_TRACK_COLLECT_TO_UNLOCK.ToString($"{data.PointsNeeded}");
    }

    public void OnClaimClicked()
    {
        _reward.OnClaimClicked?.Invoke();
        Hide();
    }

    public void OnConfirmClicked()
    {
        _specialEventManagerService?.OfferVipPass();
        Hide();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _specialEventManagerService = ServiceLocator.Require<ISpecialEventService>();
    }

    // Every kind of reward writes the words and puts up its picture afresh, event points too, so that none shows the name or
    // the picture of the reward seen before it.
    private void ShowReward(RewardTrackTierItemOverlayData data)
    {
        var type = data.RewardTrackRewardsType;
        var isCurrency = type == ClaimRewardTypes.Currency;
        var price = RewardTrackTexts.REWARD_CURRENCY_WITH_ICON(data.ItemPrice, data.Currency, type);
        _eventExclusiveBadge.Active = data.IsEventExclusive;
        // The badge, where it shows, counts the charges that the reward gives, of every kind: a gift box or a currency that
        // came with charges would otherwise put up the badge with a nought, or with the count of the reward seen before.
        _chargesCount.Node.Active = data.charges > 0;
        _chargesCount.Show(data.charges);

        // Each icon and each line is shown and hidden by itself, with no container around it, as nothing else would lie in
        // one; the currency's picture is the game's own heap of it, the one that the tiles show, in place of three sprites
        // kept on the popup.
        _currencyIcon.Node.Active = _rewardingCurrency.Node.Active = isCurrency;
        (_currencyIcon.Sprite, _rewardingCurrency.Text) = (RewardViewWithMultipleSizes.HeapOf(data.Currency), price);

        _nonCurrencyIcon.Node.Active = _NonCurrencyDescriptionGroupWithTitle.Active = !isCurrency;
        (_header.Text, _itemDescription.Text) = (type == ClaimRewardTypes.MultipleItems ? "" : data.ItemName, data.ItemDescription);
        (_itemPrice.Text, _itemPrice.Node.Active) = (price, data.ItemPrice > 0 && type != ClaimRewardTypes.GiftBox);
        _nonCurrencyIcon.Clear();
        if (!string.IsNullOrEmpty(data.IconURL))
        {
            _nonCurrencyIcon.DownloadImage(data.IconURL, data.IconSavePathURL);
        }
    }
}
