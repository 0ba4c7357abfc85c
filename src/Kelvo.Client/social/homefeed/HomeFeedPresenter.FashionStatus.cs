/*
 * Connects the home feed's fashion status controller to its signals, in two sets with different
 * lifetimes. The constructor calls ListenToPanel once, and Dispose undoes that through
 * DisconnectFashionStatus. OnEnabled ends with ListenToProgress, and OnDisabled takes those
 * listeners off again. Both sets lead to the one controller, so the constructor must make it
 * before either is attached.
 */
using com.kelvo.leaderboards;

namespace com.kelvo.social;

// The panel's taps are heard for as long as the presenter lives, the server's news only while the feed is up.
public sealed partial class HomeFeedPresenter
{
    /// <summary>
    /// Mirrors ListenToProgress handler for handler, so a listener added there needs its removal
    /// here, or it stays attached while the page is hidden.
    /// </summary>
    public void OnDisabled()
    {
        var controller = _homeFeedFashionStatusController;
        _profileCloudMessageService.OnProfileLevelProgressed.RemoveListener(controller.OnProfileLevelProgressed);
        _fashionStatusService.OnTrackerProgressUpdated.RemoveListener(controller.OnFashionStatusTrackerUpdate);
        _fashionStatusCloudMessageService.OnMilestoneProgressedLevelUp.RemoveListener(controller.OnCloudMessageMilestoneProgressedLevelUp);
    }

    private void ListenToProgress()
    {
        var controller = _homeFeedFashionStatusController;
        _profileCloudMessageService.OnProfileLevelProgressed.AddListener(controller.OnProfileLevelProgressed);
        _fashionStatusService.OnTrackerProgressUpdated.AddListener(controller.OnFashionStatusTrackerUpdate);
        _fashionStatusCloudMessageService.OnMilestoneProgressedLevelUp.AddListener(controller.OnCloudMessageMilestoneProgressedLevelUp);
    }

    private void ListenToPanel()
    {
        FashionStatusUISignals.OnTrackerClicked.AddListener(_homeFeedFashionStatusController.OnFashionStatusTrackerClicked);
        FashionStatusUISignals.OnClaimButtonClicked.AddListener(_homeFeedFashionStatusController.OnFashionStatusClaimClicked);
        FashionStatusUISignals.OnDailyRewardEnded.AddListener(_homeFeedFashionStatusController.OnFashionStatusDailyRewardEnded);
        FashionStatusUISignals.OnPlayerProfileClicked.AddListener(_homeFeedFashionStatusController.OnPlayerProfileClicked);
        FashionStatusUISignals.OnDebugMenuFashionStatusButtonPressed.AddListener(_homeFeedFashionStatusController.OnPressedDebugMenu);
    }

    /// <summary>
    /// The panel's signals are static and outlive the presenter: a listener left on one would still
    /// call this controller after a reloaded scene has made another.
    /// </summary>
    private void DisconnectFashionStatus()
    {
        FashionStatusUISignals.OnTrackerClicked.RemoveListener(_homeFeedFashionStatusController.OnFashionStatusTrackerClicked);
        FashionStatusUISignals.OnClaimButtonClicked.RemoveListener(_homeFeedFashionStatusController.OnFashionStatusClaimClicked);
        FashionStatusUISignals.OnDailyRewardEnded.RemoveListener(_homeFeedFashionStatusController.OnFashionStatusDailyRewardEnded);
        FashionStatusUISignals.OnPlayerProfileClicked.RemoveListener(_homeFeedFashionStatusController.OnPlayerProfileClicked);
        FashionStatusUISignals.OnDebugMenuFashionStatusButtonPressed.RemoveListener(_homeFeedFashionStatusController.OnPressedDebugMenu);
        _fashionStatusService.OnTrackerProgressUpdated.RemoveListener(_homeFeedFashionStatusController.OnFashionStatusTrackerUpdate);
        // Comes after the removals above, so that no tap on the panel is handed to a controller
        // already disposed.
        _homeFeedFashionStatusController.Dispose();
    }
}
