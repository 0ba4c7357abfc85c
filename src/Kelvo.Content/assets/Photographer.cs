/*
 * Turns a list of worn item ids into an encoded picture. Compose resolves each id through the
 * catalogue, expands full make-up looks into their parts, drops what the studio has no drawing
 * for, and folds the rest one by one onto a starting Look. Photo passes that Look to the studio
 * with a framing and a size. Cover and Showcase build an outfit of their own and then go through
 * Photo as well.
 */
using com.kelvo.content.art;
using SkiaSharp;

namespace com.kelvo.content;

/// <summary>Takes pictures of outfits, by turning item ids into the drawings that the studio composes.</summary>
public sealed class Photographer(World world, Studio studio)
{
    private const int LashesSlot = 10;
    private const int BrowsSlot = 11;

    private readonly Catalogue _catalogue = world.Catalogue;
    private readonly HashSet<string> _drawn = [.. studio.Cuts];

    /// <summary>A JPEG of an entry, framed as its challenge frames it, or cropped to the head.</summary>
    public byte[] Photo(Outfit outfit, ChallengeType type, int size, bool headshot = false) =>
        studio.Photo(Compose(outfit, type), headshot ? Framing.Head : FramingOf(type), size);

    public Look Compose(Outfit outfit, ChallengeType type)
    {
        // An item with parts gives way to them, each with variation 0, while one without parts
        // passes through with its own variation. An id unknown to the catalogue throws.
        var worn = outfit.Items
            .SelectMany(entry => _catalogue[entry.ItemId].Parts.Select(part => new WornItem(part)).DefaultIfEmpty(entry))
            .Select(entry => (Item: _catalogue[entry.ItemId], entry.VariationId))
            .Where(entry => CanDraw(entry.Item.Art));
        // The model with the lowest id stands in until the outfit's own model, if it has one,
        // replaces her.
        var look = new Look(_catalogue.OfKind(ItemKind.Model).First().Art) { RaisesHand = type == ChallengeType.Jewelry };
        // Order matters: a later model, hair or background replaces an earlier one, while garments
        // and make-up pile up.
        return worn.Aggregate(look, (dressed, entry) => PutOn(dressed, entry.Item, entry.VariationId));
    }

    public Outfit CoverOutfit(Challenge challenge) => new Stylist(world).Dress(challenge, challenge.CoverSeed);

    internal bool CanDraw(ItemArt art) => _drawn.Contains(art.Cut);

    internal byte[] Cover(Challenge challenge, int size) => Photo(CoverOutfit(challenge), challenge.Type, size);

    /// <summary>A PNG of a model wearing just these items: her face if they are all make-up, else all of her in a fitting place.</summary>
    internal byte[] Showcase(IEnumerable<int> itemIds, int size)
    {
        var items = itemIds.Select(id => _catalogue[id]).ToList();
        var models = _catalogue.OfKind(ItemKind.Model).ToList();
        // The same first item gives the same model as long as their number stays the same: with 4
        // models, id 10 picks index 2. An empty list of ids throws here.
        var model = models[items[0].Id % models.Count];
        var faceOnly = items.All(item => _catalogue.KindOf(item) == ItemKind.Makeup);
        // Each background scores the occasions it shares with the items, summed over them, so 1
        // shared with one item and 2 with another make 3. The lowest id wins a tie, and so wins
        // whenever only the face is shown.
        var place = _catalogue.OfKind(ItemKind.Background)
            .MaxBy(background => faceOnly ? 0 : items.Sum(item => item.Occasions.Intersect(background.Occasions).Count()))!;
        // The showcased items come last, so that a hair style or model among them replaces the one
        // chosen here.
        var outfit = new Outfit([new(model.Id), model.DefaultHair!.Value, new(place.Id), .. items.Select(item => new WornItem(item.Id))]);
        using var photo = SKImage.FromEncodedData(Photo(outfit, ChallengeType.Photoshoot, size, headshot: faceOnly));
        using var png = photo.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static Framing FramingOf(ChallengeType type) => type == ChallengeType.Photoshoot ? Framing.Photo : Framing.CloseUp;

    /// <summary>
    /// The kind decides what the variation id means: a body, a hair colour or a way of wearing. An
    /// unknown body id falls back to the default body.
    /// </summary>
    private Look PutOn(Look look, Item item, int variationId) => _catalogue.KindOf(item) switch
    {
        ItemKind.Model => look with { Model = item.Art, Body = (_catalogue.FindBody(variationId) ?? _catalogue.DefaultBody).Type },
        ItemKind.Hair => look with { Hair = _catalogue.HairArt(item, variationId) },
        ItemKind.Background => look with { Background = item.Art },
        ItemKind.Makeup => look with { Makeup = [.. look.Makeup, Makeup(item)] },
        _ => look with { Garments = [.. look.Garments, Garment(item, variationId)] },
    };

    private WornGarment Garment(Item item, int variationId)
    {
        // Null when the id is not among the cut's variations; the garment then takes its cut's
        // layer and no style.
        var variation = _catalogue.VariationsOf(item).FirstOrDefault(variation => variation.Id == variationId);
        return new WornGarment(item.Art, _catalogue.ZOf(item, variation), variation?.Style);
    }

    private WornMakeup Makeup(Item item) => new(item.Art, _catalogue.ZOf(item), _catalogue.CategoryOf(item).MakeupSlot switch
    {
        LashesSlot => ModelPart.Lashes,
        BrowsSlot => ModelPart.Brows,
        _ => null,
    });
}
