using com.kelvo.challenges;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.tutorial;

/// <summary>Where the tutorial finds what it points at. Each screen assigns its own nodes, and the latest assignment wins.</summary>
/// <remarks>
/// Screens are built in code, not laid out beforehand, so nothing is set here ahead of time: the game-wide services below are
/// the ones the game runs on, the tutorial manager builds its own canvas and skip button and lends them here as it starts, and
/// the tooltip popup draws its cut-out shapes and button effect from their geometry, so no sprite or button template is kept.
/// </remarks>
public sealed partial class TutorialSceneReferenceHolder : GenericSingletonScene<TutorialSceneReferenceHolder>
{
    public ChallengeManager challengeManager => ChallengeManager.Shared;

    public UserWallet userWallet => UserWallet.Shared;

    /// <summary>What the tutorial's progress is saved through.</summary>
    public PlayerRepository playerRepository => GlobalPlayer.Instance.playerRepository;

    /// <summary>The tutorial's own layer over every screen.</summary>
    public Node? TutorialCanvas;

    /// <summary>Shown outside production only.</summary>
    public Button? skipButton;

    public Node? homeRect;

    public Node? storeRect;

    public Node? eventsRect;

    public Node? lookRaterRect;

    public Node? communityRect;

    public Node? profileRect;

    public Node? tasksRect;

    public Node? currenciesRect;

    /// <summary>The whole screen, for tooltips that point at nothing.</summary>
    public Node? overlayDiaogueRect;

    /// <summary>Shown behind a challenge card's play button while it is lifted.</summary>
    public Node? challengeHighlight;

    public Node? backButtonRef;

    public Node? inboxButtonRef;

    /// <summary>The top bar, which takes no taps while the tutorial forbids it.</summary>
    public Node? topCanvasGroupRef;

    public Node? playButtonRef;

    public Node? briefContainerRect;

    public Node? requirementsRect;

    /// <summary>Its first child is the drag handle.</summary>
    public Node? catalogHeaderRect;

    /// <summary>The node whose children are the requirement chips.</summary>
    public Node? tappableRequirementsListWidget;

    public Node? challenegeSubmitButton;

    public Node? photoshootOverlayRef;

    /// <summary>Its child named "Highlight" is switched on while a tooltip points at it.</summary>
    public Node? bonusBar;

    public Node? submitToRatingButtonTransform;

    public Node? challengeTimeRemainingScreen;

    public Node? challengeTimeRemainingScreenPopup;

    public Node? lookRaterTitleScreenRef;

    public Node? fashionFundIconRef;

    public Node? vipPassButton;

    // Anchors that no tooltip target leads to; a screen may still hand them over.
    public Node? catalogBriefRect;

    public Node? submitRect;

    public Node? homeFeedCommonRect;

    public Node? inboxRect;

    public ITutorialCatalogue? catPicker;

    public ITutorialTabBar? catPickerTabBar;

    public Component? topNavControllerRef;

    /// <summary>Makes the hand that shows how to drag the catalogue down.</summary>
    /// <remarks>The template is a function that builds a new hand for each use: the engine has no way to copy a node.</remarks>
    public Func<Node>? swipeDownHandAnimation;

    public void AddTopNavControllerRef(Component controller, Node bar) => (topNavControllerRef, topCanvasGroupRef) = (controller, bar);

    public void SetSubmitToRatingButtonRef(Node button) => submitToRatingButtonTransform = button;

    /// <summary>Only a running tutorial can lock the top bar.</summary>
    /// <param name="isRunning">
    /// The asking manager's running state, handed in: the holder refers to no tutorial manager, which builds on it, not it on
    /// the manager.
    /// </param>
    public void ChangeTopBarInteractibility(bool needInteraction, bool isRunning)
    {
        TutorialLog.Info($"need interaction : {needInteraction} : {isRunning}");
        topCanvasGroupRef?.Interactable = needInteraction || !isRunning;
    }
}
