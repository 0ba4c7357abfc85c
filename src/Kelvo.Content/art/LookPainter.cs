/*
 * Paints a look onto the caller's canvas in two steps. PaintBackground clears the canvas, so it
 * must run before PaintFigure, which draws over what is there. Stack yields layers with their z
 * and masks, not yet in z order; PaintFigure drops the empty ones, sorts the rest and paints from
 * the lowest up.
 */
using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>Stacks the layers of a look as the game does: by z, each garment cut away by the masks of those above it.</summary>
internal sealed class LookPainter(Layers layers)
{
    private const float CloseUpDefocus = 5;

    private static readonly SKColor Paper = new(0xFFF1ECE8);

    public void PaintBackground(SKCanvas canvas, ItemArt? background, bool closeUp)
    {
        canvas.Clear(Paper);
        if (background is null)
        {
            return;
        }

        using SKImageFilter? lens = closeUp ? SKImageFilter.CreateBlur(CloseUpDefocus, CloseUpDefocus) : null;
        using var focus = new SKPaint { ImageFilter = lens };
        canvas.SaveLayer(focus);
        layers.Background(background).Paint(canvas);
        canvas.Restore();
    }

    public void PaintFigure(SKCanvas canvas, Look look)
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
        // The sort is stable, so at equal z the order of Stack holds: model, hair, make-up,
        // garments.
        foreach ((_, Layer layer, IEnumerable<Layer> masks) in Stack(look).Where(entry => !entry.Layer.IsEmpty).OrderBy(entry => entry.Z))
        {
            // A layer of its own confines the masks to this sheet; without it they would also
            // erase what is already painted beneath.
            canvas.SaveLayer();
            layer.Paint(canvas);
            foreach (Layer mask in masks.Where(mask => !mask.IsEmpty))
            {
                // DstOut takes effect at Restore: opaque mask pixels remove the garment there, and
                // half-opaque ones leave half of it.
                canvas.SaveLayer(eraser);
                mask.Paint(canvas);
                canvas.Restore();
            }

            canvas.Restore();
        }
    }

    private IEnumerable<(int Z, Layer Layer, IEnumerable<Layer> Masks)> Stack(Look look)
    {
        foreach (ModelPart part in Enum.GetValues<ModelPart>())
        {
            if ((part != ModelPart.Hand || look.RaisesHand) && look.Makeup.All(makeup => makeup.Replaces != part))
            {
                yield return (Figure.Z(part), layers.Model(look.Model, part, look.Body), []);
            }
        }

        foreach (HairPart part in look.Hair is null ? [] : Enum.GetValues<HairPart>())
        {
            yield return (Figure.Z(part), layers.Hair(look.Hair!, part), []);
        }

        foreach (WornMakeup makeup in look.Makeup)
        {
            yield return (makeup.Z, layers.Makeup(makeup.Art, look.Model), []);
        }

        foreach (WornGarment garment in look.Garments)
        {
            // Only strictly higher garments cut: with z 10, 20 and 20, the first gets two masks
            // and the others none.
            yield return (garment.Z, layers.Garment(garment.Art, look.Body, garment.Style),
                look.Garments.Where(above => above.Z > garment.Z).Select(above => layers.Mask(above.Art, look.Body, above.Style)));
        }
    }
}
