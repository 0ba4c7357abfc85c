/*
 * Turns an item's art into a Layer: elements picked from its drawing, with a Sitting that holds
 * what painting them needs. The methods that return a layer start from Sit, which gathers drawings
 * and colours, and mostly adjust warp, style or body shading on the result. Of then picks the
 * elements from one cut, while Model collects them from several.
 */
namespace com.kelvo.content.art;

/// <summary>Works out which drawings, colours and warp make up each kind of layer.</summary>
internal sealed class Layers(DrawingLibrary library)
{
    private const string HouseModel = "figure/face";

    private static readonly string[] Shared =
        [HouseModel, "figure/body", "figure/hand", "figure/hair", "figure/marks", "figure/tailoring", "figure/treasure"];

    /// <summary>The model on whom hair and make-up are shown.</summary>
    public ItemArt NeutralModel => AsDrawn(HouseModel);

    /// <summary>A cut in the fabric and colours that its artist drew it in.</summary>
    public ItemArt AsDrawn(string cut) => new(cut, library[cut].Root.Text("data-fabric"), library[cut].Root.Words("data-palette"));

    public Layer Garment(ItemArt art, BodyType body, string? style) => library[art.Cut].Root.Is("on-hand")
        ? Of(art, null, Sit(art, NeutralModel) with { Style = style })
        : Of(art, null, Sit(art, NeutralModel) with { Style = style, Warp = FigureWarp.For(body), ShadesBody = true });

    public Layer Alone(ItemArt art) => Of(art, null, Sit(art, NeutralModel) with { Style = Sitting.Alone });

    public Layer Mask(ItemArt art, BodyType body, string? style) =>
        Of(art, "mask", Sit(art, NeutralModel) with { Style = style, Warp = FigureWarp.For(body) });

    /// <summary>
    /// Hair takes the Classic warp whatever the look's body, and only the back part leaves the body
    /// unshaded.
    /// </summary>
    public Layer Hair(ItemArt art, HairPart part) =>
        Of(art, NameOf(part), Sit(art, NeutralModel) with { Warp = FigureWarp.For(BodyType.Classic), ShadesBody = part != HairPart.Back });

    public Layer Makeup(ItemArt art, ItemArt model) => Of(art, null, Sit(art, model) with { Warp = FigureWarp.For(BodyType.Classic) });

    public Layer Background(ItemArt art) => Of(art, null, Sit(art, NeutralModel));

    public Layer Model(ItemArt model, ModelPart part, BodyType body)
    {
        Sitting sitting = Sit(model, model) with { Warp = part == ModelPart.Hand ? null : FigureWarp.For(body) };
        // Shared drawings come first and the model's own cut last. Union drops duplicates, so a
        // model whose cut is the house face does not contribute its elements twice.
        return new Layer(sitting, [.. Shared.Union([model.Cut]).SelectMany(cut => library[cut].Layer(NameOf(part)))]);
    }

    /// <summary>
    /// Body becomes "body", so renaming an enum member also changes the layer name looked up in the
    /// drawings.
    /// </summary>
    private static string NameOf(Enum part) => part.ToString().ToLowerInvariant();

    private Layer Of(ItemArt art, string? name, Sitting sitting) => new(sitting, [.. library[art.Cut].Layer(name)]);

    private Sitting Sit(ItemArt art, ItemArt model)
    {
        Drawing[] scopes = [library[art.Cut], library[model.Cut], .. Shared.Select(cut => library[cut])];
        return new Sitting(library, scopes, new Palette(Coloured(art), Coloured(model))) { Fabric = art.Fabric ?? AsDrawn(art.Cut).Fabric };
    }

    /// <summary>
    /// An empty palette counts as none given; one with even a single colour replaces the drawn
    /// palette whole.
    /// </summary>
    private IReadOnlyList<string> Coloured(ItemArt art) => art.Palette.Count > 0 ? art.Palette : AsDrawn(art.Cut).Palette;
}
