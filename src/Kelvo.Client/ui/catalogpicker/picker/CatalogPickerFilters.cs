using com.kelvo.analytics;
using com.kelvo.challenges;

namespace com.kelvo.ui.catalogpicker;

/// <summary>
/// The catalogue's filters: the overlay and the ownership toggle that the player sets, and under them the limits of the challenge
/// and of the worn model, which the player never sees and never clears.
/// </summary>
internal sealed class CatalogPickerFilters
{
    private readonly CatalogPickerState _state;
    private readonly FilterOverlay _overlay;
    private readonly CatPickerTabBar _tabBar;
    private readonly Action _relist;
    private readonly Action _shrinkToRegular;

    /// <param name="relist">Lists the current tab again under the new settings.</param>
    /// <param name="shrinkToRegular">Brings an expanded panel down to its regular size.</param>
    public CatalogPickerFilters(
        CatalogPickerState state, FilterOverlay overlay, CatPickerTabBar tabBar, Action relist, Action shrinkToRegular)
    {
        (_state, _overlay, _tabBar, _relist, _shrinkToRegular) = (state, overlay, tabBar, relist, shrinkToRegular);

        // The parts live and die with the picker, so these are never undone. The overlay's applied filter is heard once, from
        // here, and the game adds no other listener to it, so this one stands alone as a listener put in place of any other would.
        // The overlay is built hidden, so it needs no hiding when the picker starts.
        tabBar.OnClickedFilter += ToggleFilterOverlay;
        tabBar.ToggleOwn += ToggleOwnFilterPane;
        overlay.ApplyFilter += OnApplyFilterOverlay;
        overlay.ToggleOwn += ToggleOwnFilterOverlay;
        overlay.BeforeClosing += OnBeforeFilterOverlayClosing;
        overlay.Closed.AddListener(() => _state.FilterOverlayVisible = false);
    }

    public int ActiveFilters => _state.FilterProperty.GetActiveFilters();

    private FilterProperty Filter => _state.FilterProperty;

    public void ToggleFilterOverlay()
    {
        if (_state.FilterOverlayVisible)
        {
            HideFilterOverlay();
            return;
        }

        _state.FilterOverlayVisible = true;
        _shrinkToRegular();
        _overlay.Open();
        AnalyticsSignals.Filters.FilterMenuOpened.Dispatch(new(CatalogChallenge.IdText));
    }

    public void HideFilterOverlay()
    {
        _state.FilterOverlayVisible = false;

        // A hidden overlay is left alone: closed again, it would report a close that no opening came before.
        if (_overlay.Node.Active)
        {
            _overlay.Close();
        }
    }

    /// <summary>Takes over the overlay's settings, and puts the picker's own parameters into them.</summary>
    public void OnApplyFilterOverlay(FilterProperty filterProperty)
    {
        var before = Filter.GetFilterParams();
        var category = before.GetValueOrDefault(FilterProperty.CATEGORY_KEY) as int?;
        var unavailable = before.GetValueOrDefault(FilterProperty.UNAVAILABLE_ITEMS_KEY) as List<int[]> ?? [];
        var assets = before.GetValueOrDefault(FilterProperty.ASSET_FILTER) as string ?? "";
        _state.FilterProperty = filterProperty;
        if (category is { } id)
        {
            filterProperty.AssignParam(FilterProperty.CATEGORY_KEY, id);
        }

        filterProperty.AssignParam(FilterProperty.UNAVAILABLE_ITEMS_KEY, unavailable);
        AssignChallengeLimits();
        if (assets.Length > 0)
        {
            filterProperty.AssignParam(FilterProperty.ASSET_FILTER, assets);
        }

        UpdateFilterItem();
    }

    /// <summary>Filters by ownership from outside the overlay.</summary>
    public void ToggleOwnFilterPane(FilterOwnedStatus status)
    {
        ToggleOwnFilterOverlay(status);
        _overlay.UpdateOwnFilterUIState(status);
        UpdateFilterItem();
    }

    public void UpdateFilterItem()
    {
        _tabBar.UpdateActiveFilters(ActiveFilters);
        _relist();
    }

    /// <summary>Makes the next lists leave out the hair that a model cannot wear; any other item changes nothing.</summary>
    public void AssignedUnavailableFilter(CatalogItemViewModel item)
    {
        // Even an empty list is put: without one hair lists no colour at all, and the previous model's list would linger.
        if (item.Type == CatalogItemTypes.Model)
        {
            Filter.AssignParam(FilterProperty.UNAVAILABLE_ITEMS_KEY, item.Unavailable);
        }
    }

    /// <summary>The items or the categories that the current challenge allows, and the assets that the catalogue can show.</summary>
    public void AssignChallengeLimits()
    {
        var challenges = ChallengeManager.Shared;

        // Those of an earlier challenge go first, so that a challenge without limits is not held to them.
        Filter.RemoveParam(FilterProperty.ALLOWED_ITEMS_KEY);
        Filter.RemoveParam(FilterProperty.ALLOWED_CATEGORY_KEY);
        if (challenges.GetCurrentChallengeAllowedItemsIds() is [_, ..] items)
        {
            Filter.AssignParam(FilterProperty.ALLOWED_ITEMS_KEY, items.ToArray());
        }
        else if (challenges.CloseupChallengeLimitedCategories is [_, ..] categories)
        {
            Filter.AssignParam(FilterProperty.ALLOWED_CATEGORY_KEY, categories.ToArray());
        }
    }

    /// <summary>Forgets what the player chose; <see cref="HideAll"/> closes the overlay.</summary>
    public void Clear()
    {
        _overlay.ClearFilterUI();
        _overlay.ResetViewModelState();
    }

    /// <summary>The overlay closed, its brands hidden, and the pane without its count.</summary>
    public void HideAll()
    {
        _tabBar.HideActiveFilters();
        _tabBar.HideFilterPane();
        HideFilterOverlay();
        _overlay.HideFilterBrands();
    }

    private static void OnBeforeFilterOverlayClosing() => AnalyticsSignals.Filters.FilterMenuClosed.Dispatch(new(CatalogChallenge.IdText));

    public void ToggleOwnFilterOverlay(FilterOwnedStatus status) => Filter.filterOwnedStatus = status;
}
