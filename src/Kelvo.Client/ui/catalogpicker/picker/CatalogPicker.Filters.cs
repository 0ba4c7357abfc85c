namespace com.kelvo.ui.catalogpicker;

// The player's filters, and the limits of the challenge and the model that lie under them.
public sealed partial class CatalogPicker
{
    public void ToggleFilterOverlay() => _filters.ToggleFilterOverlay();

    public void HideFilterOverlay() => _filters.HideFilterOverlay();

    /// <summary>Takes over the overlay's settings, and puts the picker's own parameters into them.</summary>
    public void OnApplyFilterOverlay(FilterProperty filterProperty) => _filters.OnApplyFilterOverlay(filterProperty);

    /// <summary>Filters by ownership from outside the overlay.</summary>
    public void ToggleOwnFilterPane(FilterOwnedStatus status) => _filters.ToggleOwnFilterPane(status);

    /// <summary>The overlay's own ownership toggle: it only records the status, as the overlay hands its settings over itself.</summary>
    public void ToggleOwnFilterOverlay(FilterOwnedStatus status) => _filters.ToggleOwnFilterOverlay(status);

    /// <summary>The overlay's clear button needs nothing of the picker: the cleared settings arrive as an applied filter.</summary>
    public void OnClearFilters()
    {
    }

    public void UpdateFilterItem() => _filters.UpdateFilterItem();

    /// <summary>Makes the next lists leave out the hair that a model cannot wear; any other item changes nothing.</summary>
    public void AssignedUnavailableFilter(CatalogItemViewModel item) => _filters.AssignedUnavailableFilter(item);
}
