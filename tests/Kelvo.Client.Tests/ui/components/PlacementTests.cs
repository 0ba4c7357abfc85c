/*
 * Checks small components that are hung on a node with With and then slide, scale, size or colour
 * it, and a few that draw or write for themselves. Each test builds a node with known sizes,
 * stages it and lets frames pass, since the effect appears through animation or layout, and then
 * reads the node's position, scale, size or colour. Several hide and show the parent, because an
 * entrance has to start afresh when its node is shown again.
 */
using com.kelvo.ui.components;
using com.kelvo.ui.theme;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

/// <summary>The components that size, move and dress the node they sit on.</summary>
public sealed class PlacementTests : ClientTest
{
    private static readonly Rgba Red = Rgba.FromBytes(255, 0, 0);

    [Fact]
    public void AnEntranceSlidesInFromItsFirstPlaceEveryTimeAndStopsWhenHidden()
    {
        var panel = Box("Panel").Sized(50).Pin(Anchor.Center);
        // The place set before staging is where the slide starts; it ends at zero, the node's own
        // anchor point.
        panel.AnchoredPosition = new Vector2(0, -200);
        var holder = Stage.Add(Box("Holder", panel.With(new MoveMe(0.5f))));
        Step();
        Assert.InRange(panel.AnchoredPosition.Y, -200, -150);

        Run(0.6);
        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);

