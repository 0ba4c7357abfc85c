using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

public sealed partial class ChallengeResultsNavigatorHandler
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Level_Up;

    private ClaimResultResponse? _cacheResponse;

    public bool CanClaimReward() => _challengeEntryResult.Reward is { Exists: true, IsClaimed: false };

    /// <summary>
    /// False when the claim failed: the result then stays unread, to be collected another time. The page has credited the
    /// reward before the claim is answered, so it needs the answer to take a refused reward back.
    /// </summary>
    public async Task<bool> CollectReward()
    {
        var result = _challengeEntryResult;
        KelvoLogger.Log(Feature, $"ChallengeResultsWidget: Collect Reward ID: {result.Reward.Id} for challenge {result.ChallengeId}");
        if (result.Reward.Id is not { Length: > 0 } rewardId)
        {
            return true;
        }

        _cacheResponse = await GiftBoxManager.Instance.ClaimReward(rewardId);
        UISignals.UPDATE_PLAYER_LEVEL.Dispatch();

        // A success that carries no claim has no experience to report: it is told as a failed claim rather than left to
        // break the announcement halfway.
        if (_cacheResponse is not { Success: true, Data: { } claim })
        {
            KelvoLogger.LogError(
                Feature,
                $"Could not collect reward \"{rewardId}\" for entry \"{result.ChallengeEntryId}\" for challenge \"{result.ChallengeId}\".");
            GoToNotificationsScreen();
            return false;
        }

        AnnounceCollected(result, claim);
        await InboxService.Instance.MarkResultMessageAsRead(result.Id);
        return true;
    }

    /// <summary>Opens the gift box that the last claim brought, if it brought one.</summary>
    public bool CheckThanTriggerTriggerGiftBox()
    {
        KelvoLogger.Log(Feature, "Checking for giftBox Trigger");
        if (_cacheResponse is not { Data.giftboxId: > 0 })
        {
            return false;
        }

        GiftBoxManager.Instance.Initialize(_cacheResponse);
        return true;
    }

    /// <summary>Leaves a result that still has a reward to claim unread.</summary>
    public async Task MarkResultMessageAsRead()
    {
        if (!CanClaimReward())
        {
            await InboxService.Instance.MarkResultMessageAsRead(_challengeEntryResult.Id);
            GoToNotificationsScreen();
        }
    }

    public Task CheckRewardStateThenCollect() => CanClaimReward() ? CollectReward() : MarkResultMessageAsRead();

    public void OnButtonClicked() => CheckRewardStateThenCollect().Forget();

    private static void AnnounceCollected(ChallengeEntryResult result, RewardClaimResultJson claim)
    {
        const ChallengeTypes Type = ChallengeTypes.Photoshoot;
        var challenge = result.Challenge;
        BackendAnalyticsService.Instance.LogEventChallengeRewardCollected(
            $"{challenge.Id}", result.ChallengeEntryId, result.FinalScore, (int)MathF.Round(claim.experience));
        RemoteAnalyticsManager.Instance.ChallengeStateEvent(
            challenge.Archetype, challenge.Franchise, Type, RemoteAnalyticsChallengeState.FinalRewardCollected, challenge.Id);
        UISignals.CHALLENGE_REWARD_COLLECTED.Dispatch(result, claim);
        AnalyticsSignals.Challenge.CHALLENGE_REWARD_COLLECTED.Dispatch(new(challenge.Archetype, challenge.Franchise, Type, challenge.Id));
    }
}
