using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tutorial;

/// <summary>How the screens of a tutorial challenge behave. None of it counts unless <see cref="activateChallenge"/> is set.</summary>
public abstract class NodeCommonProperties
{
    public bool activateChallenge;
    public short challengeID;
    public bool canTriggerChallengeDirectly;
    public CatPickerMainCategories categoryToOpen = CatPickerMainCategories.Brief;
    public bool canWaitForInput = true;
    public bool alertAboutNewCatogories;
    public bool skipSubmitPopup;
    public bool needHandAnimationOnInactivity;
    public float inactivityTime;
    public bool updateRaterName;
    public string? raterName;
    public bool showTimerOnChallengeSubmission = true;
    public bool overrideTimerWithZeroValue;
    public float displayHoursFromNow = 2;
    public bool hideCategories;
    public bool useTutorialResultDelay;
    public List<CatPickerMainCategories>? categoriesToHide;
    public bool updateSubmitRatingText;
    public bool bypassChallengeSubMidSave;
    public bool canSkipTimerOnChallengeSubmissionPage;

    /// <summary>Hands the manager the settings that take effect when the node is shown.</summary>
    public void SetupConfigeredVariables()
    {
        if (activateChallenge)
        {
            TutorialManager.Instance.ApplyShownSettings(this);
        }
    }

    /// <summary>Has the home feed offer the challenge's play button as a target, or enter the challenge.</summary>
    /// <remarks>
    /// The request is a signal rather than a multicast callback: a signal with no listener dispatches to nobody, which is the
    /// check for listeners, and adding a listener removes an equal one first, so each is held once.
    /// </remarks>
    public void CheckAndRequestChalllenegActivation()
    {
        if (activateChallenge)
        {
            TutorialManager.OnChallengeActivateRequested.Dispatch(challengeID, canTriggerChallengeDirectly);
        }
    }
}
