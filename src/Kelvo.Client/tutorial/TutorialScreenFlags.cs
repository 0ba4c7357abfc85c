namespace com.kelvo.tutorial;

/// <summary>What the screens tell one another, and the chain, through the tutorial.</summary>
internal sealed class TutorialScreenFlags
{
    /// <summary>A tutorial challenge has just been submitted; the home feed announces that and clears it.</summary>
    public bool isChallengeSubmitted { get; set; }

    public bool canShowPhotoshootRender { get; set; }

    public bool isBonusBarIntroDone { get; set; }

    public bool hasUserSeenNonRequirementPopup { get; set; }

    public bool IsWaitingForPlayerToSelectCatalogItem { get; set; }

    /// <summary>While a loading icon is up, no node starts.</summary>
    public bool LoadingIconStatus { get; set; }

    /// <summary>The run resumed after the first node; the home feed reads and clears this.</summary>
    public bool IsRelaunching { get; set; }

    /// <summary>Where the latest tooltip stood.</summary>
    public PopupPositionTarget LastPopupPositionTarget { get; set; }

    /// <summary>A new run starts with no loading icon up and the bonus bar not yet shown.</summary>
    public void ResetForRun() => (LoadingIconStatus, isBonusBarIntroDone) = (false, false);
}
