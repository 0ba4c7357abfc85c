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
    public Node? TutorialCanvas { get; set; }

    /// <summary>Shown outside production only.</summary>
    public Button? skipButton { get; set; }

    public Node? homeRect { get; set; }

    public Node? storeRect { get; set; }

    public Node? eventsRect { get; set; }

    public Node? lookRaterRect { get; set; }

    public Node? communityRect { get; set; }

    public Node? profileRect { get; set; }

    public Node? tasksRect { get; set; }

    public Node? currenciesRect { get; set; }

    /// <summary>The whole screen, for tooltips that point at nothing.</summary>
    public Node? overlayDiaogueRect { get; set; }

    /// <summary>Shown behind a challenge card's play button while it is lifted.</summary>
    public Node? challengeHighlight { get; set; }

    public Node? backButtonRef { get; set; }

    public Node? inboxButtonRef { get; set; }

    /// <summary>The top bar, which takes no taps while the tutorial forbids it.</summary>
    public Node? topCanvasGroupRef { get; set; }

    public Node? playButtonRef { get; set; }

    public Node? briefContainerRect { get; set; }

    public Node? requirementsRect { get; set; }

    /// <summary>Its first child is the drag handle.</summary>
    public Node? catalogHeaderRect { get; set; }

    /// <summary>The node whose children are the requirement chips.</summary>
    public Node? tappableRequirementsListWidget { get; set; }

    public Node? challenegeSubmitButton { get; set; }

    public Node? photoshootOverlayRef { get; set; }

    /// <summary>Its child named "Highlight" is switched on while a tooltip points at it.</summary>
    public Node? bonusBar { get; set; }

    public Node? submitToRatingButtonTransform { get; set; }

    public Node? challengeTimeRemainingScreen { get; set; }

    public Node? challengeTimeRemainingScreenPopup { get; set; }

    public Node? lookRaterTitleScreenRef { get; set; }

    public Node? fashionFundIconRef { get; set; }

    public Node? vipPassButton { get; set; }

    // Anchors that no tooltip target leads to; a screen may still hand them over.
    public Node? catalogBriefRect { get; set; }

    public Node? submitRect { get; set; }

    public Node? homeFeedCommonRect { get; set; }

    public Node? inboxRect { get; set; }

    public ITutorialCatalogue? catPicker { get; set; }

    public ITutorialTabBar? catPickerTabBar { get; set; }

    public Component? topNavControllerRef { get; private set; }

    /// <summary>Makes the hand that shows how to drag the catalogue down.</summary>
    /// <remarks>The template is a function that builds a new hand for each use: the engine has no way to copy a node.</remarks>
    public Func<Node>? swipeDownHandAnimation { get; set; }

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
