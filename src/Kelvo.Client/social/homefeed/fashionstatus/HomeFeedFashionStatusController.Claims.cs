/*
 * Carries a claim tapped on the panel from the hold on cloud messages to their release. The reward
 * controller takes the claim and comes back through the callbacks wired in the constructor. A
 * daily goal reward or an error releases the messages straight away. An experience reward first
 * updates the cache and shows a popup, whose dismissal either releases them or starts the level-up
 * sequence, which does so when it ends.
 */
using com.kelvo.leaderboards;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;

namespace com.kelvo.social;

// A claim holds the trackers' cloud messages back; every way out of it lets them through again.
public sealed partial class HomeFeedFashionStatusController
{
    private static readonly TimeSpan FullGaugePause = TimeSpan.FromSeconds(1);

    public void OnFashionStatusClaimClicked(FashionStatusTrackerTypes type)
    {
        // The hold comes before the claim is handed over, so that a callback that answers at once
        // resumes after it.
        _fashionStatusCloudMessageService.HoldNotification();
        _homeFeedFashionStatusRewardController.OnFashionStatusClaimClicked(type);
    }

    public void OnClaimedDailyGoalReward()
    {
        FashionStatusLog.Info("Daily Reward claimed - Refresh the fashion status panel.");
        // The refresh is only started here; the messages resume without waiting for it.
        RefreshFashionStatusPanel(forceUpdate: true);
        _fashionStatusCloudMessageService.ResumeNotification();
    }

    public void OnClaimedExpReward(int previousLevel, int totalXp) => AnnounceExperience(previousLevel, totalXp).Forget();

    public void OnClaimedError() => _fashionStatusCloudMessageService.ResumeNotification();

    public void OnLevelUpSequenceCompleted()
    {
        // The event is static, so the handler takes itself off and a later sequence does not run
        // it again.
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompleted;
        ShowPanel(animated: false);
        _fashionStatusCloudMessageService.ResumeNotification();
    }

    private async Task AnnounceExperience(int previousLevel, int totalXp)
    {
        try
        {
            await _fashionStatusService.CheckUpdatePanelData(forceUpdate: true);
        }
        catch (Exception error)
        {
            HomeFeedLog.Error($"Update fashion status panel after claim reward got error {error.Message}.");
        }

        // The claim went through whatever the check did: its popup still shows, and its end still lets the notifications go.
        ShowTracker(FashionStatusTrackerTypes.FIVE_STAR_LOOKS, animated: false);
        _popupsService.Show(new ExperienceRewardPopupData(totalXp), () => OnExperiencePopupDismissed(previousLevel));
    }

    private void OnExperiencePopupDismissed(int previousLevel)
    {
        // With previousLevel 4, a cached level of 5 starts the sequence, which then owes the
        // release; level 4, or no cached profile, compares false and ends the claim here.
        if (_playerProfileService.CurrentPlayerProfileCachedData?.Level > previousLevel)
        {
            LevelUp().Forget();
            return;
        }

        ShowPanel(animated: true);
        _fashionStatusCloudMessageService.ResumeNotification();
    }

    private async Task LevelUp()
    {
        _scrollView.SetFashionStatusPlayerLevelGaugeToMax();
        ShowTracker(FashionStatusTrackerTypes.DAILY_GOAL, animated: false);
        ShowTracker(FashionStatusTrackerTypes.RANK, animated: false);
        await Clock.Delay(FullGaugePause);
        // Removing first keeps one subscription if an earlier sequence never completed.
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompleted;
        LevelUpController.OnLevelUpSequenceCompleted += OnLevelUpSequenceCompleted;
        LevelUpController.Instance.StartSequence();
    }
}
