/*
 * Resolves a path by trying a table of patterns, each paired with a finder. The first pattern to
 * match decides: its groups become an AssetRequest, and the finder looks the id up in the world.
 * The finder returns null or an Asset holding a file name and a function that draws later. Finders
 * for items, products and other pictures share CurrentItem for the version check and Still for
 * plain thumbnails.
 */
using System.Text.RegularExpressions;
using com.kelvo.content.art;

namespace com.kelvo.content;

/// <summary>Says what lies at each path of the asset server. Nothing is drawn until asked for, and threads may share it.</summary>
public sealed class AssetLibrary
{
    /// <summary>
    /// At most five digits and no leading zeros, so a number has one spelling and always fits an
    /// int.
    /// </summary>
    private const string Number = "(?:0|[1-9][0-9]{0,4})";
    private const string Sized = $"_x(?<size>{Number})";
    private const string Scaled = $"_f2_s(?<size>o|{Number})";
    private const string CloseUp = "(?<closeUp>_c)?";

    // The sets of quests have ids below 100; those of chapters lie above.
    private const string QuestSetId = "(?=[0-9]{1,2}/)";

    // Every file name repeats the id and the version of its folder.
    private const string Folder = $"(?<id>{Number})/(?<version>{Number})";
    /// <summary>
    /// Back-references to the folder: 12/3/tn_12_v3 matches, 12/3/tn_12_v4 does not.
    /// </summary>
    private const string Named = @"\k<id>_v\k<version>";

    private readonly World _world;
    private readonly Studio _studio;
    private readonly AvatarArchives _archives;
    /// <summary>
    /// Tried from first to last by Find.
    /// </summary>
    private readonly (Regex Path, Func<AssetRequest, Asset?> Find)[] _routes;

    public AssetLibrary(World world)
    {
        _world = world;
        // The studio and the photographer must exist before the finders below are built, as these
        // receive them or bind to their methods.
        _studio = new Studio(world.Folder.Art);
        _archives = new AvatarArchives(world.Catalogue, _studio);
        Photographer = new Photographer(world, _studio);
        var portraits = new Portraits(world, Photographer, _studio);
        var contestPosters = new ContestPosters(world.Contests, Photographer, _studio);
        var films = new AdvertFilms(world, Photographer, _studio);
        // A finder may call Number only for groups that its pattern requires, such as "color" or
        // "body", because an absent group is empty and does not parse. Patterns without a size,
        // such as those for gift boxes and films, get the default size from AssetRequest. Quest
        // sets are held to ids of one or two digits, while the chapter route takes "db_" names
        // only for 100 to 199.
        _routes =
        [
            Route(
                $@"(?:{ChapterArt.Folders})/{Folder}/(?<name>bc[a-z]+_{Named}|db_(?=1\d\d_){Named})(?:{Sized}\.png|\.zip|\.webp)",
                new ChapterArt(world, Photographer, _studio).Find),
            Route($@"thumbnails/{Folder}/tn_{Named}{Sized}\.png", Thumbnail),
            Route($@"thumbnails/{Folder}/tn_{Named}{Sized}_c(?<color>{Number})\.png", HairThumbnail),
            Route($@"items/{Folder}/av_{Named}{Scaled}\.zip", ForItem(ItemKind.Model, _archives.Model)),
            Route($@"items/{Folder}/hr_{Named}{Scaled}_c(?<color>{Number}){CloseUp}\.zip", ForItem(ItemKind.Hair, _archives.Hair)),
            Route(
                $@"items/{Folder}/it_{Named}{Scaled}_b(?<body>{Number})(?<tag>_z[a-z]+)?{CloseUp}\.zip",
                ForItem(ItemKind.Garment, _archives.Garment)),
            Route(
                $@"items/{Folder}/mk_\k<id>_m(?<model>{Number})_v\k<version>{Scaled}{CloseUp}\.zip",
                ForItem(ItemKind.Makeup, _archives.Makeup)),
            Route($@"items/{Folder}/bg_{Named}{Scaled}{CloseUp}\.jpg", ForItem(ItemKind.Background, Background)),
            Route($@"challenges/{Folder}/ch_{Named}{Sized}\.jpg", Cover),
            Route($@"products/{Folder}/pr_{Named}{Sized}\.png", ProductPicture),
            Route($@"dialog_backgrounds/{QuestSetId}{Folder}/db_{Named}{Sized}\.png", portraits.FindSet),
            Route($@"characters/{Folder}/ci_{Named}{Sized}\.png", portraits.FindPortrait),
            Route($@"fashion_funds/{Folder}/ff(?<state>[ef])(?:icon|im)_{Named}{Scaled}\.png", FundPicture),
            Route($@"ads/{Folder}/avt_{Named}{Sized}\.png", films.FindStill),
            Route($@"ads/{Folder}/av_{Named}\.webp", films.FindFilm),
            Route($@"giftboxes/{Folder}/gf_{Named}\.png", GiftBoxLid),
            Route(
                $@"rewardTrackEvents/{Folder}/(?<kind>{EventPosters.Kinds})_{Named}{Sized}\.png",
                new EventPosters(world, Photographer, _studio).Find),
            Route($@"leaderboards/{Folder}/(?<kind>lbi|lepb|lbc)_{Named}{Sized}\.png", contestPosters.OfLeaderboard),
            Route($@"races/{Folder}/(?<kind>rbim|ri)_{Named}_s(?<size>{Number})\.png", contestPosters.OfRace),
        ];
    }

