using com.kelvo.ui.components;

namespace com.kelvo.store;

/// <summary>A product as the store shows it.</summary>
public sealed class StoreProductData(StoreProduct storeProduct) : ICarouselData
{
    public StoreProduct product { get; } = storeProduct;

    /// <summary>Set only for a real-money product; empty when the platform's store does not know it.</summary>
    public string? storePriceLabel { get; } = storeProduct.PaymentType == PaymentTypes.Store ? storeProduct.GetPriceLabel() : null;
}
