namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatalogContainer : IRecyclerSource
{
    private const int MINIMUM_CELLS_PER_ROW = 3;

    private readonly ThumbnailShelf _thumbnails = new();
    private int? _numberOfCellsPerRow;

    public event Action? BuyAllButtonClicked;

    /// <summary>Told the name of the tapped part of the category's path.</summary>
    public event Action<string>? OnClickedCategoryHeader;

    /// <summary>Where fewer than three would fit, three narrower ones share the row.</summary>
    /// <remarks>
    /// As many as fit with a gap between each two: reckoning the gaps from how many tiles fit without any would give too few
    /// wherever the gaps are wide. The grid spans the display from edge to edge, so the display's width is the scroller's. A
    /// tile's least width and its height are constants of its own layout, so no template is measured for them, and the rows
    /// share out the width themselves, so the grid need not note that the device is narrow.
    /// </remarks>
    private int CellsPerRow => _numberOfCellsPerRow ??= Math.Max(
        MINIMUM_CELLS_PER_ROW,
        (int)((Display.Width - _scroller.Padding.Along(Axis.Horizontal) + CatalogRow.Spacing)
            / (CatalogItemView.MinWidth + CatalogRow.Spacing)));

    private IEnumerable<CatalogItemView> ShownTiles => _scroller.ActiveCells.OfType<CatalogRow>().SelectMany(row => row.CatalogItems);

    public int GetNumberOfCells() => _leadingCells.Count + (_items.Count + CellsPerRow - 1) / CellsPerRow;

    public float GetCellViewSize(int dataIndex) =>
        dataIndex < _leadingCells.Count ? _leadingCells[dataIndex].height : CatalogItemView.Height;

    public RecyclerCell GetCellView(Recycler recycler, int dataIndex) => _leadingCells.ElementAtOrDefault(dataIndex) switch
    {
        WearingTabHeaderTileData => recycler.Take(NewWearingHeader).Also(cell => cell.SetData(_totals)),
        CategoryHeaderTileData header => recycler.Take(NewCategoryHeader).Also(cell => cell.SetData(header.text)),
        HeaderTileData header => recycler.Take<CatalogHeaderCellView>().Also(cell => cell.SetData(header.text)),
        TextTileData text => recycler.Take(NewTextCell).Also(cell =>
        {
            cell.SetData(text.text);
            cell.ShowClearButton(text.OffersClear);
        }),
        _ => recycler.Take(NewRow).Also(row => row.SetData(_items, (dataIndex - _leadingCells.Count) * CellsPerRow)),
    };

    // Each kind of cell is made by a factory of its own, which the recycler calls when its pool has no such cell free: the
    // factories stand for the cell templates of a scene. The recycler is its own scroll view too, so the list's movement is set
    // on it and no scroll view is kept beside it.
    private CatalogWearingTabHeader NewWearingHeader() => new(() => BuyAllButtonClicked?.Invoke());

    private CatalogCategoryHeaderCellView NewCategoryHeader() => new() { OnClick = name => OnClickedCategoryHeader?.Invoke(name) };

    private CatalogTextCellView NewTextCell() => new(() => filterOverlay.ClearFilters(isCallingInternally: false));

    private CatalogRow NewRow() => new([.. Enumerable.Range(0, CellsPerRow).Select(_ => NewTile())]);

    /// <summary>A cell that shows a text: why the list is empty, unless a heading derives from it.</summary>
    public class TextTileData : CatalogTileData
    {
        public TextTileData(string text = "", bool offersClear = false)
            : this(text, CatalogTextCellView.Height) => OffersClear = offersClear;

        protected TextTileData(string text, int cellHeight) => (this.text, height) = (text, cellHeight);

        public string text { get; }

        /// <summary>Whether the cell offers to clear the filters that emptied the list.</summary>
        public bool OffersClear { get; }
    }

    /// <summary>A plain heading.</summary>
    public sealed class HeaderTileData(string text) : TextTileData(text, CatalogHeaderCellView.Height);

    /// <summary>A heading that is a category's path.</summary>
    public sealed class CategoryHeaderTileData(string text) : TextTileData(text, CatalogCategoryHeaderCellView.Height);

    /// <summary>What the worn items still cost, and how many of them are locked.</summary>
    public sealed class WearingTabHeaderTileData : CatalogTileData
    {
        public WearingTabHeaderTileData()
            : this(0, 0, 0, 0)
        {
        }

        // Made with totals too, it still heads the wearing tab: a header that turns from the on-set line into the totals card keeps
        // that tab's own padding when the chips are later shown or hidden.
        public WearingTabHeaderTileData(int dollars, int gems, int styleCredits, int lockedAmount)
        {
            UpdateData(dollars, gems, styleCredits, lockedAmount);
            (height, scrollerPaddingTop, IsOnSetTabHeader) = (CatalogWearingTabHeader.Height, NO_FILTER_PANE_PADDING_TOP, true);
        }

        public int UnpurchasedDollars { get; private set; }

        public int UnpurchasedGems { get; private set; }

        public int UnpurchasedStyleCredits { get; private set; }

        public int LockedAmount { get; private set; }

        public void UpdateData(int dollars, int gems, int styleCredits, int lockedAmount) =>
            (UnpurchasedDollars, UnpurchasedGems, UnpurchasedStyleCredits, LockedAmount) = (dollars, gems, styleCredits, lockedAmount);

        public bool IsSettled => (UnpurchasedDollars, UnpurchasedGems, UnpurchasedStyleCredits, LockedAmount) == default;
    }
}
