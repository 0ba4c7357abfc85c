using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>A cutout laid over a node: <c>Coordinates</c> are those of the node's rectangle where the picture spans 0 to 1, y up.</summary>
public readonly record struct MappedCutout(Cutout Picture, Rect Coordinates)
{
    internal SKRect BoxWithin(Vector2 size)
    {
        var whole = size / Coordinates.Size;
        return Picture.BoxWithin(SKRect.Create(-Coordinates.Left * whole.X, (Coordinates.Top - 1) * whole.Y, whole.X, whole.Y));
    }
}

/// <summary>Shows a cutout less what its masks cover. Only their alpha counts, and what lies behind is left alone.</summary>
public sealed class MaskedPicture : Visual
{
    public MappedCutout? Image { get; set => Repaint(ref field, value); }

    public IReadOnlyList<MappedCutout> Masks { get; set => Repaint(ref field, value); } = [];

    internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        var size = context.Size;
        if (Image is not { } image || image.BoxWithin(size) is not { IsEmpty: false } box)
        {
            return;
        }

        var masks = Masks.Where(mask => mask.BoxWithin(size).IntersectsWith(box)).ToList();
        if (masks.Count > 0)
        {
            // Without a layer of its own the masks would cut through everything drawn so far.
            canvas.SaveLayer(box, null);
        }

        image.Picture.Draw(canvas, box, Brush.Fill(Rgba.White, Alpha * context.Opacity), context.PixelScale);
        foreach (var mask in masks)
        {
            var eraser = Brush.Fill(Rgba.White, opacity: 1);
            eraser.BlendMode = SKBlendMode.DstOut;
            mask.Picture.Draw(canvas, mask.BoxWithin(size), eraser, context.PixelScale);
        }

        if (masks.Count > 0)
        {
            canvas.Restore();
        }
    }
}
