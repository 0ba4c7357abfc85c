/*
 * Tests how much of the screen a change asks for when the changed visual is in a world, off the
 * screen or hidden by a clip, and how a card fades with its parts. The tests bring the kept frame
 * up to date, make one change, call Step, then read NeedsRedraw or the area that
 * PaintChangesOnKept reports. The fade test instead captures the stage and checks the colour of
 * one pixel.
 */
using SkiaSharp;

namespace com.kelvo.tests;

/// <summary>What lies in another world, under a card or out of a list's sight asks for no more of the screen than is seen.</summary>
public sealed partial class PaintingTests
{
    [Fact]
    public void AVisualInAWorldIsDrawnWithTheWholeScreenAndOneOffScreenWithNothing()
    {
        var offScreen = new Shape { Color = Red };
        var inWorld = new Shape { Color = Red };
        var world = new Node("World", inWorld.Sized(2)) { IsWorld = true };
        Stage.Add(new Node("Layer", new Camera { Subject = world }, world, offScreen.Pin(Anchor.Center, 0, 2000).Sized(50)));
        Step();
        PaintKept();

        offScreen.Color = Rgba.Black;
        Step();
        Assert.True(PaintChangesOnKept().IsEmpty);
        Assert.True(PaintChangesOnKept().IsEmpty);

        inWorld.Color = Rgba.Black;
        Step();
        Assert.Equal(WholeScreen, PaintChangesOnKept());
    }

    [Fact]
    public void AShineThatRunsOnKeepsAskingForItsCornerOfTheScreen()
    {
        for (var offset = 0.1f; offset < 1; offset += 0.2f)
        {
            _button.Shine = new Shine(Rgba.White, offset);
            Step();
            Assert.True(Stage.NeedsRedraw);
            // The button is 160 wide, so the area must cover its width with at most 40 units to
            // spare. Painting the changes also settles the request, which is why NeedsRedraw is
            // false right after.
            Assert.InRange(PaintChangesOnKept().Width, 160, 200);
            Assert.False(Stage.NeedsRedraw);
        }

        AssertKeptIsWhatAWholePaintGives();
    }

    public static TheoryData<string> UnseenRows => ["below the list", "in a card below the list", "scrolled out of the list"];

    [Theory]
    [MemberData(nameof(UnseenRows))]
    public void ANewLookThatTheListHidesCostsNoFrameAndShowsWhenItsRowComesIntoView(string where)
    {
        var row = new Shape { Color = Red, Radius = 6 };
        var scrolledOut = where == "scrolled out of the list";
        var placed = where == "in a card below the list"
            ? new Node("Card", row.Pin(Anchor.Top, 0, 10).Sized(120, 30)).With(new Mask { Radius = 8 }).Sized(150, 60)
            : row.Sized(150, 40).Node;
        // The list is 200 high, so a row placed at 260 starts below its end. The row for scrolling
        // starts in view at 10 and is then lifted by 300, past the top edge.
        var content = new Node("Content", placed.Pin(Anchor.TopLeft, 0, scrolledOut ? 10 : 260)).Pin(Anchor.TopLeft).Sized(150, 600);
        Stage.Add(new Node("List", content).With(new Mask()).Pin(Anchor.TopLeft, 20, 60).Sized(150, 200));
        Step();
        PaintKept();
        if (scrolledOut)
        {
            content.AnchoredPosition += new Vector2(0, 300);
            Step();
            // Uses up the redraw that the scroll itself asked for, so that NeedsRedraw below
            // speaks of the shine alone.
            PaintChangesOnKept();
        }

        row.Shine = new Shine(Rgba.White, 0.4f);
        Step();
        Assert.False(Stage.NeedsRedraw);

        // Brings the row into view: 260 less 200 puts it at 60, and the scrolled one returns to
        // 10. The shine set while it was hidden must now show.
        content.AnchoredPosition += new Vector2(0, scrolledOut ? -300 : 200);
        Step();
        PaintChangesOnKept();
        AssertKeptIsWhatAWholePaintGives();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACardThatFadesWholeHidesWhatLiesUnderItsParts(bool fadesWhole)
    {
        (_card.Shadow, _card.Node.Alpha, _card.Node.FadesWhole) = (null, 0.5f, fadesWhole);
        Step();

        // Each part fading alone lets the half-faded card show through the button; faded whole, only the screen does.
        float[] button = [0.2f, 0.9f], screen = [0.9f, 0.8f];
        // Holds red and blue only. Under the button, red is 0.5 + 0.5 * 0.9 = 0.95 when parts fade
        // alone and 0.9 when the card fades whole.
        var under = screen.Select(channel => fadesWhole ? channel : 0.5f + 0.5f * channel).ToArray();
        using var whole = Stage.Capture();
        using var pixels = SKBitmap.FromImage(whole.Pixels);
        var centre = _button.Node.WorldRect.Center;
        // Stage heights grow upwards and bitmap rows downwards, so y is taken from the top before
        // scaling.
        var seen = pixels.GetPixel((int)(centre.X * Display.PixelScale), (int)((Display.Size.Y - centre.Y) * Display.PixelScale));

        // Red comes to about 146.6 when parts fade alone and 140.3 when faded whole. The gap is
        // just over twice the tolerance of 3, so one result can't pass for the other.
        Assert.Equal(255 * (0.5f * button[0] + 0.5f * under[0]), seen.Red, 3f);
        Assert.Equal(255 * (0.5f * button[1] + 0.5f * under[1]), seen.Blue, 3f);
    }
}
