using com.kelvo.rewardtrack;

namespace com.kelvo.store;

/// <summary>A section of the store: its name over rows of tiles, or over a carousel of offers.</summary>
/// <remarks>It lives in the store's namespace, as every type in its folder does.</remarks>
public sealed partial class StoreSectionCellView : RecyclerCell
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Store;

    private readonly List<StoreProductView> _products = [];
    private List<StoreProductData>? _storeProducts;

    public void SetData(StoreSectionData section)
    {
        var isCarousel = section.GetLayoutType() == SectionLayoutTypes.CAROUSEL;
        _storeProducts = section.products = [.. section.products.OrderBy(data => data.product.IsDailyReward)];
        Node.Name = $"Section{section.id}";
        _headerText.Text = section.name;
        ClearTiles();
        (_carousel.Node.Active, _content.Active) = (isCarousel, !isCarousel);
        if (isCarousel)
        {
            FillCarousel(section);
            return;
        }

        foreach (var data in _storeProducts.Where(data => data.product.CanShow))
        {
            var tile = _content.AddChild(TileFor(data.product.UIType));
            _products.Add(tile);
            tile.SetData(data);
        }
    }

    public void RefreshCorrespondingProductUI(StoreProduct product)
    {
        // A carousel holds no tiles of its own, so its cells are refilled: an offer there must not keep a stale state.
        if (_carousel.Node.Active)
        {
            _carousel.Container.RefreshCells();
        }
        else if (_products.Find(tile => tile.Data?.product.Id == product.Id) is { } tile)
        {
            tile.SetData(new StoreProductData(product));
        }
        else
        {
            KelvoLogger.LogError(Feature, "StoreProductView is null, unable to refresh its UI");
        }
    }

    public void HandleVIPPass(bool isSpecialEventEnabled)
    {
        foreach (var tile in _products.Where(tile => tile.Data?.product.IsValidVIPPass() == true))
        {
            tile.Node.Active = isSpecialEventEnabled;
        }
    }

    public void JumpToProduct(int productId) => JumpTo(product => product.Id == productId);

    public void JumpToProduct(string storeProductId) => JumpTo(product => product.StoreProductId == storeProductId);

    protected override void OnEnabled() => SpecialEventService.OnPremimumEnabled += HandleVIPPass;

    protected override void OnDisabled() => SpecialEventService.OnPremimumEnabled -= HandleVIPPass;

    private static StoreProductView TileFor(UIType type)
    {
        if (!Enum.IsDefined(type))
        {
            KelvoLogger.LogError(Feature, $"Unknown layout type, not supported: {type} - displaying with default layout");
        }

        return type switch
        {
            UIType.OFFER or UIType.EXTENDER_KIT => new StoreOfferCellView(),
            UIType.VIP_PASS => new StoreVIPPassCellView(),
            _ => new StoreItemView(),
        };
    }

    private void JumpTo(Predicate<StoreProduct> isWanted)
    {
        // An id the section does not hold gives -1, which the carousel logs as a request and does not move to.
        if (_storeProducts is { } products)
        {
            _carousel.JumpToDataIndex(products.FindIndex(data => isWanted(data.product)));
        }
    }

    // The content holds nothing but the tiles the cell made, so emptying the held list leaves no other child to remove.
    private void ClearTiles()
    {
        foreach (var tile in _products)
        {
            tile.Hidden().Node.Destroy();
        }

        _products.Clear();
    }

    // The handler is replaced on each fill, not added, so that a refilled section reports a viewed offer once.
    private void FillCarousel(StoreSectionData section)
    {
        _carousel.OnActiveCellChanged = null;
        if (section is not StoreCarouselSectionData offers)
        {
            KelvoLogger.LogError(Feature, "StoreSectionData is not of type StoreCarouselSectionData, unable to display carousel");
            return;
        }

        // Given even when the section has no offers: a reused carousel cell would otherwise go on showing the
        // offers of the section it held before.
        _carousel.SetData(offers.products, (int)offers.Position);
        _carousel.OnActiveCellChanged = index =>
        {
            ExtenderKitsAnalyticsSender.SendStoreCarouselOfferViewedEvent(offers.products[index].product);
            offers.Position = index;
        };
    }
}
