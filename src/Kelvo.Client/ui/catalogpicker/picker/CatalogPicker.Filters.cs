using com.kelvo.analytics;
using com.kelvo.challenges;

namespace com.kelvo.ui.catalogpicker;

// The player's filters, and the limits of the challenge and the model that lie under them.
public sealed partial class CatalogPicker
{
    public void ToggleFilterOverlay()
    {
        if (_state.FilterOverlayVisible)
        {
            HideFilterOverlay();
            return;
        }

        _state.FilterOverlayVisible = true;
        SetCatpickerToRegularSize();
        _filterOverlay.Open();
        AnalyticsSignals.Filters.FilterMenuOpened.Dispatch(new(CatalogChallenge.IdText));
    }

    public void HideFilterOverlay()
    {
        _state.FilterOverlayVisible = false;
        if (_filterOverlay.Node.Active)
        {
            _filterOverlay.Close();
        }
    }

    /// <summary>Takes over the overlay's settings, and puts the picker's own parameters into them.</summary>
    public void OnApplyFilterOverlay(FilterProperty filterProperty)
    {
        var before = _state.FilterProperty.GetFilterParams();
        _state.FilterProperty = filterProperty;
        filterProperty.AssignParam(
            FilterProperty.UNAVAILABLE_ITEMS_KEY, before.GetValueOrDefault(FilterProperty.UNAVAILABLE_ITEMS_KEY) ?? new List<int[]>());
        foreach (var key in (string[])[FilterProperty.CATEGORY_KEY, FilterProperty.ASSET_FILTER])
        {
            if (before.TryGetValue(key, out var value))
            {
                filterProperty.AssignParam(key, value);
            }
        }

        AssignChallengeLimits();
        UpdateFilterItem();
    }

    /// <summary>Filters by ownership from outside the overlay.</summary>
    public void ToggleOwnFilterPane(FilterOwnedStatus status)
    {
        ToggleOwnFilterOverlay(status);
        _filterOverlay.UpdateOwnFilterUIState(status);
        UpdateFilterItem();
    }

    public void UpdateFilterItem()
    {
        _tabBar.UpdateActiveFilters(ActiveFilters);
        FilterItemList();
    }

    /// <summary>Makes the next lists leave out the hair that a model cannot wear; any other item changes nothing.</summary>
    public void AssignedUnavailableFilter(CatalogItemViewModel item)
    {
        // Even an empty list is put: without one hair lists no colour at all, and the previous model's list would linger.
        if (item.Type == CatalogItemTypes.Model)
        {
            _state.FilterProperty.AssignParam(FilterProperty.UNAVAILABLE_ITEMS_KEY, item.Unavailable);
        }
    }

    private static void OnBeforeFilterOverlayClosing() => AnalyticsSignals.Filters.FilterMenuClosed.Dispatch(new(CatalogChallenge.IdText));

    private void ToggleOwnFilterOverlay(FilterOwnedStatus status) => _state.FilterProperty.filterOwnedStatus = status;

    private void AssignChallengeLimits()
    {
        var (filter, challenges) = (_state.FilterProperty, ChallengeManager.Shared);
        filter.RemoveParam(FilterProperty.ALLOWED_ITEMS_KEY);
        filter.RemoveParam(FilterProperty.ALLOWED_CATEGORY_KEY);
        if (challenges.GetCurrentChallengeAllowedItemsIds() is [_, ..] items)
        {
            filter.AssignParam(FilterProperty.ALLOWED_ITEMS_KEY, items.ToArray());
        }
        else if (challenges.CloseupChallengeLimitedCategories is [_, ..] categories)
        {
            filter.AssignParam(FilterProperty.ALLOWED_CATEGORY_KEY, categories.ToArray());
        }
    }
}
