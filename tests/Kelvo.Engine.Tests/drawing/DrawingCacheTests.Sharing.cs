/*
 * Tests that shapes with equal looks share one kept image, and that the byte count of the cache
 * follows images and not shapes. Twin makes the equal shapes; the tests then go through rounds of
 * change, Step and Paint, comparing Kept images by reference and KeptBytes by difference. The
 * closing frame comparison resets the static cache, so checks on the shared pixels have to come
 * before it.
 */
namespace com.kelvo.tests;

/// <summary>Shapes alike in every way share one kept image, and each change of look parts them.</summary>
public sealed partial class DrawingCacheTests
{
    /// <summary>
    /// Each name picks an arm of the switch in the theory that reads this list. A name added here
    /// needs an arm there too, since the last arm takes any other string and sets a shine.
    /// </summary>
    public static TheoryData<string> LookChanges =>
        ["colour", "corner", "gradient", "outline width", "outline colour", "outline gradient", "shadow"];

    [Fact]
    public void LikeShapesShareOneImageUntilTheLastOfThemGoes()
    {
        // This paint keeps the visuals that the constructor put on the stage, so the count read
        // next already holds them and later differences belong to the twins.
        Paint().Dispose();
        var before = DrawingCache.KeptBytes;
        var (first, second) = (Twin(), Twin());
        second.Node.Active = false;
        Stage.Add(new Node("Twins", first.Pin(Anchor.Top, -90, 30).Sized(150, 90), second.Pin(Anchor.Top, 90, 30).Sized(150, 90)));
        Step();
        Paint().Dispose();
        // With the second twin still hidden, the growth is the cost of one shape's image. The pair
        // must cost no more once both are seen.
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

        // The first twin's end left the count as it was; only with the last user gone may it fall
        // back to where it stood before the twins.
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

        // Runs three times, at about 0.2, 0.4 and 0.6. The last shine is still on when the frame
        // is compared below, so that comparison covers a shine drawn over shared pixels.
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
        // The changed look adds one image as large as the shared one, at four bytes a pixel: an
        // image of 170 by 110 pixels would add 74,800 bytes.
        Assert.Equal(before + (long)pixels!.Width * pixels.Height * 4, DrawingCache.KeptBytes);
        AssertKeptIsWhatDrawingAfreshGives(kept);
    }

    [Fact]
    public void SharedPixelsLetGoPastTheBudgetOrOnAResetAreKeptAgainForAll()
    {
        var (first, second) = (Twin(), Twin());
        // The red channel runs from 0 to 59/60, so no two sheets look alike and none can share an
        // image; that is what fills the cache past its budget.
        var sheets = Enumerable.Range(0, 60)
            .Select(i => new Shape { Gradient = Gradient.Down(Rgba.White, new Rgba(i / 60f, 0, 0)) }).ToList();
        var cover = new Node("Sheets", [.. sheets]);
        Stage.Add(new Node("Twins", first.Pin(Anchor.Top, -90, 30).Sized(150, 90), second.Pin(Anchor.Top, 90, 30).Sized(150, 90)));
        // Added after the twins and so painted later, which leaves the twins among the least
        // recently drawn when room runs out.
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
        // The first paint after a reset keeps nothing, so a step and a second paint must come
        // before the images are checked.
        Paint().Dispose();
        Step();
        using var kept = Paint();
        Assert.NotNull(first.Kept?.Image);
        Assert.Same(first.Kept?.Image, second.Kept?.Image);
        AssertKeptIsWhatDrawingAfreshGives(kept);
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
}
