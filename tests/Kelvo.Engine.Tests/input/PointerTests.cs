/*
 * Exercises pointer input on a headless stage: taps, swipes, presses and hovering are sent in, and
 * the tests check which handlers answered and which colours were drawn. Buttons from NewButton and
 * the Dragged handlers append to the shared _events list, so its content gives both the receivers
 * and their order. The list starts empty for each test because xUnit creates a new instance per
 * test case. Pointer calls made directly take effect through Step, so their order relative to the
 * steps matters.
 */
namespace com.kelvo.tests;

public sealed class PointerTests : TestStage
{
    private static readonly Vector2 Middle = Display.Size / 2;

    private readonly List<string> _events = [];

    [Fact]
    public void ASortingOverrideLiftsANodeAboveLaterSiblingsAndOutOfItsMask()
    {
        var button = NewButton("button");
        var cover = new Shape { Color = Rgba.Black };
        Stage.Add(new Node("Screen", new Node("Window", button).Sized(10).Clipped(), cover));
        // The button reaches 50 units from the middle and the clipping window only 5, so a point
        // 30 away hits the button only once it escapes the mask.
        var outsideMask = Middle + new Vector2(30);

        this.Tap(Middle);
        Assert.Empty(_events);
        Assert.Equal(Rgba.Black, ColorAt(Middle));

        button.Node.Sorting = Sorting.Top(5);
        this.Tap(outsideMask);
        Assert.Equal(["button"], _events);
        Assert.Equal(Rgba.White, ColorAt(outsideMask));

        // Without its override the button is clipped again. The cover is switched off so that only
        // the mask can keep this tap from adding a second event.
        button.Node.Sorting = null;
        cover.Node.Active = false;
        this.Tap(outsideMask);
        Assert.Single(_events);
    }

    [Fact]
    public void AnOpaqueCameraHidesAndBlocksWhatIsNotSortedOntoIt()
    {
        var (below, above) = (NewButton("below"), NewButton("above").Pin(Anchor.BottomLeft));
        var red = new Rgba(1, 0, 0);
        var world = new Node("World", new Shape { Color = red }.Sized(2).Pin(Anchor.Center, 0, 33)) { IsWorld = true };
        // Size is half the visible height: 120 pixels show 12 world units, 10 pixels per unit. The
        // photo's centre is therefore y = 30, the background, and pixel row 90 is 3 units higher
        // at y = 33, on the red square.
        var camera = new Camera { Background = Rgba.Black, Subject = world, Position = new(0, 30), Size = 6 };
        Stage.Add(new Node("Screen", camera, world, above.Sorted(new Sorting(0) { Camera = camera }), below));

        // This tap must record nothing, although the button is the last sibling, because it is not
        // sorted onto the camera.
        this.Tap(below);
        this.Tap(above);
        Assert.Equal(["above"], _events);
        Assert.Equal((Rgba.Black, red), (ColorAt(Middle), ColorAt(camera.WorldToScreen(new(0, 33)))));

        using var photo = Await(camera.RenderAsync(120, 120));
        Assert.Equal((Rgba.Black, red), (photo.GetPixel(60, 60), photo.GetPixel(60, 90)));
    }

    [Fact]
    public void ADragCancelsTheClickAndGoesToTheHandlerThatWantsItsAxis()
    {
        var inner = new Node("Inner", NewButton("button")).With(new Dragged(Axis.Horizontal, _events));
        Stage.Add(new Node("Outer", inner).With(new Dragged(Axis.Vertical, _events)));

        this.Swipe(Middle, new Vector2(30, 0));
        this.Swipe(Middle, new Vector2(0, 30));
        // A movement of 3 is too short to become a drag, so it still counts as a click, while the
        // two swipes of 30 go to the handler for their axis and click nothing.
        this.Swipe(Middle, new Vector2(0, 3));

        Assert.Equal(["Horizontal began", "Horizontal ended", "Vertical began", "Vertical ended", "button"], _events);
    }

