/*
 * Tests that PixelMemory takes back the memory of a disposed image, hands it out again cleared,
 * and gets it back when painting throws.
 */
using SkiaSharp;

namespace com.kelvo.tests;

public sealed class PixelMemoryTests
{
    private static readonly SKImageInfo Large = new(400, 500);

    private readonly PixelMemory _memory = new();

    [Fact]
    public void MemoryLetGoIsUsedAgainClearedAndAPaintThatFailsGivesItBack()
    {
        Paint(SKColors.Red).Dispose();
        var idle = _memory.IdleBytes;
        Assert.True(idle >= Large.BytesSize64);

        // Only the corner is painted: the rest must not show the red of before.
        using (var again = _memory.Paint(Large, canvas => canvas.DrawRect(0, 0, 10, 10, new SKPaint { Color = SKColors.Blue })))
        {
            // While the image is alive its 400 by 500 pixels don't count as idle; disposing it at
            // the end of the block returns them.
            Assert.Equal(idle - Large.BytesSize64, _memory.IdleBytes);
            using var pixels = again.PeekPixels();
            Assert.Equal(SKColors.Blue, pixels.GetPixelColor(5, 5));
            Assert.Equal(SKColors.Empty, pixels.GetPixelColor(200, 300));
        }

        Assert.Throws<InvalidOperationException>(() => _memory.Paint(Large, _ => throw new InvalidOperationException("broken")));
        // An unchanged count shows that the failed paint neither held on to its memory nor added
        // more.
        Assert.Equal(idle, _memory.IdleBytes);
    }

    private SKImage Paint(SKColor color) => _memory.Paint(Large, canvas => canvas.Clear(color));
}
