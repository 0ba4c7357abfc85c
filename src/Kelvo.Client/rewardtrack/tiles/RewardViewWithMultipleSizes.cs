using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>The sizes of a reward tile: items are big, and whatever else is medium or small.</summary>
public enum RewardTrackItemSize
{
    Big,
    Medium,
    Small,
}

/// <summary>The reward track's tile: it shows a reward and its state, and claims it.</summary>
public sealed partial class RewardViewWithMultipleSizes : RecyclerCell
{
    private RewardItemData? _data;
    private RewardTrackItemSize _size;
    private bool _isVIP;
    private bool _hidesOutline;

    private RewardTilePictures Pictures => field ??= new(ShowImage);

    public static Sprite HeapOf(InGameCurrencies currency) => currency switch
    {
        InGameCurrencies.StyleCredit => Icons.StyleCreditHeap,
        InGameCurrencies.Gem => Icons.GemHeap,
        _ => Icons.DollarHeap,
    };

    /// <summary>Without data the tile disappears.</summary>
    public void SetData(RewardItemData? data, bool forceBigSize, bool isVip, bool hideOutline, bool enableTextScroll)
    {
        (_data, _isVIP, _hidesOutline) = (data, isVip, hideOutline);
        Node.Scale = data is null ? Vector2.Zero : Vector2.One;
        // Switched off as well as shrunk, so that a tile with nothing to show runs no scrolling label or other routine of its own.
        _rect.Active = data is not null;
        if (data is null)
        {
            // Pictures are only ever asked for with a reward in hand, so a tile without data has no request to refuse and no
            // error to log: it withdraws from the downloads of the reward it showed before.
            Pictures.Cancel();
            return;
        }

        _size = data.Type is ClaimRewardTypes.SingleItem or ClaimRewardTypes.MultipleItems ? RewardTrackItemSize.Big
            : isVip || forceBigSize ? RewardTrackItemSize.Medium
            : RewardTrackItemSize.Small;
        var isFinal = data is { IsFinalReward: true, Type: not (ClaimRewardTypes.Currency or ClaimRewardTypes.GiftBox) } && isVip;
        _finalRewardBackground.Node.Active = isFinal;
        ApplySize(TextsBottomWithButton);
        ShowTexts(data);
        ShowTag(data);
        ShowState(data);
        ShowImage();
        // Only the final reward's background shows the event's special picture, so no other tile downloads it.
        Pictures.Request(data, withBackground: isFinal);
        // Turned on with the data rather than at the next enabling, and not kept: a tile given its data while shown scrolls
        // at once, and the texts keep the scroll asked of them while hidden and run on when shown again.
        if (enableTextScroll)
        {
            EnableTextScroll();
        }
    }

    public void HideButtons()
    {
        _vipButton.Node.Active = _claimButton.Node.Active = _claimedButton.Active = false;
        ApplySize(TextsBottomWithoutButton);
    }

    public void HideGreyPanel() => ShowClaimedLook(false);

    public void EnableTextScroll()
    {
        _title.EnableScroll();
        _description.EnableScroll();
    }

    protected override void OnDestroyed() => Pictures.Cancel();

    private void ShowTexts(RewardItemData data)
    {
        _amount.Node.Active = data.Amount > 0;
        _amount.Show(data.Amount);
        _price.Text = data.Type is ClaimRewardTypes.SingleItem or ClaimRewardTypes.Currency
            ? RewardTrackTexts.REWARD_CURRENCY_WITH_ICON(data.Price, data.Currency, data.Type)
            : RewardTrackTexts.EVENT_POINTS_WITH_ICON(data.Price, data.Type);
        // The other types get no price line, nor does a currency that the tile has no icon for: an empty line takes no room.
        _price.Node.Active = _price.Text != "";
        _title.SetText(data.Title);
        _title.Node.Active = _size == RewardTrackItemSize.Big && !string.IsNullOrEmpty(data.Title);
        _description.SetText(data.Description);
        _description.Node.Active = _size == RewardTrackItemSize.Big && !string.IsNullOrEmpty(data.Description);
        _seasonTag.Text = data.SeasonTag;
    }

    private void ShowTag(RewardItemData data)
    {
        _specialTag.Active = data is { IsExclusive: true, Type: not ClaimRewardTypes.Currency } && _size != RewardTrackItemSize.Small;
        _specialTag.Backdrop().Color = data.TagColor;
        _specialTagText.Color = data.TagTextColor;
        _specialTagText.Text =
            string.IsNullOrEmpty(data.SpecialTagLine) ? LocalizedTexts.REWARD_TRACK_EVENT_EXCLUSIVE : data.SpecialTagLine;
    }

    private void ShowState(RewardItemData data)
    {
        var isReady = data.State.IsReadyForClaim();
        _vipButton.Node.Active = data.State == RewardTrackItemState.VIP;
        _claimButton.Node.Active = isReady;
        _claimedButton.Active = data.State == RewardTrackItemState.Claimed;
        _outline.Active = isReady && !_hidesOutline && !data.IsNewUnlock;
        _itemUnlock.Active = data.IsNewUnlock && !_hidesOutline;
        ShowClaimedLook(data.State == RewardTrackItemState.Claimed);
    }

    private void ShowClaimedLook(bool isClaimed)
    {
        _greyPanel.Active = isClaimed;
        Action dress = isClaimed ? _claimedColor.ApplyOverrideColor : _claimedColor.RestoreOriginalColor;
        dress();
    }

    private void ShowImage()
    {
        if (_data is not { } data)
        {
            return;
        }

        _finalRewardBackground.Sprite = data.SpecialBackgroundSprite;
        _smallGiftImage.Node.Active = _size == RewardTrackItemSize.Small && data.Type == ClaimRewardTypes.GiftBox;
        _image.Node.Active = _size != RewardTrackItemSize.Small;
        _image.Sprite = data.Type switch
        {
            ClaimRewardTypes.EventPoints => Icons.EventPoint,
            ClaimRewardTypes.Currency => HeapOf(data.Currency),
            _ => data.ItemSprite,
        };
        PlaceImage(data.Type);
    }
}
