using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.rewardtrack;

public sealed partial class RewardTrackPresenter
{
    private static readonly TimeSpan InventoryDelay = TimeSpan.FromSeconds(1);

    private int _extraPoints;
    private int _targetPoints;
    private (int Points, bool HasPass) _drawn;

    private ClaimAllPopupData? ClaimAllEntry => _rewardTrackView.Data.OfType<ClaimAllPopupData>().FirstOrDefault();

    public void SyncProgressData() =>
        (_rewardTrackView.CurrentTier, _extraPoints, _targetPoints) =
            _specialEventManagerService.GetCurrentTierAndExtraXP(_rewardTrackTiers, Progress.EventPoints);

    /// <summary>Fills the view's list from the lowest tier up, with the claim-all entry after the last tier reached.</summary>
    public void UpdateTierData(int crossedTierCount)
    {
        _rewardTrackView.Data.Clear();
        // Without an event there are no tiers, and a claim-all entry would have no picture of its own to show.
        if (_rewardTrackEvent is not { } shown)
        {
            return;
        }

        var progress = Progress;
        foreach (var (index, tier) in _rewardTrackTiers.Index())
        {
            var reached = progress.ReachedTiers.ElementAtOrDefault(index);
            _rewardTrackView.Data.Add(_cmsParser.GetRewardTrackRowViewData(
                shown,
                tier,
                level: index + 1,
                isTierCrossed: index < crossedTierCount,
                isFinalReward: index == _rewardTrackTiers.Count - 1,
                isFreeClaimed: reached?.FreeReward?.Claimed ?? false,
                isPremiumClaimed: reached?.PremiumReward?.Claimed ?? false,
                premiumRewardId: reached?.PremiumReward?.Id ?? "",
                freeRewardId: reached?.FreeReward?.Id ?? "",
                isPassPurchased: progress.PremiumEnabled,
                pointsNeededToCrossLevel: Math.Max(0, tier.MinEventPoints - progress.EventPoints)));
        }

        if (GetUnclaimedRewardCount() > 0)
        {
            _rewardTrackView.Data.Insert(Math.Min(crossedTierCount, _rewardTrackView.Data.Count), ClaimAllOf(shown));
        }
    }

    public void RefreshData(List<string> claimedIds) =>
        RefreshViewAfterClaimingRewards(claimedIds, needBalanceInventoryRefresh: true, needProgressRefresh: true);

    public void RefreshViewAfterClaimingRewards(List<string> claimedIds, bool needBalanceInventoryRefresh, bool needProgressRefresh)
    {
        foreach (var reward in RowRewards().Where(IsClaimed))
        {
            reward.State = RewardTrackItemState.Claimed;
        }

        // The claim-all entry offers only what is still to claim: a reward claimed singly would be asked for twice.
        ClaimAllEntry?.RewardItemsData.RemoveAll(IsClaimed);
        ClaimAllEntry?.ClaimInfoList.RemoveAll(claim => claimedIds.Contains(claim.RewardId));
        _rewardTrackView.RefreshScrollView(needReversing: false);
        if (needBalanceInventoryRefresh)
        {
            PlayerWalletService.Instance.TryUpdateBalances().Forget();
            ReloadInventory().Forget();
        }

        if (needProgressRefresh)
        {
            _specialEventManagerService.UpdateMyProgressData().Forget();
        }

        bool IsClaimed(RewardItemData reward) => reward.RewardId is { } id && claimedIds.Contains(id);
    }

    public async Task ClaimRewardAsync(RewardItemData data)
    {
        if (RewardTrackActions.ClaimIdOf(data) is { } id
            && await _specialEventManagerService.ClaimRewardWithResponse(id) is { claimed: true } result)
        {
            _specialEventManagerService.Celebrate(data, result, () => ShowReward(data, result), AllRewardTaken);
        }
    }

    /// <summary>The reveal of a claimed gift box has ended.</summary>
    public void AllRewardTaken()
    {
        GiftBoxManager.onAllRewardTaken -= AllRewardTaken;
        FireTutorialEvent();
    }

    public void FireTutorialEvent() => _specialEventManagerService.FireTutorialEvent();

    private static void ShowReward(RewardItemData data, RewardClaimResultJson result)
    {
        if (data.Type == ClaimRewardTypes.Currency)
        {
            PopupManager.Instance.ShowRewardPopup(LocalizedTexts.REWARD_EARNED_POPUP_TEXT, data.Price, data.Currency, showShadow: true);
        }
        else
        {
            RewardTrackActions.ShowClaimed(data, result);
        }
    }

    private static async Task ReloadInventory()
    {
        await Clock.Delay(InventoryDelay);
        await PlayerInventoryAPI.Instance.TryUpdateInventory();
    }

    // The signal calls plain handlers: the claim is started here and not awaited, and a fault in it ends only the claim.
    private void OnClaimRequested(RewardItemData data) => ClaimRewardAsync(data).Forget();

    /// <summary>Points can arrive while the page is open: from the task list above it, or with a new event's progress.</summary>
    private void OnProgressUpdated()
    {
        if (_isViewInitilized && RemainingTime > TimeSpan.Zero && _drawn != (Progress.EventPoints, Progress.PremiumEnabled))
        {
            UpdateHeaderView();
            DrawTrack();
        }
    }

    private void DrawTrack()
    {
        var progress = Progress;
        _drawn = (progress.EventPoints, progress.PremiumEnabled);
        // The tier and the points inside it are read again with the rows: after a refetch, such as the one that follows the VIP
        // pass, the bar's label would otherwise count the old points beside a fill and rows that show the new ones.
        SyncProgressData();
        UpdateTierData(progress.ReachedTiers.Count);

        var (fill, isAtTop, isAtBottom) =
            _specialEventManagerService.CalculateRewardTierPercentage(_rewardTrackTiers, progress.EventPoints);
        _rewardTrackView.SetProgressBarValues(
            maxValue: 1, isAtTop, isAtBottom, fill, _extraPoints, _targetPoints, _rewardTrackView.CurrentTier);
        // A refresh too goes through SetData, which reverses and reloads the list as RefreshScrollView(true) does and then sets the
        // bar's height again: the height follows the number of tier rows, so it is only ever set to what it already is or put
        // right.
        _rewardTrackView.SetData(_rewardTrackView.Data, _rewardTrackView.CurrentTier, _extraPoints);
    }

    private IEnumerable<RewardItemData> RowRewards() =>
        _rewardTrackView.Data.OfType<RewardTrackRowViewData>().SelectMany(row => row.Rewards);

    private ClaimAllPopupData ClaimAllOf(RewardTrackEvent shown)
    {
        var ready = RowRewards().Where(reward => reward.State.IsReadyForClaim()).ToList();
        var (url, savePath) = _specialEventManagerService.VipPromoOf(shown, EventPictures.ClaimAllSize);
        return new()
        {
            RewardItemsData = ready,
            ClaimInfoList = ready.ConvertAll(reward => new ClaimIdData(reward.Tier, reward.RewardId ?? "", reward.rewardTypeGA)),
            Header = LocalizedTexts.REWARD_TRACK_YOU_HAVE_REWARDS_TO_CLAIM,
            Message = "",
            TopHeaderUrl = url,
            TopHeaderUrlSavePath = savePath,
        };
    }
}
