/*
 * Gathers the choices made in the filter sections into one FilterProperty, kept for the model's
 * whole life, and hands that same object to the listener. Each update stores its value first and
 * announces afterwards, so the listener already reads the new state.
 */
using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The overlay's sections, and the settings that they add up to.</summary>
public sealed class FilterOverlayViewModel(List<FilterTabViewModel> tabViewModels)
{
    public readonly FilterProperty filterProperty = new();

    public readonly List<FilterTabViewModel> tabViewModels = tabViewModels;

    /// <summary>The one listener, which the overlay sets when it builds itself from the model.</summary>
    public Action<FilterProperty>? OnFilterApplied;

    public FilterWornStatus CurrentWornStatus => filterProperty.filterWornStatus;

    public FilterOwnedStatus CurrentOwnStatus => filterProperty.filterOwnedStatus;

    public void UpdateFilterParams(FilterAttributeTypes type, List<int> ids)
    {
        // The ids replace nothing but the field mapped from their attribute; FilterSelection
        // raises its own live list, so don't alter it here.
        filterProperty.AssignListParam(FilterAttributeMapper.MapTypeToBinaryField(type), ids);
        Announce();
    }

    public void UpdateOwnFilter(FilterOwnedStatus status, bool preventCallback)
    {
        filterProperty.filterOwnedStatus = status;
        Announce(preventCallback);
    }

    public void UpdateWornFilter(FilterWornStatus status, bool preventCallback)
    {
        filterProperty.filterWornStatus = status;
        Announce(preventCallback);
    }

    public void ClearInteractableFilter()
    {
        filterProperty.ClearInteractableFilter();
        Announce();
    }

    /// <summary>Raises nothing.</summary>
    public void ResetFilterProperty() => filterProperty.ResetProperty();

    private void Announce(bool preventCallback = false)
    {
        // A silent change is still stored, and the next announcement carries it too, since the
        // listener gets the whole property.
        if (!preventCallback)
        {
            OnFilterApplied?.Invoke(filterProperty);
        }
    }
}
