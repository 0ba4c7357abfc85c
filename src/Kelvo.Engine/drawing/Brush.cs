using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>Lends one reused paint, so that drawing allocates none. It is valid until the next call on the same thread.</summary>
internal static class Brush
{
    [ThreadStatic]
    private static SKPaint? _paint;

    public static SKPaint Fill(Rgba color, float opacity)
    {
        var paint = _paint ??= new SKPaint();
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia(opacity);
        return paint;
    }

    public static SKPaint Stroke(Rgba color, float opacity, float width)
    {
        var paint = Fill(color, opacity);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }
}
