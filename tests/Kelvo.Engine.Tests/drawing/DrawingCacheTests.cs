using SkiaSharp;

namespace com.kelvo.tests;

public sealed class DrawingCacheTests : TestStage
{
    // Not a whole number, as in most windows: a visual's pixels then start between two pixels of the screen.
    private const float PixelScale = 1.13f;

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
        _content.AnchoredPosition += new Vector2(0, scrolled);
        Step();
        using var kept = Paint();

        Assert.All(Costly, visual => Assert.NotNull(visual.Kept?.Image));
        AssertKeptIsWhatDrawingAfreshGives(kept);
        Assert.All(Costly, visual => Assert.Null(visual.Kept?.Image));
    }

    [Fact]
    public void AVisualIsKeptAgainOnlyOnceItsLookHoldsAndThenShowsTheNewLook()
    {
        Paint().Dispose();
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

        Assert.InRange(DrawingCache.KeptBytes, DrawingCache.Budget / 2, DrawingCache.Budget);
        Assert.NotNull(sheets[^1].Kept?.Image);
        Assert.Null(_card.Kept?.Image);
        Assert.Null(sheets[0].Kept?.Image);
    }

    public static TheoryData<string> LookChanges =>
        ["colour", "corner", "gradient", "outline width", "outline colour", "outline gradient", "shadow"];

    [Fact]
    public void LikeShapesShareOneImageUntilTheLastOfThemGoes()
    {
        Paint().Dispose();
        var before = DrawingCache.KeptBytes;
        var (first, second) = (Twin(), Twin());
        second.Node.Active = false;
        Stage.Add(new Node("Twins", first.Pin(Anchor.Top, -90, 30).Sized(150, 90), second.Pin(Anchor.Top, 90, 30).Sized(150, 90)));
        Step();
        Paint().Dispose();
        var (pixels, bytes) = (first.Kept?.Image, DrawingCache.KeptBytes - before);
        Assert.NotNull(pixels);

        second.Node.Active = true;
        Step();
        Paint().Dispose();
        Assert.Same(pixels, second.Kept?.Image);
        Assert.Equal(before + bytes, DrawingCache.KeptBytes);

        first.Node.Destroy();
        Step();
        Assert.Same(pixels, second.Kept?.Image);
        Assert.Equal(before + bytes, DrawingCache.KeptBytes);

        second.Node.Destroy();
        Step();
        Assert.Equal(before, DrawingCache.KeptBytes);

        // Drawn afresh, not found among pixels that are gone.
        var third = Twin();
        Stage.Add(third.Pin(Anchor.Top, 0, 30).Sized(150, 90));
        Step();
        using var kept = Paint();
        Assert.NotNull(third.Kept?.Image);
        Assert.NotSame(pixels, third.Kept?.Image);
        AssertKeptIsWhatDrawingAfreshGives(kept);
    }

    [Fact]
    public void AShineThatPassesOverAKeptShapeIsDrawnOverTheSharedPixelsAndGivesTheFrameThatDrawingAfreshGives()
    {
        var (first, second) = (Twin(), Twin());
        Stage.Add(new Node("Twins", first.Pin(Anchor.Top, -90, 30).Sized(150, 90), second.Pin(Anchor.Top, 90, 30).Sized(150, 90)));
        Step();
        Paint().Dispose();
        var (pixels, before) = (first.Kept?.Image, DrawingCache.KeptBytes);
        Assert.NotNull(pixels);

        for (var offset = 0.2f; offset < 0.7f; offset += 0.2f)
        {
            second.Shine = new Shine(Rgba.White.WithAlpha(0.6f), offset);
            Step();
            Paint().Dispose();
            Assert.True(ReferenceEquals(pixels, second.Kept?.Image), $"the shine at {offset} had the shape kept again");
        }

        Assert.Equal(before, DrawingCache.KeptBytes);
        using var kept = Paint();
        AssertKeptIsWhatDrawingAfreshGives(kept);
    }

    [Theory]
    [MemberData(nameof(LookChanges))]
    public void AShapeWhoseLookChangesKeepsItsOwnPixelsAndLeavesTheOthersTheirs(string change)
    {
        var (first, second) = (Twin(), Twin());
        Stage.Add(new Node("Twins", first.Pin(Anchor.Top, -90, 30).Sized(150, 90), second.Pin(Anchor.Top, 90, 30).Sized(150, 90)));
        Step();
        Paint().Dispose();
        var (pixels, before) = (first.Kept?.Image, DrawingCache.KeptBytes);
        Assert.Same(pixels, second.Kept?.Image);

        Action act = change switch
        {
            "colour" => () => second.Color = new Rgba(0.9f, 0.9f, 0.8f),
            "corner" => () => second.Radius = second.Radius with { BottomLeft = 2 },
            "gradient" => () => second.Gradient = second.Gradient!.Value with { IsRadial = true },
            "outline width" => () => second.OutlineWidth = 5,
            "outline colour" => () => second.OutlineColor = new Rgba(0.9f, 0.1f, 0.1f),
            "outline gradient" => () => second.OutlineGradient = Gradient.Across(Rgba.Black, Rgba.White),
            "shadow" => () => second.Shadow = second.Shadow!.Value with { Color = new Rgba(0.5f, 0, 0, 0.4f) },
            _ => () => second.Shine = new Shine(Rgba.White.WithAlpha(0.6f), 0.35f),
        };
        act();
        Step(); // it waits a frame to be kept
        Paint().Dispose();
        Step();
        using var kept = Paint();

        Assert.Same(pixels, first.Kept?.Image);
        Assert.NotNull(second.Kept?.Image);
        Assert.NotSame(pixels, second.Kept?.Image);
        Assert.Equal(before + (long)pixels!.Width * pixels.Height * 4, DrawingCache.KeptBytes);
        AssertKeptIsWhatDrawingAfreshGives(kept);
    }

    [Fact]
    public void SharedPixelsLetGoPastTheBudgetOrOnAResetAreKeptAgainForAll()
    {
        var (first, second) = (Twin(), Twin());
        var sheets = Enumerable.Range(0, 60)
            .Select(i => new Shape { Gradient = Gradient.Down(Rgba.White, new Rgba(i / 60f, 0, 0)) }).ToList();
        var cover = new Node("Sheets", [.. sheets]);
        Stage.Add(new Node("Twins", first.Pin(Anchor.Top, -90, 30).Sized(150, 90), second.Pin(Anchor.Top, 90, 30).Sized(150, 90)));
        Stage.Add(cover);
        Step();
        Paint().Dispose();
        Assert.Null(first.Kept?.Image);
        Assert.Null(second.Kept?.Image);
        Assert.InRange(DrawingCache.KeptBytes, 1, DrawingCache.Budget);

        cover.Active = false;
        Step();
        Paint().Dispose();
        Assert.NotNull(first.Kept?.Image);
        Assert.Same(first.Kept?.Image, second.Kept?.Image);

        DrawingCache.Reset();
        Assert.Equal(0, DrawingCache.KeptBytes);
        Paint().Dispose();
        Step();
        using var kept = Paint();
        Assert.NotNull(first.Kept?.Image);
        Assert.Same(first.Kept?.Image, second.Kept?.Image);
        AssertKeptIsWhatDrawingAfreshGives(kept);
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

    /// <summary>A shape that draws from every property that its look has, as another made here does.</summary>
    private static Shape Twin() => new()
    {
        Color = new Rgba(0.98f, 0.95f, 0.9f),
        Radius = new Corners(12, 12, 6, 6),
        Gradient = Gradient.Diagonal(new Rgba(1, 0.8f, 0.7f), new Rgba(0.6f, 0.3f, 0.7f)),
        OutlineWidth = 2,
        OutlineColor = new Rgba(0.2f, 0.2f, 0.3f),
        Shadow = new Shadow(Rgba.Black.WithAlpha(0.3f), 12, 5),
    };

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

        Assert.InRange(worst, 0, 2);
    }
}
