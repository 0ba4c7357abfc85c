using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The brands, and which of them are chosen.</summary>
/// <remarks>
/// The title, the type, the chosen ids and the event that reports them are those of the selection that every filter tab shares,
/// so adding, removing and clearing a brand work as they do in any tab.
/// </remarks>
public sealed class FilterBrandsViewModel(string title, List<FilterOptionViewModel> filterOptions)
    : FilterSelection(title, FilterAttributeTypes.Brands)
{
    public readonly List<FilterOptionViewModel> filterOptions = filterOptions;
}

/// <summary>The filter overlay's screen of brands, with an alphabet to jump through them.</summary>
public sealed class FilterBrands : Component
{
    private const float LettersHeight = 36;

    private readonly BrandsContainer _brandsContainer = new();
    private readonly LettersScroller _lettersScroller = new();
    private readonly Label _title = Label(Font.Caps);
    private FilterBrandsViewModel? _viewModel;
    private FilterSelector? _filterSelector;

    /// <summary>Told the chosen brands' ids after every tap; whoever listens does so before <see cref="SetData"/>.</summary>
    public event Action<FilterAttributeTypes, List<int>>? FilterApplied;

    public void SetData(FilterBrandsViewModel? viewModel, FilterSelector? filterSelector)
    {
        _filterSelector = filterSelector;
        if (filterSelector is null)
        {
            CatalogLog.Error("FilterSelector is null");
        }

        // The listeners follow the model: a model that was replaced reports no more.
        _viewModel?.ApplyFilters -= RaiseFilterApplied;
        viewModel?.ApplyFilters += RaiseFilterApplied;
        _viewModel = viewModel;

        // The summary is the new model's own: no brand for the fresh one that the overlay hands over, and the true count for a
        // model that comes with brands already chosen, which a fixed "no brand" would misstate.
        SumUp();
        if (viewModel is null)
        {
            CatalogLog.Error("FilterBrandsViewModel is null");
            return;
        }

        _title.Text = viewModel.title;
        _brandsContainer.SetData(viewModel.filterOptions);
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnLetterClicked(char letter) => _brandsContainer.ScrollTo(letter);

    public void OnBackButtonClicked()
    {
        SumUp();
        Hide();
    }

    /// <summary>Raises nothing.</summary>
    public void ClearFilters()
    {
        _viewModel?.ClearFilters();
        _brandsContainer.Reset();
        SumUp();
    }

    // The letters, the chips and the back row are this screen's own and take no taps while it is hidden, so they are bound once
    // here rather than bound and unbound each time it is shown and hidden. The back row is made a button where it is built,
    // and nothing reads that button afterwards, so no field keeps it.
    protected override Node Build()
    {
        _lettersScroller.ItemClicked += OnLetterClicked;
        _brandsContainer.ItemClicked += OnBrandClicked;
        return Column("Brands",
            Row("BrandsBack", gap: Space.S, padding: (Space.M, 0), Icon(Icons.Back, 18), _title)
                .High(FilterStyling.RowHeight).Tappable(OnBackButtonClicked, ButtonFeedback.None),
            _lettersScroller.High(LettersHeight),
            Hairline(),
            _brandsContainer.GrowTall())
            .Background(Palette.Paper);
    }

    // A chip reports its tap once its option has flipped, the one state that its look and the list of ids both follow: a chip
    // that is on now was off before the tap. The selector's summary follows every tap, not only the back button: the overlay
    // can also hide this screen itself, and the summary must not be left behind the choice then.
    public void OnBrandClicked(FilterOption option)
    {
        _viewModel?.SetFilter(option.id, option.state == FilterOptionViewModel.States.Active);
        SumUp();
    }

    private void RaiseFilterApplied(FilterAttributeTypes type, List<int> ids) => FilterApplied?.Invoke(type, ids);

    private void SumUp() => _filterSelector?.SetButtonText(_viewModel?.activeFilterIds.Count switch
    {
        null or 0 => LocalizedTexts.FILTER_BRANDS_SELECTION,
        1 => LocalizedTexts.FILTER_BRAND_SELECTED,
        { } count => LocalizedTexts.FILTER_BRANDS_SELECTED.ToString(count.ToInvariantString()),
    });
}
