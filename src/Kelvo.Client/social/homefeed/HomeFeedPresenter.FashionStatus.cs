using com.kelvo.leaderboards;
using com.kelvo.popups;
using com.kelvo.rewards;

namespace com.kelvo.social;

// The panel's taps are heard for as long as the presenter lives, the server's news only while the feed is up.
public sealed partial class HomeFeedPresenter
{
    private readonly IFashionStatusService _fashionStatusService = ServiceLocator.Require<IFashionStatusService>();
    private readonly IFashionStatusCloudMessageService _fashionStatusMessages = ServiceLocator.Require<IFashionStatusCloudMessageService>();
    private readonly IProfileCloudMessageService _profileMessages = ServiceLocator.Require<IProfileCloudMessageService>();
    private readonly HomeFeedFashionStatusController _fashionStatus;

    public void OnDisabled()
    {
        _profileMessages.OnProfileLevelProgressed.RemoveListener(_fashionStatus.OnProfileLevelProgressed);
        _fashionStatusService.OnTrackerProgressUpdated.RemoveListener(_fashionStatus.OnFashionStatusTrackerUpdate);
        _fashionStatusMessages.OnMilestoneProgressedLevelUp.RemoveListener(_fashionStatus.OnCloudMessageMilestoneProgressedLevelUp);
    }

    private void ListenToProgress()
    {
        _profileMessages.OnProfileLevelProgressed.AddListener(_fashionStatus.OnProfileLevelProgressed);
        _fashionStatusService.OnTrackerProgressUpdated.AddListener(_fashionStatus.OnFashionStatusTrackerUpdate);
        _fashionStatusMessages.OnMilestoneProgressedLevelUp.AddListener(_fashionStatus.OnCloudMessageMilestoneProgressedLevelUp);
    }

    private HomeFeedFashionStatusController CreateFashionStatusController() =>
        new(
            _scrollView,
            _fashionStatusService,
            _fashionStatusMessages,
            ServiceLocator.Require<IPlayerProfileService>(),
            ServiceLocator.Require<IPopupsService>(),
            ServiceLocator.Require<IRewardService>());

    private void ListenToPanel()
    {
        FashionStatusUISignals.OnTrackerClicked.AddListener(_fashionStatus.OnFashionStatusTrackerClicked);
        FashionStatusUISignals.OnClaimButtonClicked.AddListener(_fashionStatus.OnFashionStatusClaimClicked);
        FashionStatusUISignals.OnDailyRewardEnded.AddListener(_fashionStatus.OnFashionStatusDailyRewardEnded);
        FashionStatusUISignals.OnPlayerProfileClicked.AddListener(_fashionStatus.OnPlayerProfileClicked);
        FashionStatusUISignals.OnDebugMenuFashionStatusButtonPressed.AddListener(_fashionStatus.OnPressedDebugMenu);
    }

    private void DisconnectFashionStatus()
    {
        FashionStatusUISignals.OnTrackerClicked.RemoveListener(_fashionStatus.OnFashionStatusTrackerClicked);
        FashionStatusUISignals.OnClaimButtonClicked.RemoveListener(_fashionStatus.OnFashionStatusClaimClicked);
        FashionStatusUISignals.OnDailyRewardEnded.RemoveListener(_fashionStatus.OnFashionStatusDailyRewardEnded);
        FashionStatusUISignals.OnPlayerProfileClicked.RemoveListener(_fashionStatus.OnPlayerProfileClicked);
        FashionStatusUISignals.OnDebugMenuFashionStatusButtonPressed.RemoveListener(_fashionStatus.OnPressedDebugMenu);
        _fashionStatusService.OnTrackerProgressUpdated.RemoveListener(_fashionStatus.OnFashionStatusTrackerUpdate);
        _fashionStatus.Dispose();
    }
}
