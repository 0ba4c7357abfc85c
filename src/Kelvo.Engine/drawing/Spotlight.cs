/*
 * Dims the node's rectangle with one plain fill or, when Hole is set, fills a temporary layer and
 * erases a rounded rectangle from it before merging.
 */
using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>A dim layer with a soft-edged hole in it.</summary>
public sealed class Spotlight : Visual
{
    public Spotlight() => Hittable = true;

    /// <summary>The hole in screen coordinates; null dims everything.</summary>
    public Rect? Hole { get; set => Repaint(ref field, value); }

    public Corners Radius { get; set => Repaint(ref field, value); }

    public float Softness { get; set => Repaint(ref field, value); } = 12;

    internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        if (Hole is not { } hole)
        {
            canvas.DrawRect(context.Bounds, Brush.Fill(Color, context.Opacity));
            return;
        }

        var (min, max, own) = (Node.ToLocal(hole.Min), Node.ToLocal(hole.Max), Node.LocalRect);
        // DstOut erases whatever lies on its target, so without this layer the hole would cut into
        // the picture underneath as well.
        canvas.SaveLayer(context.Bounds, null);
        canvas.DrawRect(context.Bounds, Brush.Fill(Color, context.Opacity));
        using var blur = Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness / 2) : null;
        var eraser = Brush.Fill(Rgba.Black, 1);
        (eraser.BlendMode, eraser.MaskFilter) = (SKBlendMode.DstOut, blur);
        // Turns y up into y down: with own.Top 100 and max.Y 80, the hole starts 20 below the
        // node's top.
        canvas.DrawRoundRect(Radius.Around(new SKRect(min.X - own.Left, own.Top - max.Y, max.X - own.Left, own.Top - min.Y)), eraser);
        canvas.Restore();
    }
}
