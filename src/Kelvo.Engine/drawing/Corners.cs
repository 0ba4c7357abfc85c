using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>Corner radii. Converts from one number; a radius beyond half the shorter side makes a pill.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public static readonly Corners Round = 10_000;

    [ThreadStatic]
    private static SKRoundRect? _outline;

    public static implicit operator Corners(float all) => new(all, all, all, all);

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    public static Corners Bottom(float radius) => new(0, 0, radius, radius);

    /// <summary>The outline round a rectangle, drawn in by an inset. It is valid until the next call on the same thread.</summary>
    internal SKRoundRect Around(SKRect bounds, float inset = 0)
    {
        bounds.Inflate(-inset, -inset);
        var limit = MathF.Max(0, MathF.Min(bounds.Width, bounds.Height) / 2);
        _outline ??= new SKRoundRect();
        _outline.SetRectRadii(bounds, [Radius(TopLeft), Radius(TopRight), Radius(BottomRight), Radius(BottomLeft)]);
        return _outline;

        SKPoint Radius(float radius) => new(Math.Clamp(radius - inset, 0, limit), Math.Clamp(radius - inset, 0, limit));
    }
}
