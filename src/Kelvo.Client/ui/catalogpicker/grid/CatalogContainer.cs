using System.Diagnostics.CodeAnalysis;
using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

/// <summary>The catalogue's grid: a header, then rows of tiles of which only those in sight exist.</summary>
public sealed partial class CatalogContainer(CatalogPicker catalogPicker, FilterOverlay filterOverlay) : Component
{
    /// <summary>The top padding of a list without requirement chips.</summary>
    /// <remarks>A constant rather than a field: nothing sets it otherwise, and the wearing header's data reads it as it is made.</remarks>
    public const int NO_FILTER_PANE_PADDING_TOP = 62;

    private const int WITH_FILTER_PANE_PADDING_TOP = 98;
    private const int NOT_FOUND_PADDING_TOP = 118;

    /// <summary>Until the chips are first shown or hidden, which sets the padding for what they leave free.</summary>
    private const int DefaultPaddingTopOnTextHeader = 100;
    private const int ModelsCategoryId = 107;
    private const int MixedCategoriesId = 1;

    private readonly Recycler _scroller = new() { Spacing = CatalogRow.Spacing, Padding = (Space.L, 0, Space.L, Space.L) };

    /// <summary>What comes before the rows: at most a header and, for an empty list, a text.</summary>
    private readonly List<CatalogTileData> _leadingCells = [];

    /// <summary>The picker that owns the grid, which it asks about categories and worn items.</summary>
    /// <remarks>The picker gives itself when it makes the grid, which comes before either is enabled, so it need not set it then.</remarks>
    private CatalogPicker _catalogPicker = catalogPicker;

    private CatalogListing _items = CatalogListing.Empty;
    // The wearing header's four totals are kept as the header's own data, which its cell is drawn from each time as they then stand.
    private WearingTabHeaderTileData _totals = new(0, 0, 0, 0);
    private int _paddingTopOnTextHeader = DefaultPaddingTopOnTextHeader;
    private Sprite? icon;

    /// <summary>The items of the grid in their order, the closing tile included.</summary>
    /// <remarks>
    /// The listing itself rather than a copy: it makes an item's view model only when the item is asked for, and a copy would make
    /// one for every item of a tab that can hold tens of thousands. It cannot be changed through this view.
    /// </remarks>
    public IReadOnlyList<CatalogItemViewModel> catalogItems => _items;

    public bool nothingToBuy => _totals.IsSettled;

    /// <summary>
    /// Whether the wearing tab shows the plain on-set line in place of the totals card. A challenge that lends everything shows no
    /// prices, so the card would stand empty there, unless a worn item still waits for its kit and the card has that to tell.
    /// </summary>
    private bool HeaderHasNothingToShow => nothingToBuy || (CatalogChallenge.Model.NoOwnershipNeeded && _totals.LockedAmount == 0);

    private bool ShowsWearingTab => _leadingCells is [{ IsOnSetTabHeader: true }, ..];

    public void SetDataWithCategoryHeader(CatalogListing items, string title, int filtersAmount) =>
        SetData(items, filtersAmount, new CategoryHeaderTileData(title) { scrollerPaddingTop = _paddingTopOnTextHeader });

    public void SetDataWithTextHeader(CatalogListing items, string title, int filtersAmount) =>
        SetData(items, filtersAmount, new HeaderTileData(title) { scrollerPaddingTop = _paddingTopOnTextHeader });

    public void SetDataWithWearingHeader(CatalogListing items, int filtersAmount) =>
        SetData(items, filtersAmount, new WearingTabHeaderTileData());

    public void SetData(CatalogListing items, int filtersAmount, CatalogTileData? header)
    {
        // The wearing header shows the grid's own totals, or the plain on-set line while they leave it nothing to show.
        if (header is WearingTabHeaderTileData)
        {
            header = WearingHeader();
        }

        // A listing shown again still ends in the closing tile of its last showing: it goes first, so that whether one is due, and
        // which icon it takes, are judged from the items alone, and not from a tile whose category is none.
        items.RemoveExtraTile();
        _items = items;
        _leadingCells.Clear();
        if (header is not null)
        {
            _leadingCells.Add(header);
        }

        if (items.Count == 0)
        {
            _leadingCells.Add(EmptyText(filtersAmount));
        }
        else if (header is { IsOnSetTabHeader: false } && items[0].CategoryId != ModelsCategoryId
            && !TutorialManager.Instance.IsMandatoryPartTutorialDone())
        {
            _items.AddExtraTile(ExtraTile(items));
        }

        _scroller.Movement = items.Count == 0 ? ScrollMovement.Clamped : ScrollMovement.Elastic;

        // A header brings its own padding, also over an empty list: the wearing tab, which shows no chips, keeps its own then too.
        PadTop(header?.scrollerPaddingTop ?? (items.Count == 0 ? NOT_FOUND_PADDING_TOP : _paddingTopOnTextHeader));
        Refresh();
    }

    public void Refresh()
    {
        _currentAppearedVariationPicker = null;
        _scroller.Reload();
    }

    public void ScrollToTop() => _scroller.Offset = 0;

    public bool TryGetDisplayedData(int itemId, [NotNullWhen(true)] out CatalogItemViewModel? viewModel)
    {
        CatalogLog.Info($"Try Get Displayed Data with item ID : {itemId}");
        viewModel = _items.IndexOf(itemId) is >= 0 and var index ? _items[index] : null;
        if (viewModel is not null)
        {
            CatalogLog.Info($"Founded Displayed Data with item ID : {itemId}");
        }

        return viewModel is not null;
    }

