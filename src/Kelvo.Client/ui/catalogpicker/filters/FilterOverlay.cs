using com.kelvo.gamedata;
using com.kelvo.popups;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The sheet of filters. It hands its settings to the picker once the player has paused.</summary>
public sealed partial class FilterOverlay : LegacyToastPopup
{
    private const float SettleSeconds = 0.5f;
    private const string _wardrobeCategory = "Your wardrobe";
    private const string _ownCategory = "owned";
    private const string _unownCategory = "unowned";

    private readonly List<Node> _views = [];
    private FilterOverlayViewModel _viewModel = new([]);
    private Tween? _settling;
    private int _activeFiltersAmount;

    // The empty model that stands in until the picker hands its own over is heard as every model is, so that a clear made
    // before then settles and reaches the picker like any other.
    public FilterOverlay() => _viewModel.OnFilterApplied = OnApplyFilter;

    public event Action<FilterProperty>? ApplyFilter;

    public event Action<FilterOwnedStatus>? ToggleOwn;

    public event Action? OnClearFilters;

    public void SetData(FilterOverlayViewModel viewModel)
    {
        _viewModel = viewModel;
        Refresh();
    }

    /// <summary>Builds a section and a separator line for each of the model's tabs, in their order.</summary>
    /// <remarks>The sections built before go at once: left for a moment, they would stand beside the new ones.</remarks>
    public void Refresh()
    {
        _views.ForEach(view => view.Destroy());
        _views.Clear();
        foreach (var tab in _viewModel.tabViewModels)
        {
            // A tab of a kind that has no section gets only its separator line, and the tabs after it are built as usual.
            if (SectionOf(tab) is { } section)
            {
                _views.Add(section.Node);
            }

            _views.Add(Hairline().Node);
        }

        _views.ForEach(view => _content.AddChild(view));
        _viewModel.OnFilterApplied = OnApplyFilter;
    }

    /// <summary>Clears every filter; a closed overlay has no pause to wait for, and hands that over at once.</summary>
    /// <remarks>
    /// The grid's clear button works while the overlay is closed, when a change is not handed over by itself: the catalogue would
    /// otherwise go on showing only what the cleared filters let through.
    /// </remarks>
    public void ClearFilters(bool isCallingInternally)
    {
        SendAnalytics(isCallingInternally);
        ClearFilterUI();
        if (!Node.ActiveInTree)
        {
            HandOver();
        }
    }

    /// <summary>The overlay's own clear button, which reports the tap as made in the filter menu.</summary>
    public void ClearButtonPressed() => ClearFilters(isCallingInternally: true);

    public void ClearFilterUI()
    {
        _clearButton.Node.Active = false;
        _views.ForEach(view => view.Get<FilterSection>()?.ClearFilters());
        _viewModel.ClearInteractableFilter();
        _ownToggle.DisableAll(preventCallback: true);
        _filterBrands.ClearFilters();
        OnClearFilters?.Invoke();
    }

    /// <summary>Empties the settings, and drops a change that was still to be handed over.</summary>
    /// <remarks>
    /// A change still settling when the picker is reset belongs to the look that was left: handed over afterwards, it would
    /// filter the fresh catalogue by it. Nothing is active after a reset, so the remembered count goes too.
    /// </remarks>
    public void ResetViewModelState()
    {
        StopSettling();
        _activeFiltersAmount = 0;
        _viewModel.ResetFilterProperty();
    }

    public void HideFilterBrands() => _filterBrands.Hide();

    /// <summary>Shows an ownership filter that was chosen elsewhere.</summary>
    public void UpdateOwnFilterUIState(FilterOwnedStatus status)
    {
        var state = status switch
        {
            FilterOwnedStatus.OWNED => FilterToggleOption.States.FirstActive,
            FilterOwnedStatus.UNOWNED => FilterToggleOption.States.SecondActive,
            _ => FilterToggleOption.States.None,
        };
        _ownToggle.Set(state, preventCallback: true);
        _clearButton.Node.Active = status != FilterOwnedStatus.NONE || _activeFiltersAmount != 0;
        _viewModel.UpdateOwnFilter(status, preventCallback: true);
    }

