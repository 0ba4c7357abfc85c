/*
 * Draws single items as tiles and dresses a neutral model with loose items, both steered by the
 * first segment of the cut's path. Thumbnail picks a window and a painter: the backdrop, a model
 * dressed by Showing, or the garment's lone layer. Showing folds the items through PutOn in their
 * given order, then fills in missing hair.
 */
using SkiaSharp;

namespace com.kelvo.content.art;

// Thumbnails, and the looks in which single items are shown. An item's kind follows from the folder of its cut.
public sealed partial class Studio
{
    private const string ModelFolder = "models";
    private const string HairFolder = "hair";
    private const string MakeupFolder = "makeup";
    private const string BackgroundFolder = "backgrounds";
    private const string ShowingHair = "hair/chignon";
    private const float TileMargin = 1.08f;
    private const int FirstGarmentZ = 100;
    private const int FirstMakeupZ = 2002;

    /// <summary>A garment alone, filling the tile; a face for a model or make-up; hair on a neutral head.</summary>
    public byte[] Thumbnail(ItemArt art, int size)
    {
        SKRect? chosen = _library[art.Cut].Root.Box("data-thumbnail");
        switch (FolderOf(art.Cut))
        {
            case BackgroundFolder:
                return Pictures.Png(Figure.Backdrop, size, canvas => _looks.PaintBackground(canvas, art, closeUp: false));
            case ModelFolder or MakeupFolder or HairFolder:
                // A data-thumbnail box on the drawing's root wins; without one, hair gets the bust
                // and the other two kinds the face.
                SKRect window = chosen ?? (FolderOf(art.Cut) == HairFolder ? Figure.Bust : Figure.Face);
                return Pictures.Png(window, size, canvas => _looks.PaintFigure(canvas, Showing([(art, null)])));
            default:
                Layer alone = _layers.Alone(art);
                // Without a chosen box the garment is painted twice: a trial to measure it, then
                // the tile itself.
                return Pictures.Png(chosen ?? SquareAround(Pictures.PaintedBounds(Figure.Canvas, alone.Paint)), size, alone.Paint);
        }
    }

    /// <summary>A look made of these items, the first lowest, on a neutral model unless one is among them.</summary>
    internal Look Showing(IEnumerable<(ItemArt Art, string? Style)> items)
    {
        Look look = items.Aggregate(new Look(_layers.NeutralModel), (dressed, item) => PutOn(dressed, item.Art, item.Style));
        // Hair is filled in after the fold, so it follows the final model wherever that stood
        // among the items.
        return look.Hair is null ? look with { Hair = OwnHair(look.Model) } : look;
    }

    private Look PutOn(Look look, ItemArt art, string? style)
    {
        var root = _library[art.Cut].Root;
        int z = (int)root.Number("data-z");
        ModelPart? replaces = Enum.TryParse(root.Text("data-replaces"), ignoreCase: true, out ModelPart part) ? part : null;
        // A later model, hair or background replaces an earlier one, while make-up and garments
        // pile up. Without a positive data-z the count so far sets the height: a third garment
        // gets 100 + 2 = 102.
        return FolderOf(art.Cut) switch
        {
            ModelFolder => look with { Model = art },
            HairFolder => look with { Hair = art },
            BackgroundFolder => look with { Background = art },
            MakeupFolder => look with { Makeup = [.. look.Makeup, new(art, z > 0 ? z : FirstMakeupZ + look.Makeup.Count, replaces)] },
            _ => look with { Garments = [.. look.Garments, new(art, z > 0 ? z : FirstGarmentZ + look.Garments.Count, style)] },
        };
    }

    /// <summary>
    /// Anything but exactly two words, a cut and a colour, falls back to the chignon.
    /// </summary>
    private ItemArt OwnHair(ItemArt model) =>
        _library[model.Cut].Root.Words("data-hair") is [var cut, var colour] ? new ItemArt(cut, null, [colour]) : AsDrawn(ShowingHair);

    private static SKRect SquareAround(SKRect bounds)
    {
        // Bounds of 100 by 200 give a side of 216 around the same centre.
        float side = Math.Max(bounds.Width, bounds.Height) * TileMargin;
        return SKRect.Create(bounds.MidX - side / 2, bounds.MidY - side / 2, side, side);
    }
}
