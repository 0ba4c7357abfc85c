using com.kelvo.leaderboards;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>Answers the fashion status panel's taps and keeps it in step with the cache.</summary>
/// <remarks>
/// It is in the social namespace with the rest of the home feed, as every file of the client is in its folder's feature
/// namespace.
/// </remarks>
public sealed partial class HomeFeedFashionStatusController : IDisposable
{
    private readonly HomeFeedContainer _scrollView;
    private readonly IFashionStatusService _fashionStatusService;
    private readonly IFashionStatusCloudMessageService _fashionStatusCloudMessageService;
    private readonly IPlayerProfileService _playerProfileService;
    private readonly IPopupsService _popupsService;
    private readonly IRewardService _rewardService;
    private readonly HomeFeedFashionStatusRewardController _homeFeedFashionStatusRewardController;

    public HomeFeedFashionStatusController(
        HomeFeedContainer scrollView,
        IFashionStatusService fashionStatusService,
        IFashionStatusCloudMessageService fashionStatusCloudMessageService,
        IPlayerProfileService playerProfileService,
        IPopupsService popupsService,
        IRewardService rewardService)
    {
        _scrollView = scrollView;
        _fashionStatusService = fashionStatusService;
        _fashionStatusCloudMessageService = fashionStatusCloudMessageService;
        _playerProfileService = playerProfileService;
        _popupsService = popupsService;
        _rewardService = rewardService;
        _homeFeedFashionStatusRewardController = new(_rewardService, playerProfileService)
        {
            OnClaimedExpReward = OnClaimedExpReward,
            OnClaimedDailyGoalReward = OnClaimedDailyGoalReward,
            OnClaimedError = OnClaimedError,
        };
    }

    public void RefreshFashionStatusPanel(bool forceUpdate) => Refresh(forceUpdate).Forget();

    // Without a profile in the cache there is no gauge to move.
    public void OnProfileLevelProgressed()
    {
        if (_playerProfileService.CurrentPlayerProfileCachedData is { } profile)
        {
            _scrollView.UpdateFashionStatusPlayerData(profile, animated: true);
        }
    }

    public void OnFashionStatusTrackerUpdate(FashionStatusTrackerTypes type, float progress)
    {
        FashionStatusLog.Info($"Tracker type {type} progressed to {progress}.");
        ShowTracker(type, animated: true);
    }

    public void OnCloudMessageMilestoneProgressedLevelUp()
    {
        FashionStatusLog.Info("Milestone progressed level up - Refresh the fashion status panel with latest cache.");
        ShowPanel(animated: false);
    }

    public void OnFashionStatusTrackerClicked(FashionStatusTrackerTypes type)
    {
        if (!Enum.IsDefined(type))
        {
            return;
        }

        var isClaimed = type == FashionStatusTrackerTypes.DAILY_GOAL && _playerProfileService.DailyGoalCachedData is { Claimed: true };
        FashionStatusAnalyticsSender.SendPanelTrackerTappedEvent(type, isClaimed);
        if (type == FashionStatusTrackerTypes.RANK)
        {
            NavigationUtils.GoTo(PagesNames.Leaderboard);
        }
    }

    public void OnFashionStatusDailyRewardEnded()
    {
        FashionStatusLog.Info("Daily Reward timer ended - Refresh the fashion status panel.");
        RefreshFashionStatusPanel(forceUpdate: true);
    }

    public void OnPlayerProfileClicked(string? playerId)
    {
        FashionStatusAnalyticsSender.SendPanelProfileTappedEvent();
        if (string.IsNullOrEmpty(playerId))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Profile, "PlayerProfileData or PlayerId is null");
            return;
        }

        NavigationUtils.GoTo(PagesNames.ProfileLandingPage, playerId);
    }

    public void OnPressedDebugMenu() => RefreshFashionStatusPanel(forceUpdate: true);

    public void Dispose()
    {
        _fashionStatusService.OnTrackerProgressUpdated.RemoveListener(OnFashionStatusTrackerUpdate);
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompleted;
    }

    private async Task Refresh(bool forceUpdate)
    {
        await UpdateCache(forceUpdate);
        FashionStatusLog.Info("Refreshed fashion status panel data completed. Updating panel view.");
        ShowPanel(animated: false);
    }

    /// <summary>
    /// A check that fails, at its start or later, is logged rather than lost; the cache then holds what it held before, and that
    /// is shown.
    /// </summary>
    private async Task UpdateCache(bool forceUpdate)
    {
        try
        {
            await _fashionStatusService.CheckUpdatePanelData(forceUpdate);
        }
        catch (Exception error)
        {
            FashionStatusLog.Error($"Refresh fashion status panel error {error.Message}.");
        }
    }

    // A check can end after the feed has gone, and before the first check there is no panel data: then there is nothing to
    // show, and nothing is.
    private void ShowPanel(bool animated)
    {
        if (!_scrollView.IsDestroyed && _fashionStatusService.CachedPanelData is { } data)
        {
            _scrollView.UpdateFashionStatusPanel(data, animated);
        }
    }

    private void ShowTracker(FashionStatusTrackerTypes type, bool animated)
    {
        if (_fashionStatusService.CachedPanelData?.Trackers.Find(tracker => tracker.Type == type) is { } found)
        {
            _scrollView.UpdateFashionStatusTrackerData(found, animated);
        }
    }
}
