/*
 * Fits one offer tile into a carousel cell; Refresh refills that same tile rather than building
 * another.
 */
using com.kelvo.ui.components;

namespace com.kelvo.store;

/// <summary>One offer of a carousel.</summary>
public sealed class StoreOfferCarouselCell : BaseCarouselCell
{
    private readonly StoreOfferCellView _storeOfferCellView = new();

    public override void Refresh(ICarouselData data)
    {
        if (data is StoreProductData offer)
        {
            _storeOfferCellView.SetData(offer);
        }
        else
        {
            // Null lands here too; the tile keeps its earlier content.
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, "StoreOfferCarouselCell: data is not StoreProductData");
        }
    }

    /// <summary>
    /// The section's CarouselSectionHeight counts this same top margin.
    /// </summary>
    protected override Node Build() => Box("Offer", _storeOfferCellView.Pin(Anchor.Top, 0, StoreSectionCellView.TopMargin));
}
