/*
 * Narrows the canvas's clip to the filled share of a visual, as a rectangle for the straight modes
 * and a wedge about the centre for the turning ones; the clip lasts until the caller restores the
 * canvas.
 */
using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>Clips a visual to the part of it that is filled.</summary>
internal static class PartialFill
{
    private const float TwelveOClock = -90;

    public static void Clip(SKCanvas canvas, SKRect bounds, FillMode mode, float amount)
    {
        if (mode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            ClipToWedge(canvas, bounds, 360 * (mode == FillMode.Clockwise ? amount : -amount));
            return;
        }

        var (width, height) = (bounds.Width, bounds.Height);
        // With y running down, a width of 200 filled 0.25 from the right keeps 150 to 200.
        canvas.ClipRect(mode switch
        {
            FillMode.FromLeft => new SKRect(0, 0, width * amount, height),
            FillMode.FromRight => new SKRect(width * (1 - amount), 0, width, height),
            FillMode.FromTop => new SKRect(0, 0, width, height * amount),
            _ => new SKRect(0, height * (1 - amount), width, height),
        });
    }

    private static void ClipToWedge(SKCanvas canvas, SKRect bounds, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(bounds.MidX, bounds.MidY);
        // The oval is three times the bounds each way, so its arc passes outside their corners; a
        // sweep of 90 ends at three o'clock.
        builder.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), TwelveOClock, sweep, forceMoveTo: false);
        builder.Close();
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
