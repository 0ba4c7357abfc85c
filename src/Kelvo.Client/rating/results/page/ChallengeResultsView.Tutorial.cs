using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.tutorial;

namespace com.kelvo.rating;

// The tutorial's first result waits for the guide's words, and is followed by her gift and then by any level that it brought.
public sealed partial class ChallengeResultsView
{
    private bool _isLevelUpSequencePending;
    private bool _isUserResponded;
    private bool _canFireTutorialEvent;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public async Task CheckForLevelUpThenTriggerEvent()
    {
        if (await IsLevelUp())
        {
            ShowLevelUpSequenceAfterRewardingStars();
            LevelUpController.Instance.StartSequence();
        }
        else
        {
            TriggerTutorialEventIfRequired();
        }
    }

    private void ShowLevelUpSequenceAfterRewardingStars()
    {
        LevelUpController.OnLevelUpSequenceCompleted -= TriggerTutorialEventIfRequired;
        LevelUpController.OnLevelUpSequenceCompleted += TriggerTutorialEventIfRequired;
    }

    private async Task SaveLevelUpSeqState() => _isLevelUpSequencePending = await IsLevelUp();

    private bool IsUserResponded() => !Tutorial.IsInActiveState() || _isUserResponded;

    private void OnPopupDestroyed() => _isUserResponded = true;

    private void AnnounceRevealToTutorial()
    {
        _isUserResponded = !(Tutorial.IsInActiveState() && Tutorial.IsWaitingNode());
        if (!_isUserResponded)
        {
            TutorialManager.OnPopupDestroyed.RemoveListener(OnPopupDestroyed);
            TutorialManager.OnPopupDestroyed.AddListener(OnPopupDestroyed);
            TutorialManager.RaiseAndSend(GameEvent.RATING_REVEALING_STARTED);
        }
    }

    private void TriggerTutorialEventIfRequired()
    {
        if (_canFireTutorialEvent)
        {
            _canFireTutorialEvent = false;
            TriggerTutorialEvent();
        }

        Tutorial.NeedBlockerToAvoidClick(false);
    }

    private void TriggerTutorialEvent()
    {
        Action afterGift = _isLevelUpSequencePending ? ShowLevelUpSequence : CanAutoSkip;
        GiftBoxManager.onAllRewardTaken -= afterGift;
        GiftBoxManager.onAllRewardTaken += afterGift;
        TutorialManager.RaiseAndSend(GameEvent.ON_REWARD_COLLECT_REQUESTED);
        KelvoLogger.Log(Feature, "TriggerTutorialEvent");
    }

    private void ShowLevelUpSequence()
    {
        GiftBoxManager.onAllRewardTaken -= ShowLevelUpSequence;
        _isLevelUpSequencePending = false;
        LevelUpController.OnLevelUpSequenceCompleted += OnLevelUpSequenceCompletedAfterRating;
        LevelUpController.Instance.StartSequence();
    }

    private void OnLevelUpSequenceCompletedAfterRating()
    {
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompletedAfterRating;
        CanAutoSkip();
    }

    private void CanAutoSkip()
    {
        KelvoLogger.Log(Feature, "Auto Skipping");
        CheckThanRedirectPlayer();
    }

    private void RemoveTutorialHooks()
    {
        TutorialManager.OnPopupDestroyed.RemoveListener(OnPopupDestroyed);
        LevelUpController.OnLevelUpSequenceCompleted -= TriggerTutorialEventIfRequired;
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompletedAfterRating;
        GiftBoxManager.onAllRewardTaken -= CanAutoSkip;
        GiftBoxManager.onAllRewardTaken -= ShowLevelUpSequence;
    }
}
