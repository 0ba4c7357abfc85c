using System.Runtime.InteropServices;
using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

// Each parameter becomes a test once per run, so that the scan itself looks nothing up by name.
public sealed partial class ItemFilter
{
    public static bool IsItemInCategory(int filteredCategoryId, ICollection<int>? filteredCategoryDescendantIds, int itemCategoryId) =>
        filteredCategoryId < 1 || filteredCategoryId == itemCategoryId || filteredCategoryDescendantIds?.Contains(itemCategoryId) == true;

    /// <summary>Whether the two lists share a value.</summary>
    /// <remarks>
    /// One generic method stands for the four pairs of element types (16 with 16, 32 with 32, 64 with 64, and 32-bit filter values
    /// with 16-bit item values): each item value is widened to the filter's type before it is looked for. The scan passes only
    /// those pairs, where the filter's type is at least as wide as the item's, so that no value has to be narrowed.
    /// </remarks>
    public static bool ItemSatisfiesProperty<TFilter, TItem>(List<TFilter> filterPropValue, ReadOnlySpan<TItem> itemPropValue)
        where TFilter : IBinaryInteger<TFilter>
        where TItem : IBinaryInteger<TItem>
    {
        foreach (var value in itemPropValue)
        {
            if (CollectionsMarshal.AsSpan(filterPropValue).Contains(TFilter.CreateChecked(value)))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Nothing(in ItemStruct item) => false;

    private static ItemReader<bool> OneOf(IEnumerable<int> itemIds)
    {
        HashSet<int> ids = [.. itemIds];
        return (in item) => ids.Contains(item.Id);
    }

    private static ItemReader<bool> HasAssetsFor(string schema) => (in item) =>
        item.SchemaExclusions.length == 0
        || (schema, BinaryData.ExtractAssetSchemaExclusions(item.SchemaExclusions))
            is not ((FilterProperty.ASSET_FILTER_F1, { F1: true }) or (FilterProperty.ASSET_FILTER_F2, { F2: true }));

    private static bool Shares(DataRange range, object value) => (range.type, value) switch
    {
        (DataRangeType.Int16List, List<short> ids) => ItemSatisfiesProperty(ids, range.GetShortSpan()),
        (DataRangeType.Int16List, List<int> ids) => ItemSatisfiesProperty(ids, range.GetShortSpan()),
        (DataRangeType.Int32List, List<int> ids) => ItemSatisfiesProperty(ids, BinaryData.ExtractSpan<int>(range)),
        (DataRangeType.Int64List, List<long> ids) => ItemSatisfiesProperty(ids, BinaryData.ExtractSpan<long>(range)),
        _ => false,
    };

    private ItemReader<bool>[] TestsOf(FilterProperty property)
    {
        var tests = property.GetFilterParams()
            .Where(param => param.Key != FilterProperty.UNAVAILABLE_ITEMS_KEY)
            .Select(param => TestOf(param.Key, param.Value));
        return property.GetSpecificItemIds() is [_, ..] specific ? [OneOf(specific), .. tests] : [.. tests];
    }

    private ItemReader<bool> TestOf(string name, object value) => (name, value) switch
    {
        (FilterProperty.CATEGORY_KEY, int id) => Below(id),
        (FilterProperty.ALLOWED_ITEMS_KEY, int[] ids) => OneOf(ids),
        (FilterProperty.ALLOWED_CATEGORY_KEY, int[] ids) => BelowAny(ids),
        (FilterProperty.ASSET_FILTER, string schema) => HasAssetsFor(schema),
        _ when FilterProperty.ExcludeItemFiltersKey.Contains(name) => Nothing,
        _ when _itemsFieldsMapper.ReaderOf<DataRange>(name) is { } read => (in item) => Shares(read(item), value),
        (_, List<short> ids) => FieldIn(name, ids),
        (_, List<int> ids) => FieldIn(name, ids),
        (_, List<long> ids) => FieldIn(name, ids),
        // The record's status is a byte held as its own enumeration, so a byte parameter is compared with it as that value.
        (_, byte flag) when name == nameof(ItemStruct.Status) => FieldIn(name, [(Status)flag]),
        (_, byte flag) => FieldIn(name, [flag]),
        _ => Nothing,
    };

    private ItemReader<bool> FieldIn<T>(string name, List<T> values) =>
        _itemsFieldsMapper.ReaderOf<T>(name) is { } read ? (in item) => values.Contains(read(item)) : Nothing;

    private ItemReader<bool> Below(int categoryId)
    {
        HashSet<int> descendants = categoryId < 1 ? [] : [.. _categoriesRepository.GetAllDescendant(categoryId)];
        return (in item) => IsItemInCategory(categoryId, descendants, item.CategoryId);
    }

    // The categories below the allowed ones are the same as the allowed ones above an item's, and are worked out once per run.
    // An item whose category is missing from the table has nothing above it; the repository is asked all the same, so that it
    // reports the missing category.
    private ItemReader<bool> BelowAny(int[] categoryIds)
    {
        var categories = _binaryContainer.ItemCategories;
        HashSet<int> allowed = [.. categoryIds, .. categoryIds.Where(categories.Has).SelectMany(_categoriesRepository.GetAllDescendant)];
        return (in item) => allowed.Contains(item.CategoryId)
            || (!categories.Has(item.CategoryId) && _categoriesRepository.GetAllRootCategoryId(item.CategoryId).Exists(allowed.Contains));
    }
}
