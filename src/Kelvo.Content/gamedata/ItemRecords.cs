namespace com.kelvo.content;

/// <summary>The item array of the binary.</summary>
internal sealed class ItemRecords(Edition edition)
{
    private const int Size = 237;

    // The client applies the table of category conflicts only to items with this id.
    private const int ConflictsByCategory = 5;

    // The client ends a countdown this long before the date in the record.
    private static readonly TimeSpan CountdownGrace = TimeSpan.FromHours(1);

    private readonly Catalogue _catalogue = edition.World.Catalogue;

    public RecordArray Build(ResourcePool pool)
    {
        // The grid sorts by the date an item went on sale, newest first: every cut shows once before any repeats.
        var shelf = _catalogue.Items
            .GroupBy(item => item.Art.Cut)
            .SelectMany(sameCut => sameCut.Index())
            .OrderBy(entry => entry.Index)
            .Select((entry, position) => (entry.Item, OnSale: Calendar.Always.AddMinutes(-position)));
        return RecordArray.Of(pool, Size, shelf, entry => entry.Item.Id, (record, entry) =>
        {
            WriteSale(record, entry.Item, entry.OnSale);
            WriteAttributes(record, entry.Item);
            WriteWearing(record, entry.Item);
        });
    }

    private static int[] Pair(WornItem item) => [item.ItemId, item.VariationId];

    private static int[] UnlessZero(int id) => id == 0 ? [] : [id];

    private static void Words(RecordWriter record, IReadOnlyList<string> vocabulary, params IEnumerable<string?> words) =>
        record.Shorts(words.OfType<string>().Select(word => Attributes.IdOf(word, vocabulary)));

    private void WriteSale(RecordWriter record, Item item, DateTimeOffset onSale)
    {
        record.Text(item.Name);
        record.Text(_catalogue.CutOf(item)?.Description ?? item.Name);
        record.Active();
        record.Text(item.ShopUrl);
        record.Ints(edition.World.PriceOf(item).ToArray());
        record.Date(Calendar.Always);
        record.Date(Calendar.Never);
        record.Date(onSale);
        record.Date(edition.EndOfSale(item.Timed) + CountdownGrace);
        record.Flag(item.Locked);
        record.Flag(item.Locked);
    }

    private void WriteAttributes(RecordWriter record, Item item)
    {
        var attributes = _catalogue.Attributes;
        Words(record, attributes.ColorNames, item.Colors);
        Words(record, attributes.Brands, item.Brand);
        record.Shorts(); // Trends
        record.Shorts(); // Embellishments
        Words(record, attributes.Patterns, item.Pattern);
        Words(record, attributes.Seasons, item.Seasons);
        Words(record, attributes.Styles, item.Styles);
        Words(record, attributes.Materials, item.Material);
        Words(record, attributes.Occasions, item.Occasions);
        record.Shorts(); // Origins
        record.Shorts(); // Fashion weeks
    }

    private void WriteWearing(RecordWriter record, Item item)
    {
        var category = _catalogue.CategoryOf(item);
        record.Short(category.Id);
        record.Short(item.Tier);
        record.Short(ConflictsByCategory);
        record.Short(0); // Variation of a modesty item
        record.Short(item.Version);
        record.Short(_catalogue.ZOf(item));
        record.Short(item.Version);
        record.Json(item.DefaultHair is { } hair ? [Pair(hair)] : Array.Empty<int[]>());
        record.Json(item.Unavailable.Select(Pair));
        record.Json(item.SwapHair.SelectMany(SwapPairs));
        record.Shorts(item.HairColors);
        record.Short(category.Kind == ItemKind.Hair ? item.Id : 0);
        record.Shorts(_catalogue.VariationsOf(item).Select(variation => variation.Id));
        record.Shorts(); // Jewellery variations
        record.Shorts(
            edition.World.ThemeOf(item.Event) is { } theme ? edition.Events.Where(run => run.Theme == theme).Select(run => run.Id) : []);
        record.Json(item.Parts.Select(part => new[] { part }));
        record.Shorts(UnlessZero(item.Kit));
        record.Absent(RecordWriter.Piece.SchemaExclusions);
        record.Shorts(UnlessZero(category.MakeupSlot));
        record.Flag(item.Timed);
        record.Flag(item.CloseUp);
    }

    // A rule names the colour of the hair it puts on, so keeping the colour takes one rule for each.
    private IEnumerable<int[][]> SwapPairs(HairSwap swap) =>
        _catalogue[swap.From].HairColors.Intersect(_catalogue[swap.To].HairColors)
            .Select(color => new int[][] { [swap.From, color], [swap.To, color] });
}
