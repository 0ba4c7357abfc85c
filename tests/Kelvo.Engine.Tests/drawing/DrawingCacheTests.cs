/*
 * Tests the cache of drawn pixels: when a visual's image is kept, when it is let go, and that a
 * frame made from kept images looks like one drawn afresh. The constructor builds a screen of
 * varied visuals, and a test changes something, calls Step to bring the stage up to date, then
 * Paint, which also fills the cache. Comparing frames empties that static cache, so a test that
 * still needs its kept images must look at them first.
 */
using SkiaSharp;

namespace com.kelvo.tests;

public sealed partial class DrawingCacheTests : TestStage
{
    // Not a whole number, as in most windows: a visual's pixels then start between two pixels of the screen.
    private const float PixelScale = 1.13f;

    /// <summary>
    /// Field initializers run before the constructor body, so this holds the scale from before the
    /// change below. Dispose puts it back, as the setting is static and would carry over to other
    /// tests.
    /// </summary>
    private readonly float _pixelScaleBefore = Display.PixelScale;
    private readonly Texture _photo = Texture.Paint(64, 48, canvas =>
    {
        canvas.Clear(SKColors.Orange);
        canvas.DrawCircle(20, 30, 14, new SKPaint { Color = SKColors.Navy, IsAntialias = true });
    });

