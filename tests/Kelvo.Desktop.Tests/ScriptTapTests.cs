/*
 * Runs short scripts through the script driver inside the test process, against buttons placed on
 * the stage by hand. Play hands the driver a frame loop whose frames step the stage by three
 * milliseconds, so slides and timers run while the driver waits. Buttons made by NewButton note
 * where the pointer was at each click, and the tests judge a tap by how many clicks came and
 * where.
 */
using System.Numerics;
using com.kelvo.desktop;
using com.kelvo.desktop.scripting;
using com.kelvo.engine;
using com.kelvo.testkit;

namespace com.kelvo.tests;

/// <summary>A script's tap lands as a hand's would: on a target at rest that takes it, and again if something slid over it.</summary>
[Collection(nameof(OwnStage))]
public sealed class ScriptTapTests : TestStage
{
    /// <summary>
    /// Both the length of the slide and the moment the card becomes pressable, so the two end
    /// together.
    /// </summary>
    private const float SlideSeconds = 0.8f;

    /// <summary>
    /// One entry per accepted click, so the count also shows whether a tap was made twice.
    /// </summary>
    private readonly List<Vector2> _clicks = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapWaitsUntilASlidingCardRestsAndTakesTaps(bool pressableOnlyAtRest)
    {
        var card = NewButton("Card");
        card.Node.AnchoredPosition = new Vector2(1500, 0);
        card.Node.TweenX(0, SlideSeconds).Eased(Ease.InOutCubic);
        // One case has a card that would take a tap while still moving, the other a card that
        // refuses until it rests; the driver has to wait in both.
        if (pressableOnlyAtRest)
        {
            card.Interactable = false;
            Tween.After(SlideSeconds, () => card.Interactable = true, card);
        }

        Play("tap @Card");

        Assert.Single(_clicks);
        // The centre is read after the slide, so a click made on the way would lie too far from
        // it.
        Assert.InRange(Vector2.Distance(_clicks[0], card.Node.WorldRect.Center), 0, 0.25f);
    }

    [Fact]
    public void AGreyedButtonThatAnswersATapIsTappedAtOnce()
    {
        var undo = NewButton("Undo");
        undo.Interactable = false;
        var refused = 0;
        // The handler is what gives this greyed button an answer to a tap, so there is nothing to
        // wait for.
        undo.DisabledClicked += () => refused++;

        var start = Clock.UtcNow;
        Play("tap @Undo");

        Assert.Equal(1, refused);
        Assert.InRange(Clock.UtcNow - start, TimeSpan.Zero, TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void APressThatACardSlidesOverIsGivenUpAndTheTapMadeAgain()
    {
        var back = NewButton("Back");
        // Twice as wide as the button, so that it covers it, and inactive until the button is
        // pressed.
        var card = new Shape { Color = Rgba.Black }.Sized(200).Node;
        card.Active = false;
        Stage.Add(card);
        back.Node.Add(new CoveredWhenPressed(card));

        Play("tap @Back");

        // The press that was given up must not count as a click; only the repeated one does.
        Assert.Single(_clicks);
    }

    [Fact]
    public void ButtonsListsWhatATapWouldReachAsTargetsAndPointsThatReachIt()
    {
        // Two equal names need an index to tell them apart, the button under the later shape
        // cannot be reached, and a name with a space cannot be written as a target.
        NewButton("Same");
        NewButton("Same").Node.AnchoredPosition = new Vector2(150, 0);
        NewButton("Covered").Node.AnchoredPosition = new Vector2(0, 300);
        Stage.Add(new Shape { Color = Rgba.Black }.Sized(200).Node).AnchoredPosition = new Vector2(0, 300);
        var unwritable = NewButton("Two words");
        unwritable.Node.AnchoredPosition = new Vector2(0, 150);
        var clicked = 0;
        unwritable.Clicked += () => clicked++;

        var listed = Play("buttons").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')).ToList();

        // The covered button is missing, and the dash stands where no target can be written.
        Assert.Equal(["@Same[1]", "@Same[2]", "-"], listed.Select(line => line[0]));
        // The second and third fields of a listed line are the point, which goes straight back
        // into a tap.
        Play($"tap {listed[2][1]} {listed[2][2]}");
        Assert.Equal(1, clicked);
    }

    private static string Play(string script)
    {
        var output = new StringWriter();
        new ScriptDriver(new ShortFrames(), output).Play(new StringReader(script));
        return output.ToString();
    }

    private Button NewButton(string name)
    {
        var button = new Shape().Sized(100).Node.Add(new Button { Feedback = ButtonFeedback.None });
        button.Node.Name = name;
        button.Clicked += () => _clicks.Add(Pointer.Position);
        Stage.Add(button.Node);
        return button;
    }

    /// <summary>The frames of a game waiting on a request: a few milliseconds each.</summary>
    private sealed class ShortFrames : IFrameLoop
    {
        public IHost Host { get; } = new DetachedHost();

        public bool IsRealTime => false;

        /// <summary>
        /// At 3 ms a frame, the slide of 0.8 s takes about 267 frames.
        /// </summary>
        public void RunFrame() => Stage.Step(TimeSpan.FromMilliseconds(3));

        public void Dispose()
        {
        }
    }

    /// <summary>Brings a card over its button when it is first pressed, as a notice that drops in would, and takes it away later.</summary>
    private sealed class CoveredWhenPressed(Node card) : Component, IPressHandler
    {
        /// <summary>
        /// Without this the repeated press would bring the card back and be given up as well.
        /// </summary>
        private bool _hasCovered;

        public void OnPointerDown(PointerEvent pointer)
        {
            if (!_hasCovered)
            {
                (_hasCovered, card.Active) = (true, true);
                // The card leaves after 0.3 s, about 100 frames, and only then can the tap be made
                // again.
                Tween.After(0.3f, () => card.Active = false, card);
            }
        }

        public void OnPointerUp(PointerEvent pointer)
        {
        }
    }
}
