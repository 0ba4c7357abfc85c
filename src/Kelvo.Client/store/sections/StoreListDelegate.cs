using com.kelvo.rewardtrack;

namespace com.kelvo.store;

/// <summary>The store's list, a cell for each section. Heights come from the tiles' fixed sizes, not from their layout.</summary>
/// <remarks>It lives in the store's namespace, as every type in its folder does.</remarks>
public sealed class StoreListDelegate : Component, IRecyclerSource
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Store;

    // So far that every section stays alive, and scrolling creates nothing.
    private const float LookAhead = 10000;
    // The width of a section's content: the display's width less the content's side margins, which is an offer tile's width.
    private const float RowWidth = StoreOfferCellView.Width;
    private const int NumberOfItemsPerRow =
        (int)((RowWidth - StoreSectionCellView.SpacingX * ((int)(RowWidth / StoreItemView.Width) - 1)) / StoreItemView.Width);

    // The recycler sets its content's length from the cells' sizes and stretches each cell across the list, so the content
    // needs no size fitter of its own.
    private readonly Recycler _scroller = new(Axis.Vertical) { LookAhead = LookAhead, Padding = (0, Space.S) };
    private List<StoreSectionData> _data = [];
    private ISpecialEventService? specialEventService;

    /// <summary>Raised with the number of sections after each filling.</summary>
    public event Action<int>? Filled;

    public void SetData(List<StoreSectionData> sections, bool keepPosition)
    {
        // Taken when the list is set up, which is again whenever it has held nothing so far.
        if (specialEventService is null || _data.Count == 0)
        {
            specialEventService = ServiceLocator.Require<ISpecialEventService>();
        }

        _data = specialEventService.IsEventEnabled() ? sections : sections.FindAll(section => !section.IsValidVIPPass());
        _scroller.Source = this;
        Refresh(keepPosition);
        Filled?.Invoke(_data.Count);
    }

    public void Refresh(bool keepPosition) => _scroller.Reload(keepPosition ? _scroller.Progress : 0);

    public void JumpToDataIndex(int dataIndex, Ease tweenType, float tweenTime) =>
        _scroller.JumpTo(dataIndex, seconds: tweenTime, ease: tweenType);

    public StoreSectionCellView? GetCellView(int dataIndex) => _scroller.CellAt(dataIndex) as StoreSectionCellView;

    /// <summary>-1 for a section that the list does not show.</summary>
    public int GetShownIndex(StoreSectionData section) => _data.IndexOf(section);

    /// <summary>-1 for a product that the list does not show.</summary>
    public int GetSectionIndex(StoreProduct? product)
    {
        if (product is null)
        {
            KelvoLogger.LogError(Feature, "StoreProduct is null");
            return -1;
        }

        return _data.FindIndex(section => section.products.Exists(it => it.product.Id == product.Id));
    }

    public void RefreshCorrespondingProductUI(StoreProduct product)
    {
        if (GetSectionIndex(product) is not (>= 0 and var index))
        {
            return;
        }

        if (GetCellView(index) is { } cell)
        {
            cell.RefreshCorrespondingProductUI(product);
        }
        else
        {
            KelvoLogger.LogError(Feature, "StoreSectionCellView is null, unable to refresh its UI");
        }
    }

    public int GetNumberOfCells() => _data.Count;

    // The recycler hands out cells of the asked type, so no other kind of cell can come back to be refused.
    public RecyclerCell GetCellView(Recycler recycler, int dataIndex) =>
        recycler.Take<StoreSectionCellView>(kind: $"{_data[dataIndex].GetLayoutType()}").Also(cell => cell.SetData(_data[dataIndex]));

    // The tiles per row come from the tiles' fixed widths, so the count is never 0 and needs no check here.
    public float GetCellViewSize(int dataIndex)
    {
        var section = _data[dataIndex];
        if (section.GetLayoutType() == SectionLayoutTypes.CAROUSEL)
        {
            return StoreSectionCellView.CarouselSectionHeight;
        }

        var height = RowHeights(section).Sum(row => row + StoreSectionCellView.SpacingY) - StoreSectionCellView.SpacingY;
        var margins = height > 0 ? StoreSectionCellView.TopMargin + StoreSectionCellView.BottomMargin : 0;
        return StoreSectionCellView.HeaderHeight + height + margins;
    }

    protected override Node Build() => _scroller.Named("StoreList").Node;

    private static IEnumerable<float> RowHeights(StoreSectionData section)
    {
        var tiles = section.products.Where(data => data.product.CanShow).Select(data => data.product.UIType).ToList();
        foreach (var unknown in tiles.Where(type => !Enum.IsDefined(type)))
        {
            KelvoLogger.LogError(Feature, $"Unknown layout type, not supported: {unknown}");
        }

        return
        [
            .. tiles.Where(type => type is UIType.OFFER or UIType.EXTENDER_KIT).Select(_ => StoreOfferCellView.Height),
            .. tiles.Where(type => type is UIType.VIP_PASS).Select(_ => StoreVIPPassCellView.Height),
            .. tiles.Where(type => type is UIType.CURRENCY).Chunk(NumberOfItemsPerRow).Select(_ => StoreItemView.Height),
        ];
    }
}