    private readonly Shape _card = new() { Color = Rgba.White, Radius = 14, Shadow = new Shadow(Rgba.Black.WithAlpha(0.4f), 10, 4) };
    private readonly Picture _cover = new() { Radius = 10, Fit = PictureFit.Cover, Focus = new Vector2(0.3f, 0.6f) };
    private readonly Shape _pill =
        new() { Radius = 18, Gradient = Gradient.Across(new Rgba(0.9f, 0.3f, 0.5f), new Rgba(0.3f, 0.2f, 0.9f)) };
    private readonly Shape _half = new() { Gradient = Gradient.Down(Rgba.White, new Rgba(0.1f, 0.6f, 0.3f)), Fill = 0.5f };
    private readonly Picture _inWorld = new();
    private readonly Label _caption = new("Kept words", TextStyle.Default);
    private readonly Picture _icon = new()
    {
        Sprite = Sprite.FromSvg(
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 24 24'><circle cx='12' cy='12' r='9' fill='#fff'/></svg>"),
        Color = new Rgba(0.8f, 0.2f, 0.4f),
    };
    private readonly Node _content;

    public DrawingCacheTests()
    {
        Display.PixelScale = PixelScale;
        _cover.Texture = _inWorld.Texture = _photo;
        _inWorld.Node.LocalPosition = new Vector2(0.37f, -2.21f);
        var world = new Node("World", _inWorld.Sized(3.3f)) { IsWorld = true };
        _content = new Node("Content",
            _card.Pin(Anchor.Top, 0, 40).Sized(300, 220).Holding(_cover.Pin(Anchor.TopLeft, 12, 12).Sized(140, 110)),
            _pill.Pin(Anchor.Top, 0, 300).Sized(220, 44),
            _half.Pin(Anchor.Top, 0, 380).Sized(160, 90),
            _caption.Pin(Anchor.Top, 0, 490).Sized(200, 30),
            _icon.Pin(Anchor.Top, 140, 490).Sized(28));
        Stage.Add(new Node("Screen",
            new Shape { Color = new Rgba(0.95f, 0.92f, 0.9f) },
            new Camera { Subject = world, Size = 10 },
            world,
            new Node("Viewport", _content).With(new Mask { Radius = 24 }).Pin(Anchor.Bottom, 0, 20).Sized(340, 560)));
        Step();
    }

    private IEnumerable<Visual> Costly => [_card, _cover, _pill, _half, _inWorld, _caption, _icon];

    [Theory]
    [InlineData(0)]
    [InlineData(-57)]
    [InlineData(31.4f)]
    public void AFrameFromKeptPixelsIsTheFrameThatDrawingAfreshGives(float scrolled)
    {
        Paint().Dispose();
        // At a scale of 1.13 a scroll of 31.4 is about 35.48 pixels, so kept images land between
        // screen pixels. At -57 the caption spans 547 to 577 in a viewport 560 high, mostly out of
        // sight, and must still have its image from the first paint.
        _content.AnchoredPosition += new Vector2(0, scrolled);
        Step();
        using var kept = Paint();

        Assert.All(Costly, visual => Assert.NotNull(visual.Kept?.Image));
        AssertKeptIsWhatDrawingAfreshGives(kept);
        // The comparison reset the cache and painted once. Empty images here show that its second
        // frame was really drawn afresh and not put together from kept pixels.
        Assert.All(Costly, visual => Assert.Null(visual.Kept?.Image));
    }

    [Fact]
    public void AVisualIsKeptAgainOnlyOnceItsLookHoldsAndThenShowsTheNewLook()
    {
        Paint().Dispose();
        // The red channel goes 0, 0.1, 0.2, so the look differs at each paint and no image may be
        // made. The step after the loop changes nothing, and the next paint then keeps the pill.
        for (var frame = 0; frame < 3; frame++)
        {
            _pill.Gradient = Gradient.Across(new Rgba(0.1f * frame, 0.3f, 0.5f), Rgba.White);
            Step();
            Paint().Dispose();
            Assert.Null(_pill.Kept?.Image);
        }

        AssertThePillIsKeptNextAsDrawingAfreshGives();
    }

    [Fact]
    public void AVisualIsKeptOnlyOnceMostOfItIsInSight()
    {
        // Below the bottom of the viewport but for a quarter of the pill, then wholly above it.
        _content.AnchoredPosition = new Vector2(0, -250);
        // The pill starts 300 down and is 44 high. Lowered by 250 it spans 550 to 594 in a
        // viewport 560 high, so 10 of 44 units show; lowered by 200 it spans 500 to 544 and shows
        // whole.
        Step();
        Paint().Dispose();
        Assert.Null(_pill.Kept?.Image);

        _content.AnchoredPosition = new Vector2(0, -200);
        AssertThePillIsKeptNextAsDrawingAfreshGives();
    }

    [Fact]
    public void PixelsStayWhileAVisualIsHiddenAndGoWhenItIsFadedOrDestroyed()
    {
        Paint().Dispose();
        var (pixels, bytes) = (_pill.Kept?.Image, DrawingCache.KeptBytes);
        Assert.NotNull(pixels);

        _pill.Node.Active = false;
        Step();
        Paint().Dispose();
        _pill.Node.Active = true;
        Step();
        Paint().Dispose();
        Assert.Same(pixels, _pill.Kept?.Image);

        _card.Node.Destroy();
        Step();
        Assert.Null(_card.Kept);
        // The count must fall by at least the card's own area: 300 by 220 units at 1.13 squared
        // and four bytes a pixel, about 337,100 bytes. The lower bound of 1 holds because other
        // visuals stay kept.
        Assert.InRange(DrawingCache.KeptBytes, 1, bytes - 300 * 220 * PixelScale * PixelScale * 4);

        _content.Alpha = 0.5f;
        Step();
        Paint().Dispose();
        Assert.Null(_pill.Kept);
    }

    [Fact]
    public void PastTheBudgetTheLeastRecentlyDrawnAreLetGo()
    {
        var sheets = Enumerable.Range(0, 60)
            .Select(i => new Shape { Gradient = Gradient.Down(Rgba.White, new Rgba(i / 60f, 0, 0)) }).ToList();
        Stage.Add(new Node("Sheets", [.. sheets]));
        Step();
        Paint().Dispose();

        // The lower bound matters as well: going past the budget may let go of the oldest images
        // but must not empty the cache.
        Assert.InRange(DrawingCache.KeptBytes, DrawingCache.Budget / 2, DrawingCache.Budget);
        Assert.NotNull(sheets[^1].Kept?.Image);
        Assert.Null(_card.Kept?.Image);
        Assert.Null(sheets[0].Kept?.Image);
    }

    [Fact]
    public void APictureFadingInShowsItsKeptPixelsOverItsPlaceholderAsDrawingItAfreshWould()
    {
        var fading = new Picture { Radius = 10, Fit = PictureFit.Cover, Placeholder = new Rgba(0.2f, 0.5f, 0.8f), FadeIn = 1 };
        Stage.Add(fading.Pin(Anchor.Top, 0, 60).Sized(140, 110));
        Step();
        Paint().Dispose();

        fading.Texture = _photo;
        Step();
        Paint().Dispose();
        var pixels = fading.Kept?.Image;
        Assert.NotNull(pixels);

        // 0.4 seconds into a fade of one second, placeholder and photo both show. The image must
        // be the one from the start of the fade, so fading is applied over kept pixels without
        // making them again.
        Skip(TimeSpan.FromSeconds(0.4));
        Assert.True(Stage.NeedsRedraw);
        using var halfway = Paint();
        Assert.Same(pixels, fading.Kept?.Image);
        AssertKeptIsWhatDrawingAfreshGives(halfway);

        Skip(TimeSpan.FromSeconds(1));
        Paint().Dispose();
        Assert.False(Stage.NeedsRedraw);
    }

    public override void Dispose()
    {
        base.Dispose();
        _photo.Dispose();
        _icon.Sprite?.Dispose();
        Display.PixelScale = _pixelScaleBefore;
    }

    /// <summary>
    /// Paints the whole stage on a new bitmap, which the caller must dispose. Calls that throw the
    /// bitmap away at once are there for the side effect on the cache.
    /// </summary>
    private static SKBitmap Paint()
    {
        var frame = new SKBitmap((int)MathF.Round(Display.PixelSize.X), (int)MathF.Round(Display.PixelSize.Y));
        using var canvas = new SKCanvas(frame);
        Stage.Paint(canvas);
        return frame;
    }

    private void AssertThePillIsKeptNextAsDrawingAfreshGives()
    {
        Step();
        using var kept = Paint();
        Assert.NotNull(_pill.Kept?.Image);
        AssertKeptIsWhatDrawingAfreshGives(kept);
    }

    /// <summary>Compares a frame with one drawn after all kept pixels have been let go.</summary>
    private static void AssertKeptIsWhatDrawingAfreshGives(SKBitmap kept)
    {
        // Has to come before the paint, or both frames could come from the same kept images and
        // agree even when those are wrong.
        DrawingCache.Reset();
        using var afresh = Paint();
        var worst = 0;
        for (var y = 0; y < afresh.Height; y++)
        {
            for (var x = 0; x < afresh.Width; x++)
            {
                var (a, b) = (afresh.GetPixel(x, y), kept.GetPixel(x, y));
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                worst = Math.Max(worst, difference);
            }
        }

        // The worst channel of the worst pixel decides, with alpha left out: (200, 100, 50)
        // against (198, 101, 50) gives 2 and passes, while a single channel 3 levels off fails.
        Assert.InRange(worst, 0, 2);
    }
}
