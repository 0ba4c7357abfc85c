/*
 * Tests that painting only what changed leaves the same frame as painting everything, and that the
 * area drawn is no larger than the change calls for. The bitmap _kept plays the window's lasting
 * frame: PaintKept fills it whole, and PaintChangesOnKept later draws on top of it and returns the
 * area drawn. A test makes its change after a full paint, calls Step, checks that area, and then
 * compares _kept with a capture of the whole stage.
 */
using SkiaSharp;

namespace com.kelvo.tests;

public sealed partial class PaintingTests : TestStage
{
    private static readonly Rgba Red = new(1, 0, 0);
    /// <summary>
    /// Measured in stage units, like the area that PaintChanges returns, and not in the pixels that
    /// _kept is sized by.
    /// </summary>
    private static readonly Rect WholeScreen = new(Vector2.Zero, Display.Size);

    private readonly Shape _card = new() { Color = Rgba.White, Radius = 12, Shadow = new Shadow(Rgba.Black.WithAlpha(0.4f), 8, 4) };
    private readonly Shape _button = new() { Color = new Rgba(0.2f, 0.4f, 0.9f), Radius = 20 };
    private readonly Picture _picture = new() { Radius = 8 };
    private readonly Label _caption = new("Caption", TextStyle.Default);
    private readonly Texture _checks = Texture.Paint(8, 8, canvas => canvas.DrawRect(0, 0, 4, 4, new SKPaint { Color = SKColors.Green }));

    // The frame that a window keeps from one paint to the next.
    private readonly SKBitmap _kept = new((int)Display.PixelSize.X, (int)Display.PixelSize.Y);

    public PaintingTests()
    {
        _picture.Texture = _checks;
        Stage.Add(new Node("Screen",
            new Shape { Color = new Rgba(0.9f, 0.85f, 0.8f) },
            _card.Pin(Anchor.Center, 0, 100).Sized(240, 160).Holding(
                _button.Pin(Anchor.Bottom, 0, 16).Sized(160, 40),
                _picture.Pin(Anchor.TopLeft, 16, 16).Sized(48),
                _caption.Pin(Anchor.TopRight, 16, 24).Sized(120, 20))));
        Step();
        // Leaves _kept up to date before a test begins, so the next area reported comes from the
        // test's own change.
        PaintKept();
    }

    public static TheoryData<string> LookChanges => ["shine", "colour", "shadow", "sprite", "caption colour"];

    public static TheoryData<string> PlaceChanges => ["moved", "faded", "resized", "hidden"];

    [Theory]
    [MemberData(nameof(LookChanges))]
    public void ANewLookIsDrawnOnlyAroundItsVisualAndGivesTheFrameThatAWholePaintWould(string change)
    {
        Action act = change switch
        {
            "shine" => () => _button.Shine = new Shine(Rgba.White, 0.4f),
            "colour" => () => _button.Color = Red,
            "shadow" => () => _card.Shadow = null,
            "sprite" => () => _picture.Texture = null,
            _ => () => _caption.Color = Red,
        };
        act();
        Step();

        var drawn = PaintChangesOnKept();

        // Without this check, a paint that drew nothing would pass the limit on area below.
        Assert.False(drawn.IsEmpty);
        Assert.True(drawn.Width * drawn.Height < WholeScreen.Width * WholeScreen.Height / 4, $"{drawn} is most of the screen");
        AssertKeptIsWhatAWholePaintGives();
    }

    [Theory]
    [MemberData(nameof(PlaceChanges))]
    public void AChangeOfPlaceOrOfAWholeSubtreeDrawsTheWholeScreen(string change)
    {
        // The card is inside no mask, so nothing bounds where these changes can show and the whole
        // screen is expected. The same kinds of change inside a mask are tested further down.
        Action act = change switch
        {
            "moved" => () => _card.Node.AnchoredPosition += new Vector2(30, 0),
            "faded" => () => _card.Node.Alpha = 0.5f,
            "resized" => () => _button.Node.Wide(100),
            _ => () => _picture.Node.Active = false,
        };
        act();
        Step();

        Assert.Equal(WholeScreen, PaintChangesOnKept());
        AssertKeptIsWhatAWholePaintGives();
    }

    public static TheoryData<string> ChangesInAList => ["moved", "faded", "resized", "hidden", "shown", "added", "removed"];

