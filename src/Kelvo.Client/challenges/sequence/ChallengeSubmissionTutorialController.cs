/*
 * Reports the steps of the submission sequence to the tutorial and lets the tutorial's state
 * change how that sequence runs. Control arrives through the public methods: EndSequenceIfNeeded
 * may close the sequence early through the view, and OnTimerPopupAppears hands the popup to the
 * tutorial and then rewords it. The tutorial manager is read through its static instance, so the
 * view is the only reference held here.
 */
using com.kelvo.popups;
using com.kelvo.tutorial;

namespace com.kelvo.challenges;

/// <summary>Tells the tutorial how far the submission sequence has come, and ends it early where the tutorial asks.</summary>
public sealed class ChallengeSubmissionTutorialController(ChallengeSubmissionSequenceView view)
{
    private const string CONTINUE_TEXT = "Continue";
    private const string SKIP_TEXT = "Skip";

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public void SendPressedEvent() => TutorialManager.OnUserPressedTab.Dispatch();

    /// <summary>Raises the event in the tutorial and sends it on as a game event.</summary>
    /// <remarks>Static: it goes to the tutorial's own hooks and needs nothing of the controller.</remarks>
    public static void SendTutorialEventData(string gameEvent) => TutorialManager.RaiseAndSend(gameEvent);

    public void OnSubmitForRatingButtonAppears() => SendTutorialEventData(GameEvent.ON_SUBMIT_FOR_RATING_APPEAR);

    /// <summary>
    /// The press is reported in either case; true means the closing fade has been started here,
    /// with OnSequenceEnded handed to the view as its callback.
    /// </summary>
    public bool EndSequenceIfNeeded()
    {
        SendPressedEvent();
        if (!Tutorial.canSkipTimerOnChallengeSubmissionPage)
        {
            return false;
        }

        SendTutorialEventData(GameEvent.CHALLENGE_SUBMISSION_CONTINUE_PRESSED);
        view.FadeInOut(ChallengeSubmissionUISignals.OnSequenceEnded.Dispatch);
        return true;
    }

    public void OnTimerPopupAppears(CancelablePopup popup, int challengeId)
    {
        if (!Tutorial.IsInActiveState())
        {
            return;
        }

        // Both references are set before the event goes out, so that a listener can already find
        // the popup.
        TutorialSceneReferenceHolder.Instance.challengeTimeRemainingScreen = popup.Node.Parent;
        TutorialSceneReferenceHolder.Instance.challengeTimeRemainingScreenPopup = popup.Node.Children.ElementAtOrDefault(1);
        SendTutorialEventData(GameEvent.CHALLENGE_SUBMISSION_WAITING_TIMER_APPEAR);
        SetResultAvailablePopup(popup, challengeId);
    }

    private static void SetResultAvailablePopup(CancelablePopup popup, int challengeId)
    {
        var delaySeconds = ChallengeManager.Shared.GetChallenge(challengeId).TutorialResultDelay;
        // The first matching case wins. If none does, for instance in the mandatory part with a
        // delay of 0 and no zero override, the popup keeps its text.
        if (!Tutorial.IsActive() || Tutorial.IsMandatoryPartTutorialDone())
        {
            popup.SetCancelButtonText(CONTINUE_TEXT);
        }
        else if (Tutorial.OverrideTimerWithZeroValue)
        {
            ShowWait(SKIP_TEXT, TimeSpan.FromHours(Tutorial.displayHoursFromNow));
        }
        else if (Tutorial is { ShowTimerOnChallengeSubmission: true, useTutorialResultDelay: true } && delaySeconds >= 1)
        {
            // Clearing the flag spends the delay: the next popup skips this case unless the flag
            // is set again.
            Tutorial.useTutorialResultDelay = false;
            ShowWait(CONTINUE_TEXT, TimeSpan.FromSeconds(delaySeconds));
        }

        void ShowWait(string button, TimeSpan wait)
        {
            popup.SetCancelButtonText(button);
            popup.SetMessage(DurationToStringHelper.GetTimeExtended(wait));
        }
    }
}
