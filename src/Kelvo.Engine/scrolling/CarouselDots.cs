using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>A row of dots that follows a carousel. With more cells than dots it slides along; with one cell it is blank.</summary>
public sealed class CarouselDots : Visual, ILayoutSize
{
    private const float RestingAlpha = 0.25f;

    /// <summary>An outer dot is this much of its size when more cells lie beyond it.</summary>
    private const float EdgeScale = 0.6f;

    public CarouselDots(SnapScroller carousel)
    {
        Carousel = carousel;
        Color = Rgba.Black;
    }

    public SnapScroller Carousel { get; }

    public int MaxDots { get; set => Relayout(ref field, Math.Max(1, value)); } = 7;

    public float DotSize { get; set => Relayout(ref field, value); } = 6;

    private float Pitch => DotSize * 2;

    Extent ILayoutSize.Measure(Axis axis) => Extent.Exactly(axis == Axis.Horizontal ? MaxDots * Pitch : DotSize);

    internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        var count = Carousel.Count;
        if (count < 2)
        {
            return;
        }

        var position = Carousel.IsLooping ? (Carousel.Position % count + count) % count : Math.Clamp(Carousel.Position, 0, count - 1);
        var span = Math.Min(count, MaxDots) - 1;
        var first = Math.Clamp(position - span / 2f, 0, count - 1 - span);
        for (var i = (int)first; i <= MathF.Ceiling(first + span); i++)
        {
            var inside = Math.Min(i - first + (i == 0 ? 1 : 0), first + span - i + (i == count - 1 ? 1 : 0));
            var scale = inside < 0 ? EdgeScale * (1 + inside) : float.Lerp(EdgeScale, 1, Math.Min(1, inside));
            var distance = Math.Min(Math.Abs(i - position), i + count - position);
            var alpha = float.Lerp(1, RestingAlpha, Math.Min(1, distance));
            var x = context.Size.X / 2 + (i - first - span / 2f) * Pitch;
            canvas.DrawCircle(x, context.Size.Y / 2, DotSize / 2 * scale, Brush.Fill(Color, context.Opacity * alpha));
        }
    }
}
