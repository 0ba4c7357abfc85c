/*
 * Paints one SVG sprite from up to eight threads at many sizes and checks a middle and a corner
 * pixel of each result.
 */
using System.Collections.Concurrent;

namespace com.kelvo.tests;

public sealed class VectorDrawingTests : TestStage
{
    private const string RedDisc = """
        <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" viewBox="0 0 10 10">
          <circle cx="5" cy="5" r="3" fill="#ff0000"/>
        </svg>
        """;

    [Fact]
    public void ADrawingPaintedOnManyThreadsAtManySizesGivesEachThePixelsOfAPaintAlone()
    {
        using var drawing = Sprite.FromSvg(RedDisc);

        // More sizes than the drawing keeps, so that painting also lets go of earlier rasters while others are painted.
        var sizes = Enumerable.Range(0, 48).Select(i => 20 + i % 24 * 2).ToArray();
        var painted = new ConcurrentBag<(int Size, Rgba Middle, Rgba Corner)>();
        // The sizes are the even numbers from 20 to 66, each twice (items 0 and 24 are both 20),
        // so threads may also ask for the same size.
        Parallel.ForEach(sizes, new ParallelOptions { MaxDegreeOfParallelism = 8 }, size =>
        {
            using var texture = drawing.ToTexture(size, size);
            painted.Add((size, texture.GetPixel(size / 2, size / 2), texture.GetPixel(1, 1)));
        });

        Assert.Equal(sizes.Length, painted.Count);
        // The disc covers the middle 60 percent of each side: at size 20 it spans 4 to 16, so (10,
        // 10) is red and (1, 1) is clear.
        Assert.All(painted, paint =>
        {
            Assert.True(paint.Middle.R > 0.95f && paint.Middle.G < 0.05f && paint.Middle.A > 0.95f, $"{paint.Size}: {paint.Middle}");
            Assert.True(paint.Corner.A < 0.05f, $"{paint.Size}: {paint.Corner}");
        });
    }
}
