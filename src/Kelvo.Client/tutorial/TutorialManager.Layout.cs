namespace com.kelvo.tutorial;

public sealed partial class TutorialManager
{
    /// <summary>The layer that the tutorial's canvas is drawn on, over every screen (<see cref="SortingLayer.TopLayer"/>).</summary>
    public const string LAYER_NAME = "TopLayer";

    /// <summary>The camera that draws the tutorial's canvas: the main one, unless a screen lends it another.</summary>
    public const string CAMERA_NAME = "Main Camera";

    private const int DimLayerOrder = 2;

    // Under the tooltips, and under whatever a screen lifts for the player to tap.
    private const int ClickBlockerOrder = 2;
    private const int SkipButtonOrder = 200;
    private const float PointerHandSize = 48;

    // The pointing hand's taps turn it straight, so it stands tilted until a step shows it.
    private const float PointerHandTilt = 30;

    // All of these are absent from the dormant manager, which is never built.
    private Node? _popupParent;
    private Node? _challengeHighlight;
    private Shape? _blocker;
    private Shape? _clickBlocker;
    private Button? _skipButton;
    private Node? _tutorialCanvas;

    protected override Node Build() =>
        _tutorialCanvas = Box("Tutorial",
            _blocker = Fill(Rgba.Clear).Named("TutorialDim").Sorted(Sorting.Top(DimLayerOrder)).Hidden(),
            _challengeHighlight = Fill(Palette.Dim).Named("ChallengeHighlight").Sorted(Sorting.Top(DimLayerOrder)).Hidden().Node,
            _popupParent = Box("TutorialPopups"),
            _clickBlocker = Fill(Rgba.Clear).Named("TutorialBlocker").Sorted(Sorting.Top(ClickBlockerOrder)).Hidden(),
            PointerHand(),
            _skipButton = Pill("SkipTutorial", LocalizedTexts.SKIP, PillStyle.Quiet, SkipTutorial).Small()
                .Pin(Anchor.TopLeft, Space.L, Space.TopBarHeight + Space.S).Sorted(Sorting.Top(SkipButtonOrder)).Hidden())
            .Sorted(Sorting.Top(0))
            .With(nodeParser)
            .With(_freeFormNodeManager);

    // The scene's pointing hand: it taps and slides each time a step shows it through its tag.
    private static Node PointerHand()
    {
        var hand = Emblem(Icons.Hand, PointerHandSize).Node;
        hand.Rotation = PointerHandTilt;
        return Box("PointerHand", hand).Sized(PointerHandSize, PointerHandSize).Pin(Anchor.Center).PassThrough()
            .With(new HandPointerAnimationForSlide(hand))
            .With(new ModificationObject { tutorialID = ModificationObjectID.PointerObject })
            .Hidden();
    }
}
