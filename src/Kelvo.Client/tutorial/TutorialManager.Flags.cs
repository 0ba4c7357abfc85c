namespace com.kelvo.tutorial;

public sealed partial class TutorialManager
{
    private readonly TutorialScreenFlags _flags = new();
    private bool _inProgress;

    public bool IsWaitingForPlayerToSelectCatalogItem => _flags.WaitingForCatalogItem;

    /// <inheritdoc cref="TutorialScreenFlags.LoadingIconShown"/>
    public bool LoadingIconStatus => _flags.LoadingIconShown;

    /// <inheritdoc cref="TutorialScreenFlags.Relaunching"/>
    public bool IsRelaunching { get => _flags.Relaunching; set => _flags.Relaunching = value; }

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

    public bool InProgress() => _inProgress;

    public void SetProgressState(bool inProgress) => _inProgress = inProgress;

    /// <inheritdoc cref="TutorialScreenFlags.ChallengeSubmitted"/>
    public bool GetChallengeSubmissionStatus() => _flags.ChallengeSubmitted;

    public void SetChallengeSubmissionStatus(bool submitted) => _flags.ChallengeSubmitted = submitted;

    public bool CanShowPhotoshootRender() => _flags.CanShowPhotoshootRender;

    public void SetCanShowPhotoshootRender(bool canShow) => _flags.CanShowPhotoshootRender = canShow;

    public bool GetBonusBarIntroductionCompleted() => _flags.BonusBarIntroDone;

    public void SetBonusBarIntroductionCompleted(bool completed) => _flags.BonusBarIntroDone = completed;

    public bool GetUserSeenNonRequirementPopup() => _flags.SeenNonRequirementPopup;

    public void SetUserSeenNonRequirementPopup(bool seen) => _flags.SeenNonRequirementPopup = seen;

    public bool GetWaitingForInputStatus() => _flags.WaitingForCatalogItem;

    public void SetWaitingForInputStatus(bool waiting) => _flags.WaitingForCatalogItem = waiting;

    public void SetLoadingIconStatus(bool showing) => _flags.LoadingIconShown = showing;
}
