using com.kelvo.ui.components;

namespace com.kelvo.store;

/// <summary>A product as the store shows it.</summary>
/// <remarks>The product's own flags are written on the shared record, which every holder sees.</remarks>
public sealed class StoreProductData(StoreProduct storeProduct) : ICarouselData
{
    public readonly StoreProduct product = storeProduct;

    /// <summary>Set only for a real-money product; empty when the platform's store does not know it.</summary>
    public readonly string? storePriceLabel = storeProduct.PaymentType == PaymentTypes.Store ? storeProduct.GetPriceLabel() : null;
}