        holder.Active = false;
        holder.Active = true;
        // Showing the panel again puts it back at the remembered start at once, before a frame has
        // run, and not at the place where the last slide ended.
        Assert.Equal(new Vector2(0, -200), panel.AnchoredPosition);
        Run(0.2);
        holder.Active = false;
        var stopped = panel.AnchoredPosition;
        Run(0.5);
        Assert.Equal(stopped, panel.AnchoredPosition);
        // Proves that the slide was cut off midway, so the standstill checked above is not just a
        // finished or unstarted slide.
        Assert.InRange(stopped.Y, -199, -1);
    }

    /// <summary>
    /// POSITION ends at the panel's own anchor point, OTHERTRANSFORM at the target's place. Panel
    /// and target share size, anchor and parent, so their anchored positions can be compared
    /// directly.
    /// </summary>
    [Theory]
    [InlineData(MoveMe.MoveType.POSITION, 0, 0)]
    [InlineData(MoveMe.MoveType.OTHERTRANSFORM, 100, 50)]
    public void AnEntranceSlidesToItsAnchorsOrToItsTargetAsItsKindSays(MoveMe.MoveType type, float x, float y)
    {
        var target = Box("Target").Sized(10).Pin(Anchor.Center);
        target.AnchoredPosition = new Vector2(100, 50);
        var panel = Box("Panel").Sized(10).Pin(Anchor.Center);
        panel.AnchoredPosition = new Vector2(0, -200);
        Stage.Add(Box("Holder", target, panel.With(new MoveMe(0.5f) { type = type, targetTransform = target })));

        Run(0.6);

        Assert.Equal(new Vector2(x, y), panel.AnchoredPosition);
    }

    [Theory]
    [InlineData(ScaleMe.ScaleType.ALL, false, 1)]
    [InlineData(ScaleMe.ScaleType.X, false, 1)]
    [InlineData(ScaleMe.ScaleType.ALL, true, 0.75f)]
    public void AGrowingEntranceWaitsItsDelayAndMayPulseAfterwards(ScaleMe.ScaleType type, bool pulses, float smallest)
    {
        var badge = Box("Badge").Sized(40);
        // An uneven scale shows which axes are animated: the X kind must leave the height at 0.5
        // while the width starts from 0.
        badge.Scale = new Vector2(1, 0.5f);
        var holder = Stage.Add(Box("Holder", badge.Pin(Anchor.Center)
            .With(new ScaleMe(0.3f, type, Ease.Linear) { delay = 0.2f, needPingPongScaleAnimation = pulses })));
        // The holder goes off and on before any frame has run, and the entrance must still start
        // from zero with its whole delay ahead.
        holder.Active = false;
        holder.Active = true;

        Run(0.15);
        Assert.Equal(type == ScaleMe.ScaleType.X ? new Vector2(0, 0.5f) : Vector2.Zero, badge.Scale);
        Run(0.2);
        // At 0.35 s the growth has run for 0.15 of its 0.3 s after the 0.2 s delay, so a linear
        // scale is near 0.5.
        Assert.InRange(badge.Scale.X, 0.2f, 0.8f);
        Run(0.2);
        // Growth ends at 0.5 s. At 0.55 s a pulsing badge may already be shrinking, so it gets the
        // wider tolerance.
        Assert.Equal(1, badge.Scale.X, pulses ? 0.2f : 0.001f);

        List<float> pulse = [];
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            pulse.Add(badge.Scale.X);
        }

        // A badge that pulses swings between 0.75 and 1; one that doesn't holds 1, so its smallest
        // and largest values agree.
        Assert.Equal(smallest, pulse.Min(), 0.02f);
        Assert.Equal(1, pulse.Max(), 0.02f);
    }

    /// <summary>
    /// In a frame of 320 by 180 the square becomes 320 by 320 when it covers and 180 by 180 when it
    /// fits. Fitted and centred, it leaves 70 bare on either side, so a point near the corner tells
    /// the two apart.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ASquarePictureInAWideFrameCoversItOrShowsWhole(bool envelops, bool cornerIsPainted)
    {
        FittedImage picture = envelops ? new EnvelopingImage() : new FittingImage();
        picture.Sprite = Sprite.From(Texture.Solid(64, 64, Red));
        var frame = Stage.Add(Box("Frame", picture.Overlay()).Sized(320, 180).Pin(Anchor.Center));
        Run(1);

        using var shot = Stage.Capture();
        var scale = Display.PixelScale;
        // Rectangles are in display units and the capture is in pixels, so points are scaled
        // before a pixel is read.
        Rgba At(Vector2 point) => shot.GetPixel((int)(point.X * scale), (int)(point.Y * scale));

        Assert.Equal(Red, At(frame.WorldRect.Center));
        Assert.Equal(cornerIsPainted, At(frame.WorldRect.Min + new Vector2(4)) == Red);
    }

    /// <summary>
    /// Below the limit the row is as wide as its children, and 160 is cut to 100. A width just
    /// under the limit is taken as the limit itself: 99.8 becomes 100, but 99.7 stays.
    /// </summary>
    [Theory]
    [InlineData(99.8f, 100)]
    [InlineData(99.7f, 99.7f)]
    [InlineData(160, 100)]
    [InlineData(40, 40)]
    public void ARowGrowsWithItsChildrenUpToItsLimit(float childrenWidth, float width)
    {
        var row = Row("Chips", gap: 0, Box("A").Wide(childrenWidth / 2), Box("B").Wide(childrenWidth / 2)).High(30);
        Stage.Add(Box("Holder", row.Pin(Anchor.TopLeft).With(new MaxWidth(100))));
        Step(3);

        Assert.Equal(width, row.Size.X, 0.01f);
    }

    [Theory]
    [InlineData("Short", false)]
    [InlineData("A caption long enough to need a second line", true)]
    public void ATextWrapsOnlyPastItsWidestLine(string text, bool wraps)
    {
        var caption = Label(Font.Body, text);
        // The same text without a limit gives the natural height and width to compare with, so the
        // test needs no font measurements of its own.
        var oneLine = Label(Font.Body, text);
        Stage.Add(Box("Holder",
            caption.Pin(Anchor.TopLeft).With(new TextMaxWidth(120)),
            oneLine.Pin(Anchor.BottomLeft)));
        Step(3);

        Assert.Equal(wraps, caption.Node.Size.Y > oneLine.Node.Size.Y);
        // A wrapped caption takes the whole 120; a short one stays as wide as its text.
        Assert.Equal(wraps ? 120 : oneLine.Node.Size.X, caption.Node.Size.X, 0.5f);
    }

    [Fact]
    public void AScreenSizedNodeOutgrowsItsSmallParent()
    {
        var cover = Box("Cover");
        // The parent is only 40 wide and high, so a cover sized by its parent would fail.
        Stage.Add(Box("Small", cover.With(new FitToScreen())).Sized(40).Pin(Anchor.Center));
        Step(2);

        Assert.Equal(Display.Size, cover.Size);
    }

    [Fact]
    public void ANodeSizesToItsContentOnlyWhereNoLayoutSizesIt()
    {
        // Two equal nodes, one placed freely and one inside a column. In the column the layout
        // decides the size, so the fitter must leave both fits at None there.
        Node Fitted() => Box("Fitted", Box("Content").Sized(70, 20)).With(new CustomContentSizeFitter(Fit.Preferred, Fit.Preferred));
        var (free, laidOut) = (Fitted(), Fitted());
        Stage.Add(Box("Holder", free.Pin(Anchor.TopLeft), Column("List", laidOut).Pin(Anchor.BottomLeft)));
        Step(2);

        Assert.Equal((Fit.Preferred, Fit.Preferred), (free.FitWidth, free.FitHeight));
        Assert.Equal((Fit.None, Fit.None), (laidOut.FitWidth, laidOut.FitHeight));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABackdropStretchesOverTheCamerasView(bool keepsAspect)
    {
        var camera = Stage.Add(new Camera { Size = 5 });
        var backdrop = Stage.Add(Box("Backdrop").Sized(1, 2).With(new SpriteStretch(camera) { KeepAspectRatio = keepsAspect }));
        Step();

        // A camera size of 5 is half the height of the view, so the view is 10 high and 10 *
        // Aspect wide. A backdrop of 1 by 2 then needs a scale of 10 * Aspect across and 5 up;
        // keeping its aspect uses 5 both ways.
        var stretched = new Vector2(10 * camera.Aspect, 5);
        Assert.Equal(keepsAspect ? new Vector2(5) : stretched, backdrop.Scale);
    }

    [Fact]
    public void ARoundedButtonFillsAndRecoloursOnlyWhilePressed()
    {
        var (caption, underline) = (Label(Font.Button, "Save", Palette.InkSoft), new Shape { Color = Palette.InkSoft });
        var face = new ButtonWithRoundedCorners(caption, underline) { hasBackground = false, selectedTextColor = Palette.Paper };
        var button = Stage.Add(Box("Save", caption, Box("Underline").High(1).With(underline))
            .Sized(120, 44).Pin(Anchor.Center).Background(Palette.Ink).With(face).With(new Button()));
        Step();
        var backdrop = button.Get<Shape>()!;
        // Without a background the button is clear at rest, though the shape was given Ink. That
        // colour has to be remembered, because the press brings it back.
        Assert.Equal(Rgba.Clear, backdrop.Color);

        Pointer.Move(button.WorldRect.Center);
        Pointer.Press();
        Step();
        Assert.Equal((Palette.Ink, Palette.Paper, Palette.Paper), (backdrop.Color, caption.Color, underline.Color));

        Pointer.Release();
        Step();
        // Release must restore the caption's and the underline's own colours, not leave them in
        // the selected one.
        Assert.Equal((Rgba.Clear, Palette.InkSoft, Palette.InkSoft), (backdrop.Color, caption.Color, underline.Color));
    }

    [Fact]
    public void ARoundedImageDrawsOnTheShapeItIsGivenAndLetsItGoWhenRemoved()
    {
        // The card has a shape of its own as well as the one handed over as image, so the test can
        // tell which of the two is cleared.
        var face = new Shape { Color = Palette.Gold };
        var rounded = new ImageWithRoundedCorners { image = face };
        var card = Stage.Add(Box("Card", Box("Face").Sized(40).With(face)).Sized(120).Background(Palette.Ink).With(rounded));
        Step();

        rounded.SetBackground(false);
        Assert.Equal((Rgba.Clear, Palette.Ink), (face.Color, card.Get<Shape>()!.Color));

        rounded.Remove();
        Step();
        rounded.SetBackground(true);
        // After removal the call has no effect on the shape. It stays clear, as it was left, and
        // does not get its gold back.
        Assert.Equal(Rgba.Clear, face.Color);
    }

    [Fact]
    public void AnOutlinedTextWritesItsShadowTooButColoursOnlyItself()
    {
        var text = Stage.Add(new TextWithBorderAndShadow(Font.Title));

        text.SetText("Sold out");
        text.Color = Palette.Gold;

        var labels = text.Node.GetAllInChildren<Label>().ToList();
        // The text and its shadow are two labels, so both must be written or the shadow would show
        // an old word.
        Assert.Equal(["Sold out", "Sold out"], labels.Select(label => label.Text));
        // Only one of the two takes the new colour, which keeps the shadow distinct from the text.
        Assert.Equal(1, labels.Count(label => label.Color == Palette.Gold));
        Assert.Equal("Sold out", text.Text);
    }
}
