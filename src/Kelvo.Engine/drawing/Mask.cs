using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>Clips the drawing and the hit testing of its node's children to the node's rectangle.</summary>
public sealed class Mask : Component
{
    public Corners Radius { get; set => Repaint(ref field, value); }

    public Insets Insets { get; set => Repaint(ref field, value); }

    internal Rect LocalRect => Node.LocalRect.Inset(Insets);

    internal void Clip(SKCanvas canvas)
    {
        var bounds = new SKRect(Insets.Left, Insets.Top, Node.Size.X - Insets.Right, Node.Size.Y - Insets.Bottom);
        if (Radius == default)
        {
            canvas.ClipRect(bounds);
        }
        else
        {
            canvas.ClipRoundRect(Radius.Around(bounds), antialias: true);
        }
    }
}
