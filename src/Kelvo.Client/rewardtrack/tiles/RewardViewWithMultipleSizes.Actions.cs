using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

public sealed partial class RewardViewWithMultipleSizes
{
    private const string UnknownRewardId = "xyb-uyl-asvgt";

    // A second tap while the claim is on its way would claim the same reward twice and show the error of the one refused.
    private bool _isClaiming;

    // Asked for when a tap needs it rather than kept from the tile's making: the store's, the kits' and the chapters' reward
    // lists build these tiles too, mostly only to show what a reward is, and the service is the one registered at that tap.
    private static ISpecialEventService Events => ServiceLocator.Require<ISpecialEventService>();

    public async Task ClaimRewardAsync()
    {
        // The tile may be given another reward before the reply is back.
        var data = _data;
        if (_isClaiming || RewardTrackActions.ClaimIdOf(data) is not { } rewardId || data is null)
        {
            return;
        }

        var id = Events.IsDebugFailureTestEnabled() ? UnknownRewardId : rewardId;
        _isClaiming = true;
        var result = await Events.ClaimRewardWithResponse(id);
        _isClaiming = false;
        if (result is not { claimed: true })
        {
            await ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.CLAIM, $"Unable to claim reward: {id}");
            return;
        }

        data.State = RewardTrackItemState.Claimed;
        // The whole claimed look follows, not the buttons alone: a tile that says claimed while still ringed as ready would
        // ask for a claim that is already made, in the lists that nothing draws again after it.
        if (data == _data)
        {
            ShowState(data);
        }

        Events.Celebrate(data, result, () => RewardTrackActions.ShowClaimed(data, result));
    }

    public void ShowVIPPopup() => Events.OfferVipPass();

    public void OpenDetailedView()
    {
        if (_data is not { CanOpenDetailPopup: true } data)
        {
            return;
        }

        PopupManager.Instance.ShowRewardTrackTierItemOverlayView(new RewardTrackTierItemOverlayData
        {
            IsEventExclusive = data.IsExclusive,
            IsVIPPassPurchased = Events.IsPremiumEnabled(),
            RewardTrackRewardsType = data.Type,
            RewardTrackItemState = data.State,
            IconURL = data.ImageUrl,
            IconSavePathURL = data.ImageSavePath,
            ItemName = data.Title,
            ItemDescription = data.Description,
            Currency = data.Currency,
            ItemPrice = data.Price,
            PointsNeeded = data.PointsNeeded,
            charges = data.Amount,
            IsTierCrossed = data.IsTierCrossed,
            IsVIPSide = _isVIP,
            OnClaimClicked = () => ClaimRewardAsync().Forget(),
        });
    }
}