    /// <summary>Puts the item in the place of its earlier self, without reloading the list.</summary>
    /// <remarks>The tiles in sight are asked directly, so the lookup has no failure of its own beyond finding none.</remarks>
    public void ReplaceData(CatalogItemViewModel viewModel)
    {
        CatalogLog.Info($"ReplaceData with : {viewModel.Id}");

        // A hair style has a tile for each colour: the colour picks the entry as much as the id does.
        var index = _items.IndexOf(viewModel.Id, viewModel.HairColorId);
        if (index < 0)
        {
            return;
        }

        CatalogLog.Info($"ReplaceData with index: {index}");
        _items.Replace(index, viewModel);
        if (ShownTiles.FirstOrDefault(tile => tile.Data?.IsSameTile(viewModel) == true) is { } tile)
        {
            tile.SetData(viewModel);
        }
        else
        {
            CatalogLog.Info($"Data replaced but not active in cell views, ignore refreshing. Message : {viewModel.Id} is not in sight");
        }
    }

    /// <summary>Stores the totals for the wearing header; nothing is redrawn.</summary>
    public void UpdateUnpurchasedPrice(int dollars, int gems, int styleCredits, int lockedAmount) =>
        _totals = new(dollars, gems, styleCredits, lockedAmount);

    public void RefreshWearingTabHeaderCell()
    {
        if (ShowsWearingTab && (_leadingCells[0] is WearingTabHeaderTileData || !HeaderHasNothingToShow))
        {
            // The tiles keep to the padding of the header as it now is: the on-set line has a little more than the card, and a
            // card that became the line in place would otherwise leave the tiles against the bar, or the other way round too low.
            _leadingCells[0] = WearingHeader();
            PadTop(_leadingCells[0].scrollerPaddingTop);
            Refresh();
        }
        else if (!ShowsWearingTab && !_totals.IsSettled)
        {
            CatalogLog.Warning("OnSetHeaderIndex is -1");
        }
    }

    /// <summary>The wearing tab, which never shows chips, keeps its own padding.</summary>
    /// <remarks>
    /// The padding for the other tabs is noted even while the wearing tab shows, so that the next category opens under the chips as
    /// they are then, and not as they were before the wearing tab.
    /// </remarks>
    public void SetContainerTopPaddingNoRequirements(bool noRequirements)
    {
        _paddingTopOnTextHeader = noRequirements ? NO_FILTER_PANE_PADDING_TOP : WITH_FILTER_PANE_PADDING_TOP;
        if (ShowsWearingTab)
        {
            CatalogLog.Info(
                "Try to set Container Top Padding when NoRequirements. But ignore due to catalog picker now show the On Set tab, "
                + "which already setup correct padding.");
        }
        else
        {
            PadTop(_paddingTopOnTextHeader);
        }
    }

    public void SetContainerTopPadding(int amount) => PadTop(_paddingTopOnTextHeader = amount);

    public void SetCurrentSelectedCategoryIcon(Sprite? icon) => this.icon = icon;

    public void SetCatPickerRef(CatalogPicker picker) => _catalogPicker = picker;

    protected override Node Build()
    {
        _scroller.Source = this;
        _scroller.Mask.Radius = Corners.Top(Radii.Sheet);
        return Box("CatalogItems", _scroller.Named("CatalogGrid").Overlay()).Background(Palette.Page, Corners.Top(Radii.Sheet));
    }

    protected override void OnEnabled() => ScrollToTop();

    protected override void OnDestroyed() => _thumbnails.Dispose();

    private void PadTop(int amount) => _scroller.Padding = _scroller.Padding with { Top = amount };

    private CatalogTileData WearingHeader() => HeaderHasNothingToShow
        ? new CategoryHeaderTileData(LocalizedTexts.CATALOG_CONTAINER_ON_SET)
        {
            // A little more than the wearing header's padding: the on-set line has no height of its own to keep the tiles off the bar.
            height = 0,
            IsOnSetTabHeader = true,
            scrollerPaddingTop = NO_FILTER_PANE_PADDING_TOP + (int)Space.M,
        }
        : _totals;

    // The text brings no top padding of its own: the grid takes its padding from a header only, and from its own constants
    // when an empty list has none, so a padding kept on the text would never be read.
    private TextTileData EmptyText(int filtersAmount) => filtersAmount switch
    {
        _ when ShowsWearingTab && HeaderHasNothingToShow => new(LocalizedTexts.CATALOG_CONTAINER_WEARING_TAB, offersClear: false),
        0 => new(LocalizedTexts.CATALOG_CONTAINER_ZERO_FILTER, offersClear: false),
        1 => new(LocalizedTexts.CATALOG_CONTAINER_ONE_FILTER, offersClear: true),
        _ => new(LocalizedTexts.CATALOG_CONTAINER_FILTERS.ToString(filtersAmount.ToInvariantString()), offersClear: true),
    };

    /// <summary>Tells a new player that the tutorial's short rail is not all there is.</summary>
    private CatalogItemViewModel ExtraTile(CatalogListing items)
    {
        // Each item is matched with the one before it, the first with itself, and the walk stops at the first pair that differs.
        var isOneBranch = Enumerable.Range(0, items.Count)
            .All(index => _catalogPicker.IsParentMatching(items[Math.Max(0, index - 1)].CategoryId, items[index].CategoryId));
        // A main category found without an icon of its own leaves the selected category's icon, rather than a blank tile.
        _catalogPicker.GetCategoryIconById(isOneBranch ? items[^1].CategoryId : MixedCategoriesId, out var mainIcon);
        return new CatalogItemViewModel { isExtraTile = true, Sprite = mainIcon ?? icon };
    }
}
