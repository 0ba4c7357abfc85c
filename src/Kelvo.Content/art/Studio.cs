using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>
/// Turns the drawings of an art folder into square pictures: PNG for layers and thumbnails, JPEG for backgrounds and photos.
/// Safe to use from several threads. A faulty drawing throws <see cref="InvalidDataException"/>.
/// </summary>
public sealed partial class Studio
{
    private const int TrialSize = 8;

    private readonly DrawingLibrary _library;
    private readonly Layers _layers;
    private readonly LookPainter _looks;

    public Studio(string artFolder)
    {
        _library = new DrawingLibrary(artFolder);
        _layers = new Layers(_library);
        _looks = new LookPainter(_layers);
    }

    /// <summary>Every drawing that an item can be made from.</summary>
    public IEnumerable<string> Cuts => _library.Cuts.Where(cut => FolderOf(cut) is not ("figure" or "fabrics"));

    /// <summary>A cut in the fabric and colours that its artist drew it in.</summary>
    public ItemArt AsDrawn(string cut) => _layers.AsDrawn(cut);

    // The layers come as PNGs in the drawing library's memory, each for the caller to dispose of: an archive of them copies them
    // on at once, and as arrays, the largest of which is several megabytes, they were garbage that only a full collection frees.
    public SKData Garment(ItemArt art, BodyType body, int size, string? style = null) => Png(_layers.Garment(art, body, style), size);

    /// <summary>Where the garment hides those under it; null if it hides nothing.</summary>
    public SKData? Mask(ItemArt art, BodyType body, int size, string? style = null) => PngIfAny(_layers.Mask(art, body, style), size);

    public SKData Model(ItemArt art, ModelPart part, BodyType body, int size) => Png(_layers.Model(art, part, body), size);

    /// <summary>One layer of a hair style; null if the style has nothing there.</summary>
    public SKData? Hair(ItemArt art, HairPart part, int size) => PngIfAny(_layers.Hair(art, part), size);

    public SKData Makeup(ItemArt art, ItemArt model, int size) => Png(_layers.Makeup(art, model), size);

    public byte[] Background(ItemArt art, int size, bool closeUp = false) =>
        Pictures.Jpeg(closeUp ? Figure.CloseUpBackdrop : Figure.Backdrop, size, canvas => _looks.PaintBackground(canvas, art, closeUp));

    public byte[] Photo(Look look, Framing framing, int size) =>
        Pictures.Jpeg(Figure.Window(framing), size, canvas => Paint(canvas, look, closeUp: framing != Framing.Photo));

    /// <summary>A PNG of any part of a photo, or of its background alone and out of focus.</summary>
    internal byte[] Poster(Look look, SKRect window, int longestSide, bool withFigure)
    {
        float scale = longestSide / Math.Max(window.Width, window.Height);
        return Pictures.Png(window, new SKSize(window.Width * scale, window.Height * scale).ToSizeI(), canvas =>
        {
            _looks.PaintBackground(canvas, look.Background, closeUp: !withFigure);
            if (withFigure)
            {
                _looks.PaintFigure(canvas, look);
            }
        });
    }

    /// <summary>A PNG of part of the figure, with nothing behind her.</summary>
    internal byte[] Cutout(Look look, SKRect window, int size) => Pictures.Png(window, size, canvas => _looks.PaintFigure(canvas, look));

    /// <summary>What stops the item from being drawn: a missing file, a bad colour, a fault in the drawing.</summary>
    public IReadOnlyList<string> Problems(ItemArt art)
    {
        try
        {
            if (art.Fabric is { } fabric)
            {
                _ = _library["fabrics/" + fabric];
            }

            Pictures.Png(Figure.Canvas, TrialSize, canvas => PaintEveryLayer(canvas, art));
            return [];
        }
        catch (InvalidDataException fault)
        {
            return [fault.Message];
        }
    }

    internal void Paint(SKCanvas canvas, Look look, bool closeUp)
    {
        _looks.PaintBackground(canvas, look.Background, closeUp);
        _looks.PaintFigure(canvas, look);
    }

    private void PaintEveryLayer(SKCanvas canvas, ItemArt art)
    {
        if (FolderOf(art.Cut) == ModelFolder)
        {
            _looks.PaintFigure(canvas, new Look(art));
            return;
        }

        Layer layer = _layers.Alone(art);
        var everything = _library[art.Cut].Root.Elements().Where(element => element.Name.LocalName is not ("defs" or "title")).ToList();
        IEnumerable<string?> styles = everything.SelectMany(top => top.DescendantsAndSelf())
            .SelectMany(element => element.Words("data-when"));
        foreach (string? style in styles.Append(null).Distinct())
        {
            new Layer(layer.Sitting with { Style = style }, everything).Paint(canvas);
        }
    }

    private static string FolderOf(string cut) => cut.Split('/')[0];

    private static SKData Png(Layer layer, int size) => Pictures.PngData(Figure.Canvas, new SKSizeI(size, size), layer.Paint);

    private static SKData? PngIfAny(Layer layer, int size) => layer.IsEmpty ? null : Png(layer, size);
}
