using com.kelvo.leaderboards;
using com.kelvo.rewards;

namespace com.kelvo.social;

/// <summary>Claims the daily goal's gift box and the experience of five-star milestones.</summary>
/// <remarks>It lives in the social namespace with the rest of the home feed, as every type in its folder does.</remarks>
public sealed class HomeFeedFashionStatusRewardController(IRewardService rewardService, IPlayerProfileService playerProfileService)
{
    private readonly IRewardService _rewardService = rewardService;
    private readonly IPlayerProfileService _playerProfileService = playerProfileService;

    /// <summary>Told the level before the claim and the experience that it brought.</summary>
    public Action<int, int>? OnClaimedExpReward { get; set; }

    public Action? OnClaimedDailyGoalReward { get; set; }

    public Action? OnClaimedError { get; set; }

    public void OnFashionStatusClaimClicked(FashionStatusTrackerTypes type)
    {
        switch (type)
        {
            case FashionStatusTrackerTypes.DAILY_GOAL:
                ClaimDailyGoalReward();
                break;
            case FashionStatusTrackerTypes.FIVE_STAR_LOOKS:
                ClaimXpReward(type);
                break;
            // Any other value ends the claim too, so that the held notifications are let through again.
            default:
                Reject("Claim button on Rank was clicked, which is not available button.");
                break;
        }
    }

    public void ClaimDailyGoalReward()
    {
        if (_playerProfileService.DailyGoalCachedData is not { PlayerRewardId: { Length: > 0 } id } goal)
        {
            Reject("Try to claim daily goal reward. But can't find any cached data.");
            return;
        }

        FashionStatusAnalyticsSender.SendPanelTrackerClaimTappedEvent(FashionStatusTrackerTypes.DAILY_GOAL, goal.GiftboxId);
        _rewardService.ClaimReward(id, OnClaimed, () => Fail($"Failed to claimed daily goal reward {id}.")).Forget();

        void OnClaimed()
        {
            FashionStatusLog.Info($"Claimed daily goal reward {id} success.");
            OnClaimedDailyGoalReward?.Invoke();
        }
    }

    public void ClaimXpReward(FashionStatusTrackerTypes type)
    {
        var previousLevel = _playerProfileService.CurrentPlayerProfileCachedData?.Level ?? 0;
        var looks = _playerProfileService.TopRatedLooksCachedData;
        if (looks is not null)
        {
            FashionStatusAnalyticsSender.SendPanelTrackerClaimTappedEvent(type, looks.MilestoneId);
        }

        if (looks?.AccumulatedXpRewards is not { Count: > 0 } rewards)
        {
            Reject("Try to claim five stars looks experiences. But can't find any rewards");
            return;
        }

        var totalXp = rewards.Sum(reward => reward.Experience);
        _rewardService.MultiClaimReward(
            rewards.ConvertAll(reward => reward.Id),
            OnClaimed,
            () => Fail($"Failed to claim five stars looks experiences : {totalXp}.")).Forget();

        void OnClaimed()
        {
            FashionStatusLog.Info($"Claimed five stars looks experiences : {totalXp}.");
            OnClaimedExpReward?.Invoke(previousLevel, totalXp);
        }
    }

    // A claim that cannot be made is logged, then ended.
    private void Reject(string reason)
    {
        FashionStatusLog.Error(reason);
        OnClaimedError?.Invoke();
    }

    // A claim that the server refused is ended, then logged.
    private void Fail(string reason)
    {
        OnClaimedError?.Invoke();
        FashionStatusLog.Error(reason);
    }
}
