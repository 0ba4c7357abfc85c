using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

public sealed partial class SpecialEventService
{
    private List<RewardClaimResultJson> _giftBoxes = [];

    public async Task<bool> TryToClaimRewardsFromPopup(ClaimAllPopupData viewData, Action<bool>? action, Action? onAnswered = null)
    {
        var hasRewards = viewData.ClaimInfoList is [{ RewardId.Length: > 0 }, ..];
        Action? reveal = null;
        if (hasRewards)
        {
            reveal = await ClaimTogether([.. viewData.ClaimInfoList], [.. viewData.RewardItemsData], onAnswered);
        }

        // What arrived is shown once the caller has put its own popup away, so that hiding that one cannot hide this.
        action?.Invoke(hasRewards);
        reveal?.Invoke();
        return hasRewards;
    }

    /// <summary>Answers what shows the rewards that arrived, the boxes last.</summary>
    private async Task<Action> ClaimTogether(List<ClaimIdData> claims, List<RewardItemData> announced, Action? onAnswered)
    {
        BackendAnalyticsService.Instance.LogEventClaimAllTapped();
        var spoil = IsDebugFailureTestEnabled();
        var reply = await ClaimAllWithResponse([.. claims.Select((claim, index) => spoil ? $"{claim.RewardId}{index}" : claim.RewardId)]);
        if (reply is null)
        {
            KelvoLogger.LogError(Feature, "one or more rewards have issue during claiming", sendTelemetry: true);
            await ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.MULTI_CLAIM, "Unable to claim one or more rewards");
        }
        else
        {
            Report(reply, claims);
            onAnswered?.Invoke();
        }

        var rewards = reply?.playerRewards ?? [];
        var boxes = rewards.FindAll(reward => reward.giftboxId > 0);
        // The screens hear of the claim at once; the boxes are awarded later, once what came without one has been seen.
        OnDataChanged?.Invoke([.. rewards.Where(reward => reward.claimed).Select(reward => reward.id)]);
        return () => ShowWhatNoBoxReveals(announced, rewards, () => AwardGiftBoxes?.Invoke(boxes));
    }

    /// <summary>
    /// A box shows its contents as it opens; the pieces, charges and currencies that came without one are shown together first,
    /// so that everything the claim announced is seen to arrive. The boxes open once that card has gone.
    /// </summary>
    private void ShowWhatNoBoxReveals(List<RewardItemData> announced, List<RewardClaimResultJson> rewards, Action openBoxes)
    {
        var unboxed = rewards.Where(reward => reward is { claimed: true, giftboxId: < 1 }).Select(reward => reward.id).ToHashSet();
        List<RewardItemData> arrived =
            [.. announced.Where(tile => tile.RewardId is { } id && unboxed.Contains(id)).Select(tile => tile.Copy())];
        if (arrived.Count == 0)
        {
            openBoxes();
            return;
        }

        ServiceLocator.Require<IPopupsService>().Show(new ClaimAllPopupData
        {
            Header = LocalizedTexts.REWARD_TRACK_REWARDS_CLAIMED,
            Message = "",
            RewardItemsData = arrived,
            ButtonText = LocalizedTexts.REWARD_TRACK_OKAY,
            CanClickOutside = false,
            OnConfirm = openBoxes,
        });
    }

    private void Report(MultiClaimResponse reply, List<ClaimIdData> claims)
    {
        if (reply.errors.Count > 0)
        {
            KelvoLogger.Log(Feature, $"Request completed but, {reply.errors.Count} rewards failed to claim");
        }

        var claimed = reply.playerRewards.FindAll(reward => reward.claimed);
        // The service always holds a progress record, an empty one until the first fetch, so every claim is reported with one.
        foreach (var reward in claimed)
        {
            var claim = claims.Find(it => it.RewardId == reward.id);
            RemoteAnalyticsManager.Instance.SpecialEventRewardClaimed(
                GetMyCurrentProgress().RewardTrackEventId, claim.Level, reward, claim.rewardTypeGA);
        }

        KelvoLogger.Log(Feature, $"Rewards claimed successfully {string.Join(',', claimed.Select(reward => reward.id))}");
    }

    private void AwardGiftBoxesSequential(List<RewardClaimResultJson> giftBoxes)
    {
        _giftBoxes = new(giftBoxes);
        // Removed first: a sequence that a new claim-all replaces before its last box has opened is still listening.
        GiftBoxManager.onAllRewardTaken -= OnAllRewardTaken;
        GiftBoxManager.onAllRewardTaken += OnAllRewardTaken;
        OpenNextGiftBox();
    }

    private void OnAllRewardTaken() => OpenNextGiftBox();

    private void OpenNextGiftBox()
    {
        if (_giftBoxes.Count > 0)
        {
            KelvoLogger.Log(Feature, $"Remaining GiftBoxes {_giftBoxes.Count}");
            var next = _giftBoxes[0];
            _giftBoxes.RemoveAt(0);
            GiftBoxManager.Instance.Initialize(next);
            return;
        }

        // Let go before telling: a listener that claims again at once subscribes anew.
        GiftBoxManager.onAllRewardTaken -= OnAllRewardTaken;
        OnEndEventDoneProperly?.Invoke();
        KelvoLogger.Log(Feature, "All gift boxes given");
    }
}