    [Fact]
    public void TransparentAndDisabledButtonsStillTakeTheTapUnlessInputPassesThrough()
    {
        var (back, front) = (NewButton("back"), NewButton("front").Opacity(0));
        front.DisabledClicked += () => _events.Add("refused");
        Stage.Add(new Node("Screen", back, front));

        this.Tap(Middle);
        front.Interactable = false;
        this.Tap(Middle);
        front.Node.BlocksInput = false;
        this.Tap(Middle);

        Assert.Equal(["front", "refused", "back"], _events);
    }

    [Fact]
    public void ATapWithinOneFrameIsPolledAsTwoPhases()
    {
        Pointer.Press();
        Pointer.Release();

        // Select is lazy, so the steps run inside ToArray. Enumerating the sequence again would
        // advance further frames and give other phases.
        var phases = Enumerable.Range(0, 3).Select(_ =>
        {
            Step();
            return Pointer.Touch?.Phase;
        });
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], phases.ToArray());
    }

    [Fact]
    public void APressOrReleaseWaitsForTheNextFrameUntilItIsTakenButAMoveDoesNot()
    {
        Pointer.Move(Middle);
        Pointer.Turn(Vector2.UnitY);
        Assert.False(Pointer.HasWaitingPress);

        Pointer.Press();
        Pointer.Release();
        var waiting = Enumerable.Range(0, 3).Select(_ =>
        {
            // Read before the step, since each step takes one waiting entry: the press goes in the
            // first frame, the release in the second, and nothing waits before the third.
            var before = Pointer.HasWaitingPress;
            Step();
            return before;
        });
        Assert.Equal([true, true, false], waiting.ToArray());

        // A cancel waits for a frame just as a press does.
        Pointer.Cancel();
        Assert.True(Pointer.HasWaitingPress);
    }

    [Fact]
    public void AButtonSwitchedOffAndOnUnderARestingPointerIsHoveredAgain()
    {
        var button = NewButton("cell");
        Stage.Add(new Node("Screen", button));
        Pointer.Move(Middle);
        Step();
        Assert.Equal(ButtonState.Hovered, button.State);

        // A scrolled list fills the cell under the pointer anew: off and on between two lookups, the pointer not moved.
        button.Node.Active = false;
        Step();
        Assert.Equal(ButtonState.Normal, button.State);
        button.Node.Active = true;
        Step();
        Assert.Equal(ButtonState.Hovered, button.State);

        // Moves the pointer off the display, so the hover must end without the button being
        // switched off.
        Pointer.Move(-Vector2.One);
        Step();
        Assert.Equal(ButtonState.Normal, button.State);
    }

    /// <summary>
    /// Captures a whole new frame for a single pixel. Points are in display units and the frame in
    /// device pixels, hence the scaling.
    /// </summary>
    private static Rgba ColorAt(Vector2 point)
    {
        using var frame = Stage.Capture();
        return frame.GetPixel((int)(point.X * Display.PixelScale), (int)(point.Y * Display.PixelScale));
    }

    private Button NewButton(string name)
    {
        var button = new Shape().Sized(100).Node.Add(new Button { Feedback = ButtonFeedback.None });
        button.Clicked += () => _events.Add(name);
        return button;
    }

    /// <summary>
    /// Claims a drag only when its main axis matches, so nested instances show to which of them the
    /// drag was passed.
    /// </summary>
    private sealed class Dragged(Axis axis, List<string> events) : Component, IDragHandler
    {
        public bool WantsDrag(PointerEvent pointer) => pointer.MainAxis == axis;

        public void OnDragBegan(PointerEvent pointer) => events.Add($"{axis} began");

        public void OnDragged(PointerEvent pointer)
        {
        }

        public void OnDragEnded(PointerEvent pointer) => events.Add($"{axis} ended");
    }
}
