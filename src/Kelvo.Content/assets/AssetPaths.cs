using System.Text.RegularExpressions;

namespace com.kelvo.content;

/// <summary>The paths that the client asks for with the sample configuration, for drawing them before it does.</summary>
public sealed class AssetPaths(World world)
{
    private const int ThumbnailSize = 256;
    private const int ProductSize = 512;
    private const int FullSize = 1024;
    private const int FaceSize = 2048;

    private readonly Catalogue _catalogue = world.Catalogue;

    /// <summary>
    /// What a new player meets, the soonest first: the feed, the dressing room, the catalogue, the store; last the films of the
    /// chapters not yet over and of the adverts, which take seconds each and are asked for later, so that a later start finds
    /// them drawn.
    /// </summary>
    public IEnumerable<string> FirstSight(IEnumerable<ScheduledChallenge> open, IEnumerable<Chapter> chapters) =>
        open.Reverse().Select(Cover)
            .Concat(world.StarterWardrobe.OrderBy(item => _catalogue.KindOf(item)).SelectMany(Layers))
            .Concat(_catalogue.Items.OrderByDescending(item => item.IsOwnedFromStart).SelectMany(Thumbnails))
            .Concat(world.Store.Products.Select(Picture))
            .Concat(world.GiftBoxes.Select(Lid))
            .Concat(chapters.SelectMany(Films))
            .Concat(world.Adverts.Select(Film));

    /// <summary>A chapter's films, which take seconds to draw: the client asks for one only when it is to play at once.</summary>
    public static IEnumerable<string> Films(Chapter chapter) =>
        chapter.Pictures.Keys.Select(name => Regex.Match(name, "^bcpsv_([0-9]+)_v([0-9]+)$"))
            .Where(match => match.Success)
            .Select(match => $"/branded_chapter_pin_sections/{match.Groups[1]}/{match.Groups[2]}/{match.Value}.webp");

    public static string Film(Advert advert) => $"/ads/{Named(advert.Id, advert.Version, "av")}.{advert.Format}";

    public static string Cover(ScheduledChallenge run) => $"/challenges/{Named(run.Id, run.Challenge.CoverVersion, "ch")}_x{FullSize}.jpg";

    public static string Thumbnail(Item item) => $"/thumbnails/{Named(item.Id, item.Version, "tn")}_x{ThumbnailSize}.png";

    /// <summary>The catalogue shows a hair style once for each shade, in that shade.</summary>
    public static string Thumbnail(Item item, int hairColorId) =>
        $"/thumbnails/{Named(item.Id, item.Version, "tn")}_x{ThumbnailSize}_c{hairColorId}.png";

    public static string Picture(Product product) => $"/products/{Named(product.Id, product.Version, "pr")}_x{ProductSize}.png";

    public static string Lid(GiftBox box) => $"/giftboxes/{Named(box.Id, box.Version, "gf")}.png";

    private static string Named(int id, int version, string prefix) => $"{id}/{version}/{prefix}_{id}_v{version}";

    private static string ItemPath(Item item, string prefix, int size) => $"/items/{Named(item.Id, item.Version, prefix)}_f2_s{size}";

    private IEnumerable<string> Layers(Item item) => _catalogue.KindOf(item) switch
    {
        ItemKind.Model => [$"{ItemPath(item, "av", FaceSize)}.zip", .. DefaultHair(item)],
        ItemKind.Garment => [$"{ItemPath(item, "it", SizeOf(item))}_b{_catalogue.DefaultBody.Id}.zip"],
        ItemKind.Background => [$"{ItemPath(item, "bg", FullSize)}.jpg"],
        _ => [],
    };

    private IEnumerable<string> DefaultHair(Item model) =>
        model.DefaultHair is { } hair ? [$"{ItemPath(_catalogue[hair.ItemId], "hr", FaceSize)}_c{hair.VariationId}.zip"] : [];

    private IEnumerable<string> Thumbnails(Item item) => _catalogue.KindOf(item) == ItemKind.Hair
        ? item.HairColors.Select(color => Thumbnail(item, color))
        : [Thumbnail(item)];

    private int SizeOf(Item garment) =>
        world.Configuration.ContainsKey($"res_avatarClassic_assetScale_{_catalogue.CategoryOf(garment).Id}") ? FaceSize : FullSize;
}
