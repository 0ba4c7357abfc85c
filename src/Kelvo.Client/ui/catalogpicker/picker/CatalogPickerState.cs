namespace com.kelvo.ui.catalogpicker;

/// <summary>The three sizes of the catalogue's panel.</summary>
public enum CatalogViewStatus
{
    Expanded,
    Active,
    InActive,
}

/// <summary>What the catalogue's panel is showing.</summary>
public enum CatalogViewTab
{
    Brief,
    Category,
    Wearing,
    Search,
}

/// <summary>The state of the catalogue's panel, shared by the picker and its size controller.</summary>
public sealed class CatalogPickerState
{
    // Constants rather than static fields: a constant is static as well, and the picker matches tab ids against these in switch
    // cases, which only constants allow.
    public const short BRIEF_CATEGORY_ID = -1;
    public const short WEARING_CATEGORY_ID = -2;
    public const short SEARCH_CATEGORY_ID = -4;
    public const short LOCATIONS_CATEGORY_ID = 109;
    public const short NAILS_CATEGORY_ID = 151;

    // The values that have a property are automatic properties, each standing for its own field: no accessor does more than read
    // and write it, so a named field beside it would add nothing. The panel's size has a named field, as its setter raises the event.
    private CatalogViewStatus _viewStatus;

    /// <summary>Told the previous status and the new one.</summary>
    public event Action<CatalogViewStatus, CatalogViewStatus>? OnViewStatusUpdated;

    public CatalogViewTab ActiveTab { get; set; }

    public CatalogViewStatus PreviousViewStatus { get; private set; }

    public CatalogViewStatus ViewStatus
    {
        get => _viewStatus;
        set
        {
            if (value != _viewStatus)
            {
                (PreviousViewStatus, _viewStatus) = (_viewStatus, value);
                OnViewStatusUpdated?.Invoke(PreviousViewStatus, value);
            }
        }
    }

    public bool AreRequirementsVisible { get; set; }

    public bool FilterOverlayVisible { get; set; }

    public bool HasPlayerInteractedWithCatpicker { get; set; }

    public FilterProperty FilterProperty { get; set; } = BriefFilter();

    /// <summary>The requirement whose items the search tab shows.</summary>
    public ChallengeRequirementJson? SelectedChallengeRequirement { get; set; }

    /// <summary>The category the grid shows.</summary>
    public int categoryId;

    /// <summary>Starts afresh without raising anything.</summary>
    public void Reset()
    {
        SelectedChallengeRequirement = null;
        ActiveTab = CatalogViewTab.Brief;
        PreviousViewStatus = _viewStatus = CatalogViewStatus.Expanded;
        AreRequirementsVisible = FilterOverlayVisible = HasPlayerInteractedWithCatpicker = false;
        FilterProperty = BriefFilter();
    }

    private static FilterProperty BriefFilter()
    {
        var filter = new FilterProperty();
        filter.AssignParam(FilterProperty.CATEGORY_KEY, (int)BRIEF_CATEGORY_ID);
        return filter;
    }
}
