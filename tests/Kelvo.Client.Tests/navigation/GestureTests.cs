/*
 * Checks how presses and movements become swipes, slides and written pointer events. A test puts a
 * detector on a node of the stage, subscribes to its events, sends a press with Swipe or Tap, and
 * compares what was heard. Swipe takes a starting point and a movement, in which positive y means
 * up. One test covers InputController instead, which holds back its swipe listeners while a
 * blocking screen is active.
 */
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;
using com.kelvo.ui.theme;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.navigation;

public sealed class GestureTests : ClientTest
{
    private static readonly Vector2 Start = new(40, 300);

    /// <summary>
    /// The larger part of the movement decides: (150, 140) is right and (20, -250) is down. Without
    /// waiting for the release, one press can give several swipes: 280 gives two, while 90 is too
    /// short for one.
    /// </summary>
    [Theory]
    [InlineData(150, 140, true, "right")]
    [InlineData(20, -250, true, "down")]
    [InlineData(280, 0, false, "right right")]
    [InlineData(90, 0, false, "")]
    public void SwipesFollowTheDominantAxis(float x, float y, bool onRelease, string expected)
    {
        List<string> swipes = [];
        var detector = Stage.Add(new SwipeDetector { detectSwipeOnlyAfterRelease = onRelease });
        detector.SwipeRight += () => swipes.Add("right");
        detector.SwipeUp += () => swipes.Add("up");
        detector.SwipeDown += () => swipes.Add("down");

        this.Swipe(Start, new Vector2(x, y));

        Assert.Equal(expected, string.Join(' ', swipes));
    }

    [Fact]
    public void InputStaysRestrictedUntilEveryBlockingScreenHasGone()
    {
        var swipes = 0;
        // Nothing is restricted yet, so this removal must not count in advance; otherwise one of
        // the two screens below would fail to block.
        InputController.Instance.RemoveRestriction();
        InputController.Instance.RegisterSwipeEndListeners(() => swipes++);

        // Both screens are on the stage before the loop starts. The first round swipes with one
        // still active and must stay silent; the second swipes with none, which gives the single
        // swipe counted at the end.
        foreach (var screen in new[] { Stage.Add(new DisableUserControl()), Stage.Add(new DisableUserControl()) })
        {
            Assert.Equal(0, swipes);
            screen.Node.Active = false;
            this.Swipe(Start, new Vector2(100, 0));
        }

        Assert.Equal(1, swipes);
    }

    /// <summary>
    /// A swipeY of 0 stands for a tap on the handle. Up accepts a tap or an upward swipe, while
    /// None accepts only the tap.
    /// </summary>
    [Theory]
    [InlineData(SlideInputDetector.Directions.Up, 0, 1)]
    [InlineData(SlideInputDetector.Directions.Up, 200, 1)]
    [InlineData(SlideInputDetector.Directions.Up, -200, 0)]
    [InlineData(SlideInputDetector.Directions.None, 200, 0)]
    [InlineData(SlideInputDetector.Directions.None, 0, 1)]
    public void ASlideIsATapOnItsButtonOrASwipeItsWay(SlideInputDetector.Directions direction, float swipeY, int slides)
    {
        var detector = new SlideInputDetector(direction);
        var handle = Stage.Add(Box("Handle").Sized(60).Pin(Anchor.Center).With(new Button()).With(new SwipeDetector()).With(detector));
        var heard = 0;
        detector.OnSlideInputDetected += () => heard++;
        Step();

        if (swipeY == 0)
        {
            this.Tap(handle);
        }
        else
        {
            this.Swipe(Start, new Vector2(0, swipeY));
        }

        Assert.Equal(slides, heard);
    }

    [Theory]
    [InlineData(SlideInputDetector.Directions.Up, "down")]
    [InlineData(SlideInputDetector.Directions.None, "")]
    public void ASlideTurnedDownLateHearsTheSwipeDownOnlyIfItHeardASwipeBefore(SlideInputDetector.Directions first, string heard)
    {
        var detector = new SlideInputDetector(first);
        Stage.Add(Box("Handle").Sized(60).Pin(Anchor.TopRight).With(new SwipeDetector()).With(new Button()).With(detector));
        List<string> slides = [];
        detector.OnSlideInputDetected += () => slides.Add(detector.direction.ToString().ToLowerInvariant());
        // The detector starts up with its first direction before that is changed below.
        Step();

        // Whether swipes are listened for is settled by the first direction. After None, the
        // change to Down comes too late and neither swipe is heard; after Up, one of the two
        // counts.
        detector.direction = SlideInputDetector.Directions.Down;
        this.Swipe(Start + new Vector2(0, 300), new Vector2(0, 200));
        this.Swipe(Start + new Vector2(0, 300), new Vector2(0, -200));

        Assert.Equal(heard, string.Join(' ', slides));
    }

