namespace com.kelvo.tutorial;

public sealed partial class TutorialManager
{
    private bool _inProgress;
    private bool _isChallengeSubmitted;
    private bool _canShowPhotoshootRender;
    private bool _isBonusBarIntroDone;
    private bool _hasUserSeenNonRequirementPopup;

    public bool IsWaitingForPlayerToSelectCatalogItem { get; private set; }

    /// <summary>While a loading icon is up, no node starts.</summary>
    public bool LoadingIconStatus { get; private set; }

    /// <summary>The run resumed after the first node; the home feed reads and clears this.</summary>
    public bool IsRelaunching { get; set; }

    /// <summary>Set after each step on, and cleared when an event is handed to the chain.</summary>
    public bool movingToNextNodeCompleted { get; internal set; }

    /// <summary>The index of the node being started or finished; -1 between nodes.</summary>
    public int CompletingNodeIndex { get; internal set; } = -1;

    public bool IsBelongsToGroup { get; internal set; }

    public PopupPositionTarget LastPopupPositionTarget { get; set; }

    public bool InProgress() => _inProgress;

    public void SetProgressState(bool inProgress) => _inProgress = inProgress;

    /// <summary>Whether a tutorial challenge has just been submitted; the home feed announces that and clears it.</summary>
    public bool GetChallengeSubmissionStatus() => _isChallengeSubmitted;

    public void SetChallengeSubmissionStatus(bool submitted) => _isChallengeSubmitted = submitted;

    public bool CanShowPhotoshootRender() => _canShowPhotoshootRender;

    public void SetCanShowPhotoshootRender(bool canShow) => _canShowPhotoshootRender = canShow;

    public bool GetBonusBarIntroductionCompleted() => _isBonusBarIntroDone;

    public void SetBonusBarIntroductionCompleted(bool completed) => _isBonusBarIntroDone = completed;

    public bool GetUserSeenNonRequirementPopup() => _hasUserSeenNonRequirementPopup;

    public void SetUserSeenNonRequirementPopup(bool seen) => _hasUserSeenNonRequirementPopup = seen;

    public bool GetWaitingForInputStatus() => IsWaitingForPlayerToSelectCatalogItem;

    public void SetWaitingForInputStatus(bool waiting) => IsWaitingForPlayerToSelectCatalogItem = waiting;

    public void SetLoadingIconStatus(bool showing) => LoadingIconStatus = showing;
}
