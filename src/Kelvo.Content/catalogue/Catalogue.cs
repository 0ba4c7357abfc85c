/*
 * Loads all item data once, in the constructor, and afterwards only answers lookups on it. Each
 * item entry goes through Add, which fills in what a garment leaves to its cut and fabric, checks
 * its category and stores the result by id. A duplicate name or id, or a reference to a missing
 * cut, fabric or category, stops loading with a ContentException that names the file. The lookups
 * build on one another: an item's category gives its kind, the kind decides whether it has a cut,
 * and the cut gives its variations and layer.
 */
using com.kelvo.content.art;

namespace com.kelvo.content;

/// <summary>Every item, with the cuts, categories and variations that say how it is worn.</summary>
public sealed class Catalogue
{
    private const string ItemsFolder = "items";
    private const string PlainFabric = "plain";

    private readonly Dictionary<int, Item> _items = [];
    private readonly Dictionary<int, string> _files = [];
    private readonly Dictionary<string, Category> _categories;
    private readonly Dictionary<string, Cut> _cuts;

    public Catalogue(ContentFolder folder)
    {
        Attributes = folder.Read<Attributes>("attributes.json");
        Variations = folder.Read<Variations>("variations.json");
        Categories = folder.Read<Category[]>("categories.json");
        Fabrics = folder.Read<Fabric[]>("fabrics.json");
        Cuts = folder.Read<Cut[]>("cuts.json");
        _categories = Index(Categories, category => category.Name, "categories.json");
        _cuts = Index(Cuts, cut => cut.Name, "cuts.json");
        // Items are read last because Add looks things up in the variations, fabrics, categories
        // and cuts loaded above.
        foreach (var file in folder.JsonFilesIn(ItemsFolder))
        {
            foreach (var entry in folder.Read<Item[]>(file))
            {
                Add(entry, file);
            }
        }

        // Sorting makes the order independent of how the items are spread over files. OfKind keeps
        // this order, so its first result is the lowest id of that kind.
        Items = [.. _items.Values.OrderBy(item => item.Id)];
    }

    public Attributes Attributes { get; }
    public Variations Variations { get; }
    public IReadOnlyList<Category> Categories { get; }
    public IReadOnlyList<Fabric> Fabrics { get; }
    public IReadOnlyList<Cut> Cuts { get; }
    public IReadOnlyList<Item> Items { get; }

    /// <summary>
    /// Throws when no body is marked as default.
    /// </summary>
    public BodyVariation DefaultBody => Variations.Bodies.First(body => body.Default);

    /// <summary>
    /// Throws for an unknown id, where Find returns null.
    /// </summary>
    public Item this[int id] => _items[id];

    public Item? Find(int id) => _items.GetValueOrDefault(id);

    public Category? FindCategory(string name) => _categories.GetValueOrDefault(name);

    public BodyVariation? FindBody(int id) => Variations.Bodies.FirstOrDefault(body => body.Id == id);

    /// <summary>A hair style dyed in a colour; as it was drawn when there is no such colour.</summary>
    public ItemArt HairArt(Item hair, int colorId) =>
        Variations.HairColors.FirstOrDefault(color => color.Id == colorId) is { } dye ? hair.Art with { Palette = [dye.Base] } : hair.Art;

    public IEnumerable<Item> OfKind(ItemKind kind) => Items.Where(item => KindOf(item) == kind);

    public string FileOf(Item item) => _files[item.Id];

    /// <summary>
    /// Add has checked the category of every stored item, so this lookup succeeds for them.
    /// </summary>
    public Category CategoryOf(Item item) => _categories[item.Category];

    public ItemKind KindOf(Item item) => CategoryOf(item).Kind;

    /// <summary>Null for anything but a garment.</summary>
    public Cut? CutOf(Item item) => KindOf(item) == ItemKind.Garment ? _cuts.GetValueOrDefault(item.Art.Cut) : null;

    /// <summary>The ways a garment can be worn, the default first; empty when there is only one.</summary>
    public IReadOnlyList<ClothingVariation> VariationsOf(Item item) =>
        [.. (CutOf(item)?.Variations ?? []).SelectMany(key => Variations.Clothing.Where(variation => variation.Key == key))];

