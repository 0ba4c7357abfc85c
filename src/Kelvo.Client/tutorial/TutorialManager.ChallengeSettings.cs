/*
 * Gives callers of the manager one view of the challenge screens' settings: each property reads
 * and writes the same holder that the four apply methods fill from a node. Showing a node copies
 * guidance, catalogue and hidden tabs; stepping copies the result settings; resuming does the step
 * and then the catalogue; passing copies result and guidance. Nothing is reset between nodes, so a
 * value that an apply method does not copy stays as an earlier node or a setter left it.
 */
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tutorial;

// The challenge screens read what the current node asks of them here.
public sealed partial class TutorialManager
{
    public const string CONTINUE_TEXT_WITH_SPACING = TutorialChallengeSettings.CONTINUE_TEXT_WITH_SPACING;

    public string ContinueTextWithSpacing => CONTINUE_TEXT_WITH_SPACING;

    // The settings live in their holder beside the four ways a node's settings are copied onto them; the manager's members
    // are properties over the holder, as a field of the manager's own could not share its values.
    private readonly TutorialChallengeSettings _settings = new();

    public CatPickerMainCategories CategoryToOpen { get => _settings.CategoryToOpen; set => _settings.CategoryToOpen = value; }

    /// <summary>
    /// The getter hands out the holder's own list, so adding to it changes the setting. Showing a
    /// node replaces it with a copy, empty when the node gives null; resuming replaces it only if
    /// hideCategories is set and the node lists at least one tab, otherwise the earlier list stays.
    /// </summary>
    public List<CatPickerMainCategories> categoriesToHide { get => _settings.categoriesToHide; set => _settings.categoriesToHide = value; }

    public bool NeedHandAnimationOnInactivity
    {
        get => _settings.NeedHandAnimationOnInactivity;
        set => _settings.NeedHandAnimationOnInactivity = value;
    }

    public bool SkipSubmitPopup { get => _settings.SkipSubmitPopup; set => _settings.SkipSubmitPopup = value; }

    public float inactivityTime { get => _settings.inactivityTime; set => _settings.inactivityTime = value; }

    public bool CanWaitForInput { get => _settings.CanWaitForInput; set => _settings.CanWaitForInput = value; }

    public bool alertAboutNewCatogories { get => _settings.alertAboutNewCatogories; set => _settings.alertAboutNewCatogories = value; }

    public bool ShowTimerOnChallengeSubmission
    {
        get => _settings.ShowTimerOnChallengeSubmission;
        set => _settings.ShowTimerOnChallengeSubmission = value;
    }

    public bool OverrideTimerWithZeroValue
    {
        get => _settings.OverrideTimerWithZeroValue;
        set => _settings.OverrideTimerWithZeroValue = value;
    }

    /// <summary>
    /// Copied on a step or a resume only; showing or passing a node leaves it alone.
    /// </summary>
    public float displayHoursFromNow { get => _settings.displayHoursFromNow; set => _settings.displayHoursFromNow = value; }

    public bool useTutorialResultDelay { get => _settings.useTutorialResultDelay; set => _settings.useTutorialResultDelay = value; }

    public bool bypassChallengeSubMidSave
    {
        get => _settings.bypassChallengeSubMidSave;
        set => _settings.bypassChallengeSubMidSave = value;
    }

    public bool canSkipTimerOnChallengeSubmissionPage
    {
        get => _settings.canSkipTimerOnChallengeSubmissionPage;
        set => _settings.canSkipTimerOnChallengeSubmissionPage = value;
    }

    /// <summary>
    /// Changes only when a node sets updateRaterName, a null name then becoming empty text; other
    /// nodes keep the earlier name.
    /// </summary>
    public string CurrentRaterName { get => _settings.CurrentRaterName; set => _settings.CurrentRaterName = value; }

    public string SubmitToRatingButtonText
    {
        get => _settings.SubmitToRatingButtonText;
        set => _settings.SubmitToRatingButtonText = value;
    }

    /// <summary>
    /// Starts true and turns false for good at ResetSubmitText. From then on passed nodes no longer
    /// put "Continue" back on the submit button, while a step or resume still can.
    /// </summary>
    public bool needSubmitToRateOverride => _settings.needSubmitToRateOverride;

    public void ResetSubmitText() => _settings.ResetSubmitText();

    /// <inheritdoc cref="TutorialChallengeSettings.ApplyShown"/>
    internal void ApplyShownSettings(NodeCommonProperties settings) => _settings.ApplyShown(settings);

    /// <inheritdoc cref="TutorialChallengeSettings.ApplyStep"/>
    internal void ApplyStepSettings(NodeCommonProperties? settings) => _settings.ApplyStep(settings);

    /// <inheritdoc cref="TutorialChallengeSettings.ApplyResume"/>
    internal void ApplyResumeSettings(NodeCommonProperties? settings) => _settings.ApplyResume(settings);

    /// <inheritdoc cref="TutorialChallengeSettings.ApplyPassed"/>
    private void SetCommonProperties(NodeCommonProperties settings) => _settings.ApplyPassed(settings);
}
