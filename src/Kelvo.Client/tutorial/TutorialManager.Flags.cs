namespace com.kelvo.tutorial;

public sealed partial class TutorialManager
{
    // The screens' flags live together in one holder, with its own reset for a new run, so the manager offers each of them
    // through its Get and Set pair or a property over the holder rather than as a field of its own.
    private readonly TutorialScreenFlags _flags = new();
    private bool inProgress;

    public bool IsWaitingForPlayerToSelectCatalogItem => _flags.IsWaitingForPlayerToSelectCatalogItem;

    /// <inheritdoc cref="TutorialScreenFlags.LoadingIconStatus"/>
    public bool LoadingIconStatus => _flags.LoadingIconStatus;

    /// <inheritdoc cref="TutorialScreenFlags.IsRelaunching"/>
    public bool IsRelaunching { get => _flags.IsRelaunching; set => _flags.IsRelaunching = value; }

    // The three below are read by the rest of the game and written only by the manager and its runner, a type of its own:
    // properties with setters internal, for the runner to reach, rather than fields that any screen may change.

    /// <summary>Set after each step on, and cleared when an event is handed to the chain.</summary>
    public bool movingToNextNodeCompleted { get; internal set; }

    /// <summary>The index of the node being started or finished; -1 between nodes.</summary>
    public int CompletingNodeIndex { get; internal set; } = -1;

    public bool IsBelongsToGroup { get; internal set; }

    public PopupPositionTarget LastPopupPositionTarget
    {
        get => _flags.LastPopupPositionTarget;
        set => _flags.LastPopupPositionTarget = value;
    }

    public bool InProgress() => inProgress;

    public void SetProgressState(bool inProgress) => this.inProgress = inProgress;

    /// <inheritdoc cref="TutorialScreenFlags.isChallengeSubmitted"/>
    public bool GetChallengeSubmissionStatus() => _flags.isChallengeSubmitted;

    public void SetChallengeSubmissionStatus(bool submitted) => _flags.isChallengeSubmitted = submitted;

    public bool CanShowPhotoshootRender() => _flags.canShowPhotoshootRender;

    public void SetCanShowPhotoshootRender(bool canShow) => _flags.canShowPhotoshootRender = canShow;

    public bool GetBonusBarIntroductionCompleted() => _flags.isBonusBarIntroDone;

    public void SetBonusBarIntroductionCompleted(bool completed) => _flags.isBonusBarIntroDone = completed;

    public bool GetUserSeenNonRequirementPopup() => _flags.hasUserSeenNonRequirementPopup;

    public void SetUserSeenNonRequirementPopup(bool seen) => _flags.hasUserSeenNonRequirementPopup = seen;

    public bool GetWaitingForInputStatus() => _flags.IsWaitingForPlayerToSelectCatalogItem;

    public void SetWaitingForInputStatus(bool waiting) => _flags.IsWaitingForPlayerToSelectCatalogItem = waiting;

    public void SetLoadingIconStatus(bool showing) => _flags.LoadingIconStatus = showing;
}
