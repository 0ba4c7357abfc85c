/*
 * Tests the two halves of the sliding profile card: the detector that turns pointer gestures on
 * two areas into swipes and clicks, and the controller that moves the card between its ends.
 * Detector builds the areas and writes what it hears into one shared list, so the tests can
 * compare both the kind and the order of events. The controller is tested without gestures, by
 * calling its slide methods directly.
 */
using com.kelvo.social;
using com.kelvo.ui.navigation;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.social;

public sealed class ProfileSlideTests : ClientTest
{
    // The pointer counts from the bottom of the screen, the layout from its top.
    private static readonly Vector2 OnUpArea = new(100, 400);
    /// <summary>
    /// Seen from the bottom, 712 falls into the 200 high area at the top of the screen and 400 into
    /// the one that starts 250 below the top.
    /// </summary>
    private static readonly Vector2 OnDownArea = new(100, 712);

    private readonly List<string> _heard = [];

    private ProfileSlideInputDetector Detector(bool onlyAfterRelease = false)
    {
        // The same two objects go to the detector and onto the boxes; the detector hears a gesture
        // because the box under the pointer carries its object.
        var (up, down) = (new PointerDetector(), new PointerDetector());
        var detector = new ProfileSlideInputDetector(up, down) { detectSwipeOnlyAfterRelease = onlyAfterRelease };
        Stage.Add(Box("Areas",
            Box("Down").With(down).Sized(375, 200).Pin(Anchor.TopLeft),
            Box("Up").With(up).Sized(375, 300).Pin(Anchor.TopLeft, 0, 250))
            .With(detector));
        detector.OnSwipeUpInputDetected += () => _heard.Add("up");
        detector.OnSwipeDownInputDetected += () => _heard.Add("down");
        detector.OnClickedDetected += _ => _heard.Add("click");
        // One frame lays out the areas and starts the components, so that the gestures that follow
        // find them.
        Step();
        return detector;
    }

    /// <summary>
    /// The threshold itself is not enough: 100 gives nothing and 100.5 a swipe. Movement down on
    /// the upper area gives nothing however long it is.
    /// </summary>
    [Theory]
    [InlineData(100, "")]
    [InlineData(100.5f, "up")]
    [InlineData(-150, "")]
    public void OnlyAnUpwardMovementOfMoreThanTheThresholdSlidesTheCardUp(float travel, string expected)
    {
        var detector = Detector();
        var movements = new List<float>();
        detector.OnSwipeUpInputDetected += () => movements.Add(detector.GetVerticalMovement());

        this.Swipe(OnUpArea, new Vector2(0, travel));

        Assert.Equal(expected, string.Join(' ', _heard));
        // The swipe is heard while the gesture that made it can still be measured; its positions are cleared after.
        Assert.All(movements, movement => Assert.True(movement > detector.swipeThreshold));
    }

    [Fact]
    public void ASwipeDownIsHeardOnceAndATapOnTheUpperAreaIsAClick()
    {
        Detector();

        this.Swipe(OnDownArea, new Vector2(0, -300));
        this.Tap(OnUpArea);

        Assert.Equal("down click", string.Join(' ', _heard));
    }

    [Fact]
    public void AfterReleaseOnlyTheSwipeIsJudgedWhereTheFingerLifts()
    {
        Detector(onlyAfterRelease: true);

        // The finger has moved far enough but is still down, so nothing may be heard until LetGo.
        this.Drag(OnUpArea, new Vector2(0, 200));
        Assert.Empty(_heard);
        this.LetGo(holdFirst: true);

        Assert.Equal("up", string.Join(' ', _heard));
    }

    [Fact]
    public void ADetectorThatIsSwitchedOffHearsNoGestureAndHearsEachOnceWhenBackOn()
    {
        var detector = Detector();

        detector.Enabled = false;
        this.Swipe(OnDownArea, new Vector2(0, -300));
        this.Tap(OnUpArea);
        detector.Enabled = true;
        // Switching on twice must not subscribe twice, or the gestures below would each be heard
        // double.
        detector.Enabled = true;
        this.Swipe(OnUpArea, new Vector2(0, 300));
        this.Tap(OnUpArea);

        Assert.Equal("up click", string.Join(' ', _heard));
    }

    /// <summary>
    /// The card starts at the lower end, so "dd" moves nothing, the second "u" of "uu" is ignored,
    /// and "uudd" makes one slide each way.
    /// </summary>
    [Theory]
    [InlineData("uu", 1, true)]
    [InlineData("dd", 0, false)]
    [InlineData("uudd", 2, false)]
    public void ACardSlidesOnlyFromItsOtherEndAndIsToldOfEachSlide(string swipes, int slides, bool isUp)
    {
        var card = new Card();
        var poses = new List<float>();
        var slide = Stage.Add(new Node("Slide")).Add(new ProfileSlideController(null, poses.Add, card));
        Step();

        foreach (var swipe in swipes)
        {
            (swipe == 'u' ? (Action)slide.TrySlideUp : slide.TrySlideDown)();
            // Lets a slide finish before the next call, so that the card stands at an end when it
            // is asked again.
            Run(1);
        }

        // The last pose is 1 at the top and 0 at the bottom. The "dd" case needs a pose too, so
        // one has to be reported even without a slide.
        Assert.Equal((slides, isUp, isUp ? 1f : 0f), (card.Told, slide.isUp, poses[^1]));
    }

    /// <summary>
    /// Counts how often the controller reports a slide.
    /// </summary>
    private sealed class Card : GenericInterfaces.IAnimationEvents
    {
        public int Told { get; private set; }

        public void HandleEvent() => Told++;
    }
}