    // A change that is still settling when the player closes the sheet is handed over at once: dropped, the options would
    // show as chosen while the catalogue behind them was never filtered by them.
    protected override Task TriggerClosing()
    {
        if (_settling is not null)
        {
            HandOver();
        }

        return base.TriggerClosing();
    }

    protected override void OnDisabled() => StopSettling();

    private static void SendAnalytics(bool isCallingInternally) => FilterAnalytics.SendCleared(isCallingInternally);

    private static void LogWardrobeFilter(string category, string subCategory, bool applied) =>
        FilterAnalytics.SendTapped(category, subCategory, applied);

    private static string SubCategoryOf(FilterOwnedStatus status) => status == FilterOwnedStatus.OWNED ? _ownCategory : _unownCategory;

    // Each section is made in code from its model, and each separator line by Hairline(), so the overlay holds no templates of
    // them to copy.
    private Component? SectionOf(FilterTabViewModel tab) =>
        tab switch
        {
            FilterCategoryTabViewModel words => new FilterCategoryTab(words) { FilterApplied = OnFilterCategoryTabApplied },
            FilterImageTabViewModel swatches => new FilterImageTab(swatches) { FilterApplied = OnFilterCategoryTabApplied },
            FilterSelectorViewModel selector => SelectorOf(selector),
            _ => null,
        };

    private FilterSelector SelectorOf(FilterSelectorViewModel tab)
    {
        var selector = new FilterSelector(tab);
        if (tab.type == FilterAttributeTypes.Brands)
        {
            var brands =
                new FilterBrandsViewModel(tab.title, [.. tab.options.OrderBy(option => option.title, StringComparer.CurrentCulture)]);
            _filterBrands.FilterApplied -= OnFilterBrandApplied;
            _filterBrands.FilterApplied += OnFilterBrandApplied;
            _filterBrands.SetData(brands, selector);
            selector.OnClick += _filterBrands.Show;
        }

        return selector;
    }

    private void OnFilterCategoryTabApplied(FilterAttributeTypes type, List<int> ids) => _viewModel.UpdateFilterParams(type, ids);

    private void OnFilterBrandApplied(FilterAttributeTypes type, List<int> ids) => _viewModel.UpdateFilterParams(type, ids);

    private void OnToggleOwn(FilterToggleOption.States state)
    {
        var status = state switch
        {
            FilterToggleOption.States.FirstActive => FilterOwnedStatus.OWNED,
            FilterToggleOption.States.SecondActive => FilterOwnedStatus.UNOWNED,
            _ => FilterOwnedStatus.NONE,
        };
        var current = _viewModel.CurrentOwnStatus;
        if (current != status && current != FilterOwnedStatus.NONE)
        {
            LogWardrobeFilter(_wardrobeCategory, SubCategoryOf(current), applied: false);
        }

        if (status != FilterOwnedStatus.NONE)
        {
            LogWardrobeFilter(_wardrobeCategory, SubCategoryOf(status), applied: true);
        }

        _viewModel.UpdateOwnFilter(status, preventCallback: false);
        ToggleOwn?.Invoke(status);
    }

    // The wait is a half-second tween rather than a waiting routine. The wait of an earlier change is stopped when a later one
    // comes, so only the last is handed over and no identifier is needed to tell the waits apart.
    private void OnApplyFilter(FilterProperty property)
    {
        StopSettling();
        _settling = Node.ActiveInTree ? Tween.After(SettleSeconds, HandOver, this) : null;
    }

    private void HandOver()
    {
        StopSettling();
        ApplyFilter?.Invoke(_viewModel.filterProperty);
        _activeFiltersAmount = _viewModel.filterProperty.GetActiveFilters();
        _clearButton.Node.Active = _activeFiltersAmount > 0;
    }

    private void StopSettling()
    {
        _settling?.Kill();
        _settling = null;
    }
}
