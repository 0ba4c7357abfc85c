using System.Collections;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Which items to keep by whether the player owns them.</summary>
public enum FilterOwnedStatus
{
    NONE,
    OWNED,
    UNOWNED,
}

/// <summary>Which items to keep by whether the player has worn them.</summary>
public enum FilterWornStatus
{
    NONE,
    WORN,
    UNWORN,
}

/// <summary>
/// The filter settings of one catalogue view: the picker's reserved parameters, and the player's under record field names.
/// </summary>
public sealed class FilterProperty
{
    public const string CATEGORY_KEY = "CategoryId";
    public const string ALLOWED_ITEMS_KEY = "AllowedItemIDs";
    public const string ALLOWED_CATEGORY_KEY = "AllowedCategoryIDs";
    public const string UNAVAILABLE_ITEMS_KEY = "UnavailableItem";
    public const string ASSET_FILTER = "AssetFilter";
    public const string ASSET_FILTER_F1 = "f1";
    public const string ASSET_FILTER_F2 = "f2";

    public static readonly IReadOnlyList<string> ExcludeItemFiltersKey =
        [CATEGORY_KEY, ALLOWED_ITEMS_KEY, ALLOWED_CATEGORY_KEY, UNAVAILABLE_ITEMS_KEY, ASSET_FILTER];

    public FilterOwnedStatus filterOwnedStatus;

    public FilterWornStatus filterWornStatus;

    // The parameters and the item limit are private and reached through the operations below, so that neither collection can be
    // replaced from outside (a null limit is ignored). GetFilterParams and GetSpecificItemIds still hand out the collections
    // themselves, which the filter and the picker read; changes made through the operations keep their rules (an empty list
    // removes its parameter). The three type tags are read-only, so that no view can retag what the filter button counts.
    private readonly Dictionary<string, object> _filterParams = [];
    private List<int> _specificItemIds = [];

    /// <summary>The kinds of value that count one choice per element on the filter button.</summary>
    public readonly Type shortType = typeof(List<short>);

    public readonly Type intType = typeof(List<int>);

    public readonly Type longType = typeof(List<long>);

    private IEnumerable<string> PlayerKeys => _filterParams.Keys.Except(ExcludeItemFiltersKey);

    public Dictionary<string, object> GetFilterParams() => _filterParams;

    public void AssignParam(string key, object value) => _filterParams[key] = value;

    /// <summary>An empty list removes the parameter.</summary>
    public void AssignListParam<T>(string key, List<T> list)
    {
        if (list.Count > 0)
        {
            AssignParam(key, list);
        }
        else
        {
            RemoveParam(key);
        }
    }

    public void RemoveParam(string key) => _filterParams.Remove(key);

    public bool TryGetCurrentParam(string key, out object? value) => _filterParams.TryGetValue(key, out value);

    /// <summary>Limits the catalogue to these items. The list is kept, and emptied when the limit is lifted.</summary>
    public void AssignSpecificItemIds(List<int>? list) => _specificItemIds = list ?? _specificItemIds;

    public List<int> GetSpecificItemIds() => _specificItemIds;

    public void ClearSpecificItemIds() => _specificItemIds.Clear();

    /// <summary>Drops what the player chose, and keeps the reserved parameters.</summary>
    public void ClearInteractableFilter()
    {
        PlayerKeys.ToList().ForEach(RemoveParam);
        (filterOwnedStatus, filterWornStatus) = (FilterOwnedStatus.NONE, FilterWornStatus.NONE);
        ClearSpecificItemIds();
    }

    public void ResetProperty()
    {
        _filterParams.Clear();
        ClearInteractableFilter();
    }

    /// <summary>The number on the filter button.</summary>
    public int GetActiveFilters() =>
        PlayerKeys.Sum(key => ChoicesIn(_filterParams[key]))
        + (filterOwnedStatus == FilterOwnedStatus.NONE ? 0 : 1)
        + (filterWornStatus == FilterWornStatus.NONE ? 0 : 1);

    private int ChoicesIn(object value) =>
        value.GetType() is var type && (type == shortType || type == intType || type == longType) ? ((ICollection)value).Count : 1;
}
