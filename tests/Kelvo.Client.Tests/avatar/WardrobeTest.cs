/*
 * Builds the small catalogue that the dressing tests share. The constructor first fills the CMS
 * with categories, items, makeup variations and challenges, then loads it, and after that sets the
 * body variations and category conflicts on the loaded tables. Only then is the catalogue data
 * source spawned, so it starts with complete data. Tests name things by the id constants and turn
 * an id into a view model through Item.
 */
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.tests.files;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.avatar;

/// <summary>Base of tests that dress a model from a small catalogue, in which each item costs its id in dollars.</summary>
public abstract class WardrobeTest : FileTest
{
    protected const short Challenge = 100, BeautyChallenge = 101, LentChallenge = 102;
    protected const short Ava = 1, Mei = 2, Waves = 3, Topknot = 4, Studio = 5, Beach = 6;
    protected const short Shirt = 10, Trousers = 11, Dress = 12, Coat = 13, Hat = 14, SoldOutTop = 15;
    protected const short Lipstick = 20, Gloss = 21, Lashes = 22, FullLook = 23;
    protected const short Bra = 687, Panties = 688;
    /// <summary>
    /// The garment variation whose archives carry the "_ztucked" tag.
    /// </summary>
    protected const int Tucked = 7;

    /// <summary>
    /// Category ids from 1 to 11 without gaps, which the conflict table in the constructor depends
    /// on: it is filled by position up to FullLooks.
    /// </summary>
    private const short Models = 1, Hair = 2, Location = 3, Tops = 4, Bottoms = 5, Dresses = 6, Coats = 7, Hats = 8;
    private const short Lips = 9, Eyes = 10, FullLooks = 11;

    private readonly CmsFile _cms = new();

    protected WardrobeTest()
    {
        AddCategories();
        AddItems();
        _cms.Add(new MakeupVariationStruct { Id = 1, MakeupType = 2009 }).Add(new MakeupVariationStruct { Id = 10, MakeupType = 2016 });
        var challenge = new ChallengeStruct { Id = Challenge, ChallengeType = _cms.Text("Photoshoot"), AllowedItemIds = _cms.Shorts(Ava) };
        // The copies differ from the first challenge only in the members named here, so all three
        // allow just Ava.
        _cms.Add(challenge).Add(challenge with { Id = BeautyChallenge, ChallengeType = _cms.Text("Beauty") })
            .Add(challenge with { Id = LentChallenge, NoOwnershipNeeded = 1 });
        var tables = _cms.Load().jsonData;
        tables.bodyVariationsData.BodyVariations = [Body(1), Body(2)];
        // The position in the list is the category id, so it starts at 0 although no category has
        // that id. It ends at 11, which leaves the modesty categories 110 and 111 without an
        // entry.
        tables.categoryConflictsData.categoryConflicts =
            [.. Enumerable.Range(0, FullLooks + 1).Select(id => new CategoryConflicts { conflictingCategoryIds = RivalsOf(id) })];
        Configure("DefaultBackgroundID", Studio);
        Configure("DefaultCloseUpChallengeBackgroundID", Beach);
        Catalogue = Spawn(new CatalogDataSource());
    }

    protected CatalogDataSource Catalogue { get; }

    /// <summary>An item in a variation, or a hair in a colour.</summary>
    protected CatalogItemViewModel Item(int id, int variation = 0) =>
        Catalogue.GetSpecificItem([id, variation], isSelected: false, variation)!;

    /// <summary>
    /// Body type 1 is the default one; both are active and offered as a choice.
    /// </summary>
    private static BodyVariation Body(short id) =>
        new() { Id = id, AssetFragment = $"{id}", Default = id == 1, UiChoice = true, Status = Status.Active };

    /// <summary>
    /// Conflicts are listed from both sides: a Dress rules out Tops and Bottoms, and either of
    /// these rules out a Dress, but a top and a bottom go together. Each category also conflicts
    /// with itself, so a second item of the same kind replaces the first.
    /// </summary>
    private static int[] RivalsOf(int category) => category switch
    {
        Dresses => [Dresses, Tops, Bottoms],
        Tops or Bottoms => [category, Dresses],
        FullLooks => [FullLooks, Lips, Eyes],
        Lips or Eyes => [category, FullLooks],
        _ => [category],
    };