    [Theory]
    [MemberData(nameof(ChangesInAList))]
    public void AChangeOfPlaceInsideAClipDrawsOnlyTheClipAndGivesTheFrameThatAWholePaintWould(string change)
    {
        // The shadow reaches past the list's edge, where the mask cuts it off.
        var row = new Shape { Color = Red, Radius = 6, Shadow = new Shadow(Rgba.Black.WithAlpha(0.4f), 8, 4) };
        var later = new Shape { Color = Rgba.Black };
        var list = new Node("List", row.Pin(Anchor.TopLeft, 0, 10).Sized(150, 40), later.Pin(Anchor.TopLeft, 10, 80).Sized(100, 40))
            .With(new Mask()).Pin(Anchor.TopLeft, 20, 60).Sized(150, 200);
        later.Node.Active = false;
        Stage.Add(list);
        Step();
        // Adding the list is itself a change; painting it now keeps it out of the area measured
        // after the act.
        PaintKept();

        // The move takes the row from 10 to 180 in a list 200 high, so its 40 units cross the
        // bottom edge and the mask has to cut off the lower 20.
        Action act = change switch
        {
            "moved" => () => row.Node.AnchoredPosition += new Vector2(0, 170),
            "faded" => () => row.Node.Alpha = 0.5f,
            "resized" => () => row.Node.Wide(60),
            "hidden" => () => row.Node.Active = false,
            "shown" => () => later.Node.Active = true,
            "added" => () => list.AddChild(new Shape { Color = Rgba.Black }.Pin(Anchor.Bottom, 0, 10).Sized(80, 30)),
            _ => () => row.Node.DestroyNow(),
        };
        act();
        Step();

        var drawn = PaintChangesOnKept();
        var clip = list.WorldRect;
        // The area must cover the whole clip, 150 by 200, with at most 5 units to spare each way,
        // even where the row itself is much smaller.
        Assert.InRange(drawn.Width, clip.Width, clip.Width + 5);
        Assert.InRange(drawn.Height, clip.Height, clip.Height + 5);
        AssertKeptIsWhatAWholePaintGives();
    }

    [Fact]
    public void ANewLookOfARowThatReachesPastItsClipIsDrawnOnlyInsideTheClip()
    {
        var row = new Shape { Color = Rgba.Black, Shadow = new Shadow(Rgba.Black.WithAlpha(0.4f), 8, 4) };
        var list = new Node("List", row.Pin(Anchor.TopLeft, -100, -20).Sized(600, 120)).With(new Mask())
            .Pin(Anchor.TopLeft, 20, 60).Sized(150, 200);
        Stage.Add(list);
        Step();
        PaintKept();

        row.Color = Red;
        Step();

        var drawn = PaintChangesOnKept();
        // The row runs from 100 left of the list to 350 past its right edge, so the full width of
        // 150 shows. It starts 20 above the top and is 120 high, so 100 units show, and the shadow
        // beneath may add to that.
        Assert.InRange(drawn.Width, 150, 155);
        Assert.InRange(drawn.Height, 100, 130);
        AssertKeptIsWhatAWholePaintGives();
    }

    [Fact]
    public void ASortedSubtreeInsideAClipDrawsOutOfItSoItsMoveDrawsTheWholeScreen()
    {
        var lifted = new Shape { Color = Red }.Pin(Anchor.Center).Sized(300, 40);
        // Sorting takes this shape out of its parent's drawing order and so out of the list's
        // mask. At 300 wide in a list of 150 it shows outside the clip, so the clip can't bound
        // what a move of its parent changes.
        lifted.Node.Sorting = new Sorting(1);
        var inside = new Shape { Color = Rgba.Black }.Sized(40).Holding(lifted);
        Stage.Add(new Node("List", inside).With(new Mask()).Pin(Anchor.TopLeft, 20, 60).Sized(150, 200));
        Step();
        PaintKept();

        inside.Node.AnchoredPosition += new Vector2(0, 30);
        Step();

        Assert.Equal(WholeScreen, PaintChangesOnKept());
        AssertKeptIsWhatAWholePaintGives();
    }

    public override void Dispose()
    {
        _kept.Dispose();
        _checks.Dispose();
        base.Dispose();
    }

    private void PaintKept()
    {
        using var canvas = new SKCanvas(_kept);
        Stage.Paint(canvas);
    }

    /// <summary>
    /// Draws over the earlier frame without clearing it, so a spot that the engine fails to redraw
    /// keeps its old pixels and shows up in the comparison.
    /// </summary>
    private Rect PaintChangesOnKept()
    {
        using var canvas = new SKCanvas(_kept);
        return Stage.PaintChanges(canvas);
    }

    private void AssertKeptIsWhatAWholePaintGives()
    {
        using var whole = Stage.Capture();
        using var expected = SKBitmap.FromImage(whole.Pixels);
        var differences = 0;
        // Reads every second pixel both ways, a quarter of the frame. A pixel counts as different
        // when its three channel differences add up to more than 6: 2, 2, 2 passes and 3, 2, 2
        // does not. One such pixel fails the test.
        for (var y = 0; y < _kept.Height; y += 2)
        {
            for (var x = 0; x < _kept.Width; x += 2)
            {
                var (a, b) = (_kept.GetPixel(x, y), expected.GetPixel(x, y));
                differences += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 6 ? 1 : 0;
            }
        }

        Assert.Equal(0, differences);
    }
}