    /// <summary>The place of a garment or a make-up item in the layer stack.</summary>
    public int ZOf(Item item, ClothingVariation? variation = null) =>
        variation is { Z: > 0 } ? variation.Z : CutOf(item)?.Z ?? CategoryOf(item).Z;

    /// <summary>Whether putting on an item of one category takes off an item of the other.</summary>
    public static bool Conflict(Category first, Category second) =>
        first == second || Excludes(first, second) || Excludes(second, first);

    /// <summary>
    /// Looks one way only, which is why Conflict asks twice. Naming a root excludes each category
    /// under it: "Makeup" in the list matches every category whose parent is "Makeup".
    /// </summary>
    private static bool Excludes(Category category, Category other) =>
        category.Excludes.Contains(other.Name) || category.Excludes.Contains(other.Root);

    /// <summary>
    /// Refuses a second entry of the same name, which would otherwise leave it unclear which one an
    /// item refers to. Names are compared exactly, including case.
    /// </summary>
    private static Dictionary<string, T> Index<T>(IEnumerable<T> entries, Func<T, string> nameOf, string file)
    {
        var index = new Dictionary<string, T>();
        foreach (var entry in entries)
        {
            if (!index.TryAdd(nameOf(entry), entry))
            {
                throw new ContentException($"{file}: name: \"{nameOf(entry)}\" is used twice.");
            }
        }

        return index;
    }

    /// <summary>
    /// The item's own list replaces the inherited one whole and is never merged with it: own [A]
    /// over inherited [B, C] gives [A]. An empty list therefore cannot mean "none", only "inherit".
    /// </summary>
    private static IReadOnlyList<T> Or<T>(IReadOnlyList<T> own, IReadOnlyList<T> inherited) => own.Count > 0 ? own : inherited;

    private void Add(Item entry, string file)
    {
        // Ids are unique across all item files, not just within one. Recording the file first lets
        // the message name the earlier use.
        if (!_files.TryAdd(entry.Id, file))
        {
            throw new ContentException($"{file}: item {entry.Id}: id: already used in {_files[entry.Id]}.");
        }

        // Only an entry without a category inherits. One that names its category keeps its lists
        // as written, and its cut and fabric are not checked here.
        var item = entry.Category == "" ? InheritFromCut(entry, file) : entry;
        // Checked after inheriting, so a cut that names a missing category is caught too, and
        // reported against the item that uses it.
        var category = FindCategory(item.Category)
            ?? throw new ContentException($"{file}: item {item.Id}: category: there is no \"{item.Category}\".");
        // Hair that lists no colours comes in all of them, so readers of HairColors need no
        // special case for an empty list.
        _items[item.Id] = category.Kind == ItemKind.Hair
            ? item with { HairColors = Or(item.HairColors, [.. Variations.HairColors.Select(color => color.Id)]) }
            : item;
    }

    private Item InheritFromCut(Item entry, string file)
    {
        var cut = _cuts.GetValueOrDefault(entry.Art.Cut)
            ?? throw new ContentException($"{file}: item {entry.Id}: art.cut: there is no \"{entry.Art.Cut}\".");
        // A garment that names no fabric is plain, so fabrics.json has to hold an entry called
        // "plain" once any inheriting garment relies on it.
        var fabric = Fabrics.FirstOrDefault(fabric => fabric.Name == (entry.Art.Fabric ?? PlainFabric))
            ?? throw new ContentException($"{file}: item {entry.Id}: art.fabric: there is no \"{entry.Art.Fabric}\".");
        // For the material the entry comes first, then the cut, then the fabric: a cut with its
        // own "Leather" stays leather in a "Cotton" fabric unless the entry says otherwise. A cut
        // has no pattern, so that falls straight through to the fabric.
        return entry with
        {
            Category = cut.Category,
            Styles = Or(entry.Styles, cut.Styles),
            Occasions = Or(entry.Occasions, cut.Occasions),
            Seasons = Or(entry.Seasons, cut.Seasons),
            Material = entry.Material ?? cut.Material ?? fabric.Material,
            Pattern = entry.Pattern ?? fabric.Pattern,
        };
    }
}