    public Photographer Photographer { get; }

    /// <summary>Null when the path names nothing, an old version, or something that has not been drawn.</summary>
    public Asset? Find(string path)
    {
        // Compared as plain text before the routes; its bytes already exist, hence IsReady.
        if (_world.Tutorial is { } tutorial && path == $"/tutorials/{tutorial.FileName}")
        {
            return new Asset(tutorial.FileName, () => tutorial.Bytes) { IsReady = true };
        }

        foreach (var (pattern, find) in _routes)
        {
            if (pattern.Match(path) is { Success: true } match)
            {
                var request = new AssetRequest(match);
                // A match ends the search even when its size is refused: _x5000 fits the pattern
                // but exceeds the largest size, so the answer is null.
                return request.HasDrawableSize ? find(request) : null;
            }
        }

        return null;
    }

    /// <summary>
    /// The anchors make the pattern cover the whole path, and \z, unlike $, does not allow a final
    /// line break. A pattern with alternatives must group them, or each anchor would bind to only
    /// one.
    /// </summary>
    private static (Regex, Func<AssetRequest, Asset?>) Route(string pattern, Func<AssetRequest, Asset?> find) =>
        (new Regex($@"^/{pattern}\z"), find);

    /// <summary>
    /// Wraps a drawing function in the checks that item layers share: current version, the kind
    /// that the file name's prefix stands for, and art that can be drawn. The drawing function may
    /// still return null, for a shade or body that does not exist, and then there is no asset.
    /// </summary>
    private Func<AssetRequest, Asset?> ForItem(ItemKind kind, Func<Item, AssetRequest, Func<byte[]>?> drawing) => request =>
        CurrentItem(request) is { } item
        && _world.Catalogue.KindOf(item) == kind
        && Photographer.CanDraw(item.Art)
        && drawing(item, request) is { } render
            ? new Asset(request.FileName, render)
            : null;

    /// <summary>
    /// Only the current version is found, so a path with an older one leads nowhere.
    /// </summary>
    private Item? CurrentItem(AssetRequest request) =>
        _world.Catalogue.Find(request.Id) is { } item && item.Version == request.Version ? item : null;

    private Func<byte[]> Background(Item item, AssetRequest request) =>
        () => _studio.Background(item.Art, request.Size, request.CloseUpTag != "");

    /// <summary>
    /// An item made of parts is shown as a whole look; this case must come first, since the next
    /// one accepts any item.
    /// </summary>
    private Asset? Thumbnail(AssetRequest request) => CurrentItem(request) switch
    {
        { Parts.Count: > 0 } look => new Asset(request.FileName, () => Photographer.Showcase(look.Parts, request.Size)),
        { } item => Still(item.Art, request),
        null => null,
    };

    /// <summary>A hair style in one of its shades.</summary>
    private Asset? HairThumbnail(AssetRequest request) =>
        CurrentItem(request) is { } hair && _world.Catalogue.KindOf(hair) == ItemKind.Hair
        && hair.HairColors.Contains(request.Number("color"))
            ? Still(_world.Catalogue.HairArt(hair, request.Number("color")), request)
            : null;

    /// <summary>
    /// The key is built from the id that FirstIdOf gives, not from the requested name, so runs that
    /// share a first id, version and size share one drawn file.
    /// </summary>
    private Asset? Cover(AssetRequest request) =>
        _world.Programme.Find(request.Id) is { } challenge && challenge.CoverVersion == request.Version
            ? new Asset(
                $"ch_{_world.Programme.FirstIdOf(request.Id)}_v{request.Version}_x{request.Size}.jpg",
                () => Photographer.Cover(challenge, request.Size))
            : null;

    /// <summary>
    /// The version is checked first, so the later cases see only current products. A product
    /// without art of its own is pictured by its items.
    /// </summary>
    private Asset? ProductPicture(AssetRequest request) => _world.Store.Find(request.Id) switch
    {
        { } product when product.Version != request.Version => null,
        { Art: { } art } => Still(art, request),
        { } product => new Asset(request.FileName, () => Photographer.Showcase(product.AllItems, request.Size)),
        null => null,
    };

    /// <summary>
    /// The pattern admits only "f" and "e", so anything but "f" means the empty art.
    /// </summary>
    private Asset? FundPicture(AssetRequest request) =>
        _world.Funds.FirstOrDefault(fund => fund.Id == request.Id) is { } found
            ? Still(request.Text("state") == "f" ? found.FullArt : found.EmptyArt, request)
            : null;

    private Asset? GiftBoxLid(AssetRequest request) =>
        _world.FindGiftBox(request.Id) is { } box && box.Version == request.Version ? Still(box.Art, request) : null;

    /// <summary>
    /// The last step for every picture of a single piece of art; null when the art cannot be drawn.
    /// </summary>
    private Asset? Still(ItemArt art, AssetRequest request) =>
        Photographer.CanDraw(art) ? new Asset(request.FileName, () => _studio.Thumbnail(art, request.Size)) : null;
}