    [Fact]
    public void ASlideWithoutAButtonSaysSoAndStillHearsSwipes()
    {
        var detector = new SlideInputDetector(SlideInputDetector.Directions.Left);
        var heard = 0;
        detector.OnSlideInputDetected += () => heard++;
        var handle = Stage.Add(Box("Handle").With(new SwipeDetector()).With(detector));
        List<string> slides = [];
        void Listen(LogEntry entry) => slides.AddRange(entry.Message.StartsWith("Slide ") ? [entry.Message] : []);
        Log.Written += Listen;
        try
        {
            this.Swipe(Start + new Vector2(200, 0), new Vector2(-150, 0));
        }
        finally
        {
            // Unsubscribed even if the swipe throws, so the listener does not outlive this test.
            Log.Written -= Listen;
        }

        Assert.Equal(1, heard);
        Assert.Equal($"Slide Left input detected. ({handle.Path})", Assert.Single(slides));
        // The missing button is reported once and costs only the tap; the swipe above was still
        // heard.
        Assert.Contains("Button is null", Assert.Single(Breadcrumbs));
    }

    [Fact]
    public void AnObjectHearsOnlyTheSwipesThatBeginOnIt()
    {
        var card = Box("Card").Sized(150).Pin(Anchor.TopLeft).Background(Rgba.White);
        var detector = new SwipeOnObjectDetector { detectSwipeOnlyAfterRelease = true };
        Stage.Add(Box("Screen", card.With(detector)));
        List<string> heard = [];
        detector.PointerDown += () => heard.Add("down");
        detector.PointerUp += () => heard.Add("up");
        detector.SwipeRight += () => heard.Add("right");
        Step();

        this.Swipe(card.WorldRect.Center, new Vector2(180, 0));
        // The swipe is weighed at the release, yet it must be announced before the pointer is
        // reported as up.
        Assert.Equal("down right up", string.Join(' ', heard));

        // Every pointer event of the press is written down, the moves too, though they are weighed only at the release.
        var written = Logged.Where(entry => entry.Message.Contains("pressPosition")).ToList();
        Assert.True(written.Count > 2, $"{written.Count} pointer events written");

        heard.Clear();
        // The press begins at x 200, beyond the card's width of 150, so the detector must stay off
        // and hear nothing.
        this.Swipe(new Vector2(200, 300), new Vector2(150, 0));
        Assert.Empty(heard);
        Assert.False(detector.isEnabled);
    }

    [Fact]
    public void APointerEventIsWrittenFieldByField()
    {
        var card = Box("Card").Sized(150).Pin(Anchor.TopLeft).Background(Rgba.White);
        var detector = new PointerDetector();
        Stage.Add(Box("Screen", card.With(detector)));
        PointerEvent? clicked = null;
        detector.PointerClicked += pointer => clicked = pointer;
        Step();

        // A swipe without movement is a press and release on one spot, which makes a click.
        this.Swipe(card.WorldRect.Center, Vector2.Zero);

        var lines = PointerDetector.GetPointerEventData(Assert.IsType<PointerEvent>(clicked)).Split('\n');
        string[] labels =
        [
            "delta", "dragging", "position:", "pointerId:", "pressPosition:", "scrollDelta:", "eligibleForClick:",
            "useDragThreshold:", "used:",
        ];
        // Compared first because Zip stops at the shorter list and would hide a missing or extra
        // line.
        Assert.Equal(labels.Length, lines.Length);
        Assert.All(labels.Zip(lines), pair => Assert.StartsWith(pair.First, pair.Second));
        // The indexes 4 and 6 follow the order of the labels above, so a new field has to be added
        // in the right place there.
        Assert.Equal($"pressPosition:{card.WorldRect.Center}", lines[4]);
        Assert.Equal("eligibleForClick:True", lines[6]);
    }
}
