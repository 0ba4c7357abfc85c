using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tutorial;

/// <summary>
/// What the current node asks of the challenge screens: which catalogue tab opens, what the submission shows, how the result
/// comes. A node's settings take effect in parts, at four moments.
/// </summary>
internal sealed class TutorialChallengeSettings
{
    public const string CONTINUE_TEXT_WITH_SPACING = "Continue";

    public CatPickerMainCategories CategoryToOpen { get; set; } = CatPickerMainCategories.Brief;

    // A list, as the tutorial file gives it: the tab bar only walks it and takes its first entry, which an array would do alike.
    public List<CatPickerMainCategories> categoriesToHide { get; set; } = [];

    public bool NeedHandAnimationOnInactivity { get; set; }

    public bool SkipSubmitPopup { get; set; }

    public float inactivityTime { get; set; } = 3;

    public bool CanWaitForInput { get; set; } = true;

    public bool alertAboutNewCatogories { get; set; }

    public bool ShowTimerOnChallengeSubmission { get; set; } = true;

    public bool OverrideTimerWithZeroValue { get; set; }

    public float displayHoursFromNow { get; set; }

    public bool useTutorialResultDelay { get; set; }

    public bool bypassChallengeSubMidSave { get; set; }

    public bool canSkipTimerOnChallengeSubmissionPage { get; set; }

    public string CurrentRaterName { get; set; } = "";

    public string SubmitToRatingButtonText { get; set; } = CONTINUE_TEXT_WITH_SPACING;

    public bool needSubmitToRateOverride { get; private set; } = true;

    public void ResetSubmitText() => (SubmitToRatingButtonText, needSubmitToRateOverride) = ("", false);

    /// <summary>The node is being shown.</summary>
    public void ApplyShown(NodeCommonProperties settings)
    {
        TutorialLog.Info($"dialogueDetail.challengeID : {settings.challengeID}");
        categoriesToHide = [.. settings.categoriesToHide ?? []];
        canSkipTimerOnChallengeSubmissionPage = settings.canSkipTimerOnChallengeSubmissionPage;
        TutorialLog.Info($"canSkipTimerOnChallengeSubmissionPage : {canSkipTimerOnChallengeSubmissionPage}");
        CopyGuidance(settings);
        CopyCatalogue(settings);
    }

    /// <summary>The chain steps onto the node.</summary>
    public void ApplyStep(NodeCommonProperties? settings)
    {
        if (settings is null)
        {
            return;
        }

        CopyResult(settings, mayRenameSubmit: true);
        displayHoursFromNow = settings.displayHoursFromNow;
        canSkipTimerOnChallengeSubmissionPage = settings.canSkipTimerOnChallengeSubmissionPage;
        TutorialLog.Info($"canSkipTimerOnChallengeSubmissionPage : {canSkipTimerOnChallengeSubmissionPage}");
    }

    /// <summary>The chain resumes at the node.</summary>
    public void ApplyResume(NodeCommonProperties? settings)
    {
        if (settings is null)
        {
            return;
        }

        ApplyStep(settings);
        CopyCatalogue(settings);
        if (settings is { hideCategories: true, categoriesToHide: [_, ..] hidden })
        {
            categoriesToHide = [.. hidden];
        }
    }

    /// <summary>The node lies at or before the place where this run starts.</summary>
    public void ApplyPassed(NodeCommonProperties settings)
    {
        CopyResult(settings, needSubmitToRateOverride);
        CopyGuidance(settings);
    }

    private void CopyGuidance(NodeCommonProperties settings)
    {
        NeedHandAnimationOnInactivity = settings.needHandAnimationOnInactivity;
        SkipSubmitPopup = settings.skipSubmitPopup;
        inactivityTime = settings.inactivityTime;
    }

    private void CopyCatalogue(NodeCommonProperties settings)
    {
        CategoryToOpen = settings.categoryToOpen;
        CanWaitForInput = settings.canWaitForInput;
        alertAboutNewCatogories = settings.alertAboutNewCatogories;
    }

    private void CopyResult(NodeCommonProperties settings, bool mayRenameSubmit)
    {
        if (settings.updateRaterName)
        {
            CurrentRaterName = settings.raterName ?? "";
        }

        if (mayRenameSubmit && settings.updateSubmitRatingText)
        {
            SubmitToRatingButtonText = CONTINUE_TEXT_WITH_SPACING;
        }

        ShowTimerOnChallengeSubmission = settings.showTimerOnChallengeSubmission;
        OverrideTimerWithZeroValue = settings.overrideTimerWithZeroValue;
        useTutorialResultDelay = settings.useTutorialResultDelay;
        bypassChallengeSubMidSave = settings.bypassChallengeSubMidSave;
    }
}
