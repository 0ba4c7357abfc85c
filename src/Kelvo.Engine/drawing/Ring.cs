using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>An arc with round ends, clockwise from the top: a circular gauge or a spinner.</summary>
public sealed class Ring : Visual
{
    public float Thickness { get; set => Repaint(ref field, value); } = 3;

    /// <summary>The share of <see cref="Sweep"/> that is drawn. Not a number counts as empty.</summary>
    public float Amount { get; set => Repaint(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Degrees clockwise from the top at which the arc starts.</summary>
    public float StartAngle { get; set => Repaint(ref field, value); }

    public float Sweep { get; set => Repaint(ref field, value); } = 360;

    internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        var paint = Brush.Stroke(Color, context.Opacity, Thickness);
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawArc(
            SKRect.Inflate(context.Bounds, -Thickness / 2, -Thickness / 2), StartAngle - 90, Sweep * Amount, useCenter: false, paint);
    }
}