    /// <summary>
    /// The CoversTop and CoversBottom flags decide whether modesty items are needed. Coats carry
    /// neither, so a model in only a coat keeps both. Part of the path before the bar is the
    /// parent: "Makeup" itself is the FullLooks category, and thus the parent of Lips and Eyes.
    /// </summary>
    private void AddCategories() => _cms
        .Add(_cms.Category(Models, "Models"))
        .Add(_cms.Category(Hair, "Hair"))
        .Add(_cms.Category(Location, "Location"))
        .Add(_cms.Category(Tops, "Clothing|Tops") with { CoversTop = 1 })
        .Add(_cms.Category(Bottoms, "Clothing|Bottoms") with { CoversBottom = 1 })
        .Add(_cms.Category(Dresses, "Clothing|Dresses") with { CoversTop = 1, CoversBottom = 1 })
        .Add(_cms.Category(Coats, "Clothing|Coats"))
        .Add(_cms.Category(Hats, "Accessories"))
        .Add(_cms.Category(Lips, "Makeup|Lips"))
        .Add(_cms.Category(Eyes, "Makeup|Eyes"))
        .Add(_cms.Category(FullLooks, "Makeup"))
        .Add(_cms.Category(110, "Modesty"))
        .Add(_cms.Category(111, "Modesty"));

    /// <summary>
    /// Most rows only adjust what Record sets. Waves and Studio are exceptions to the price rule
    /// and cost 0. The models name Waves as their default hair in different colours, the Hat lists
    /// hairs to swap to, and FullLook is composed of Gloss, Lashes and Beach.
    /// </summary>
    private void AddItems() => _cms
        .Add(Record(Ava, Models) with { Defaults = _cms.Json($"[[{Waves},1]]") })
        .Add(Record(Mei, Models) with { Defaults = _cms.Json($"[[{Waves},2]]") })
        .Add(Record(Waves, Hair) with { HairColorIds = _cms.Shorts(1, 2), Price = _cms.Ints(0), HasCloseUpAsset = 1 })
        .Add(Record(Topknot, Hair) with { HairColorIds = _cms.Shorts(1, 2) })
        .Add(Record(Studio, Location) with { Price = _cms.Ints(0), HasCloseUpAsset = 1 })
        .Add(Record(Beach, Location))
        .Add(Record(Shirt, Tops))
        .Add(Record(Trousers, Bottoms))
        .Add(Record(Dress, Dresses))
        .Add(Record(Coat, Coats))
        .Add(Record(Hat, Hats) with { SwapTo = _cms.Json($"[[[{Topknot},0],[{Waves},2]]]") })
        .Add(Record(SoldOutTop, Tops) with { PurchasableTo = 1 })
        .Add(Record(Lipstick, Lips) with { MakeupVariationIds = _cms.Shorts(1) })
        .Add(Record(Gloss, Lips) with { MakeupVariationIds = _cms.Shorts(1) })
        .Add(Record(Lashes, Eyes) with { MakeupVariationIds = _cms.Shorts(10) })
        .Add(Record(FullLook, FullLooks) with { Composite = _cms.Json($"[[{Gloss}],[{Lashes}],[{Beach}]]") })
        .Add(Record(Bra, 110))
        .Add(Record(Panties, 111));

    /// <summary>
    /// The defaults of an ordinary item: active, priced at its id, with both end times at the
    /// largest value so that it does not run out. AssetVersion 1 must match the "/1/" and "_v1_" in
    /// the addresses that tests publish.
    /// </summary>
    private ItemStruct Record(short id, short category) => new()
    {
        Id = id,
        Name = _cms.Text($"Item {id}"),
        CategoryId = category,
        Status = Status.Active,
        Price = _cms.Ints(id),
        AvailableTo = uint.MaxValue,
        PurchasableTo = uint.MaxValue,
        ConflictsId = 5,
        AssetVersion = 1,
    };
}
