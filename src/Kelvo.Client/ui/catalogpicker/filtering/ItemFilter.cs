using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Turns filter settings into catalogue entries: [item id], or [item id, hair colour id].</summary>
public sealed partial class ItemFilter
{
    private const int EveryColour = 0;

    private readonly BinaryData _binaryContainer;
    private readonly CategoriesRepository _categoriesRepository;
    private readonly FieldsMapper _itemsFieldsMapper = new();

    public ItemFilter(BinaryData binaryContainer, CategoriesRepository categoriesRepository)
    {
        (_binaryContainer, _categoriesRepository) = (binaryContainer, categoriesRepository);
        _itemsFieldsMapper.Initialized();
    }

    /// <summary>The entries that pass every setting, in the order of the item table.</summary>
    public List<int[]> FilteredItemIds(FilterProperty filterProperty, IEnumerable<int> ownedItemIds, IEnumerable<int> wornItemIds)
    {
        // The tests come first, as the category's descendants are worked out with them and an unknown category is reported
        // even when there are no items to test.
        var tests = TestsOf(filterProperty);
        if (_binaryContainer.Items.Count == 0)
        {
            return [];
        }

        var passed = Scan(tests);
        var entries = filterProperty.TryGetCurrentParam(FilterProperty.UNAVAILABLE_ITEMS_KEY, out var unavailable)
            ? ExpandHair(passed, unavailable as List<int[]> ?? [])
            : passed.ConvertAll<int[]>(position => [_binaryContainer.Items[position].Id]);

        if (filterProperty.filterOwnedStatus != FilterOwnedStatus.NONE)
        {
            HashSet<int> owned = [.. ownedItemIds];
            var keepOwned = filterProperty.filterOwnedStatus == FilterOwnedStatus.OWNED;
            entries.RemoveAll(entry => keepOwned ? !owned.Contains(entry[0]) && !IsAModelId(entry[0]) : owned.Contains(entry[0]));
        }

        if (filterProperty.filterWornStatus != FilterWornStatus.NONE)
        {
            HashSet<int> worn = [.. wornItemIds];
            entries.RemoveAll(entry => worn.Contains(entry[0]) != (filterProperty.filterWornStatus == FilterWornStatus.WORN));
        }

        return entries;
    }

    /// <summary>Whether the first record with that id is a model; an unknown id is none.</summary>
    /// <remarks>No failure is turned into false here, as none can arise: the lookup checks the id against the table and gives
    /// an all-zero record for an unknown one, and the repository's model categories always exist.</remarks>
    public bool IsAModelId(int modelId) =>
        _categoriesRepository.ModelCategories.Contains(_binaryContainer.GetItemById(modelId).CategoryId);

    /// <summary>Two nulls when the record has no such field.</summary>
    public (object? Value, Type? Type) GetPropValue(in ItemStruct record, string name) =>
        _itemsFieldsMapper.Find(name) is { } field ? (field.GetValue(record), field.PropertyType) : default;

    private static bool PassesAll(in ItemStruct item, ItemReader<bool>[] tests)
    {
        foreach (var test in tests)
        {
            if (!test(item))
            {
                return false;
            }
        }

        return true;
    }

    private static short[] HairColorsOf(in ItemStruct item)
    {
        try
        {
            return item.HairColorIds.GetShortArray();
        }
        catch (Exception error) when (RecordField.IsBadRecord(error))
        {
            CatalogLog.Warning(
                $"[ItemVariation] Hair item id : {item.Id} ({item.Name.GetStringDataSafe()}) was filtered out "
                + "because of lack of hairColorId field.");
            return [];
        }
    }

    private static bool IsUnavailable(ItemStruct hair, int color, List<int[]> unavailable)
    {
        var found = false;
        foreach (var match in unavailable.Where(entry => entry is [var id, ..] && id == hair.Id && Covers(entry, color)))
        {
            CatalogLog.Info(
                $"[ItemVariation] Item {hair.Id} ({hair.Name.GetStringDataSafe()}) with variation {match.ElementAtOrDefault(1)} "
                + "was filtered out because of the unavailable filter.");
            found = true;
        }

        return found;

        static bool Covers(int[] entry, int color) => entry is [_] or [_, EveryColour, ..] || entry[1] == color;
    }

    /// <summary>The positions in the item table of the records that pass.</summary>
    /// <remarks>
    /// Positions rather than ids: in a file whose items do not stand at the positions of their ids, the record at an entry's id
    /// is another item, and the hair colours would be read from it.
    /// </remarks>
    private List<int> Scan(ItemReader<bool>[] tests)
    {
        List<int> positions = [];
        var items = _binaryContainer.Items.Span;
        for (var position = 0; position < items.Length; position++)
        {
            if (PassesAll(items[position], tests))
            {
                positions.Add(position);
            }
        }

        return positions;
    }

    private List<int[]> ExpandHair(List<int> positions, List<int[]> unavailable)
    {
        CatalogLog.Info("[ItemVariation] Apply unavailable filter to catalog.");
        HashSet<int> hairCategories = [.. _categoriesRepository.HairCategories];
        List<int[]> expanded = new(positions.Count);
        foreach (var position in positions)
        {
            ref readonly var item = ref _binaryContainer.Items[position];
            if (!hairCategories.Contains(item.CategoryId))
            {
                expanded.Add([item.Id]);
                continue;
            }

            foreach (var color in HairColorsOf(item))
            {
                if (!IsUnavailable(item, color, unavailable))
                {
                    expanded.Add([item.Id, color]);
                }
            }
        }

        return expanded;
    }
}
