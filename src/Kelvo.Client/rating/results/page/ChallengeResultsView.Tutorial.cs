using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.tutorial;

namespace com.kelvo.rating;

// The tutorial's first result waits for the guide's words, and is followed by her gift and then by any level that it brought.
public sealed partial class ChallengeResultsView
{
    private static Texture? _challengeRenderTexture;

    private bool _isLevelUpSequencePending;
    private bool _isUserResponded;
    private bool _canFireTutorialEvent;

    // Read at each use rather than taken when a result is shown: until a tutorial runs the instance is a dormant stand-in,
    // and one held from before it started would be that stand-in.
    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>The tutorial's result comes before the look's picture has been uploaded, so it shows a copy of the polaroid's.</summary>
    /// <remarks>
    /// The copy is made as the look is submitted, not when the result shows: the submission camera lets its picture go when its
    /// sequence ends. The page is not wired in a scene, so the copy is handed over here.
    /// </remarks>
    public static void KeepRenderForTutorial(Texture? render)
    {
        _challengeRenderTexture?.Dispose();
        _challengeRenderTexture = Tutorial.IsMandatoryPartTutorialDone() ? null : render?.Resize(render.Width, render.Height);
    }

    public async Task CheckForLevelUpThenTriggerEvent()
    {
        if (await IsLevelUp())
        {
            ShowLevelUpSequenceAfterRewardingStars();
            LevelUpController.Instance.StartSequence();
        }
        else
        {
            // The guide's click blocker goes whether or not the event is still due, so that the screen is never left locked.
            TriggerTutorialEventIfRequired();
        }
    }

    internal static void ResetStatics() => _challengeRenderTexture = null;

    private void ShowLevelUpSequenceAfterRewardingStars()
    {
        LevelUpController.OnLevelUpSequenceCompleted -= TriggerTutorialEventIfRequired;
        LevelUpController.OnLevelUpSequenceCompleted += TriggerTutorialEventIfRequired;
    }

    private async Task SaveLevelUpSeqState() => _isLevelUpSequencePending = await IsLevelUp();

    private bool IsUserResponded() => !Tutorial.IsInActiveState() || _isUserResponded;

    private void OnPopupDestroyed()
    {
        TutorialManager.OnPopupDestroyed.RemoveListener(OnPopupDestroyed);
        _isUserResponded = true;
    }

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

    // Heard once for each level-up that the page starts: a later sequence must not release the blocker of a later step.
    private void TriggerTutorialEventIfRequired()
    {
        LevelUpController.OnLevelUpSequenceCompleted -= TriggerTutorialEventIfRequired;
        if (_canFireTutorialEvent)
        {
            _canFireTutorialEvent = false;
            TriggerTutorialEvent();
        }

        Tutorial.NeedBlockerToAvoidClick(false);
    }

    private void TriggerTutorialEvent()
    {
        // The listener comes before the event, which can open and close the gift box before it returns.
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
        GiftBoxManager.onAllRewardTaken -= CanAutoSkip;
        KelvoLogger.Log(Feature, "Auto Skipping");
        CheckThanRedirectPlayer();
    }

    // The gift box's listener of the collect goes with the wait that holds it, which ends as soon as the page is left.
    private void RemoveTutorialHooks()
    {
        TutorialManager.OnPopupDestroyed.RemoveListener(OnPopupDestroyed);
        LevelUpController.OnLevelUpSequenceCompleted -= TriggerTutorialEventIfRequired;
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompletedAfterRating;
        GiftBoxManager.onAllRewardTaken -= CanAutoSkip;
        GiftBoxManager.onAllRewardTaken -= ShowLevelUpSequence;
    }
}
