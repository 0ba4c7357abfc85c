using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

public sealed partial class SpecialEventService
{
    private Queue<RewardClaimResultJson> _giftBoxes = [];

    public async Task<bool> TryToClaimRewardsFromPopup(ClaimAllPopupData viewData, Action<bool>? action, Action? onAnswered = null)
    {
        var hasRewards = viewData.ClaimInfoList is [{ RewardId.Length: > 0 }, ..];
        if (hasRewards)
        {
            await ClaimTogether([.. viewData.ClaimInfoList], onAnswered);
        }

        action?.Invoke(hasRewards);
        return hasRewards;
    }

    private async Task ClaimTogether(List<ClaimIdData> claims, Action? onAnswered)
    {
        BackendAnalyticsService.Instance.LogEventClaimAllTapped();
        var spoil = IsDebugFailureTestEnabled();
        var reply = await ClaimAllWithResponse([.. claims.Select((claim, index) => spoil ? $"{claim.RewardId}{index}" : claim.RewardId)]);
        if (reply is null)
        {
            KelvoLogger.LogError(Feature, "one or more rewards have issue during claiming", sendTelemetry: true);
            ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.MULTI_CLAIM, "Unable to claim one or more rewards");
        }
        else
        {
            Report(reply, claims);
            onAnswered?.Invoke();
        }

        var rewards = reply?.playerRewards ?? [];
        AwardGiftBoxes?.Invoke(rewards.FindAll(reward => reward.giftboxId > 0));
        OnDataChanged?.Invoke([.. rewards.Where(reward => reward.claimed).Select(reward => reward.id)]);
    }

    private void Report(MultiClaimResponse reply, List<ClaimIdData> claims)
    {
        if (reply.errors.Count > 0)
        {
            KelvoLogger.Log(Feature, $"Request completed but, {reply.errors.Count} rewards failed to claim");
        }

        var claimed = reply.playerRewards.FindAll(reward => reward.claimed);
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
        GiftBoxManager.onAllRewardTaken -= OpenNextGiftBox;
        GiftBoxManager.onAllRewardTaken += OpenNextGiftBox;
        OpenNextGiftBox();
    }

    private void OpenNextGiftBox()
    {
        if (_giftBoxes.Count > 0)
        {
            KelvoLogger.Log(Feature, $"Remaining GiftBoxes {_giftBoxes.Count}");
            GiftBoxManager.Instance.Initialize(_giftBoxes.Dequeue());
            return;
        }

        GiftBoxManager.onAllRewardTaken -= OpenNextGiftBox;
        OnEndEventDoneProperly?.Invoke();
        KelvoLogger.Log(Feature, "All gift boxes given");
    }
}
