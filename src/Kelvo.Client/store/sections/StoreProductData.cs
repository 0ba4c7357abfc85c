using com.kelvo.ui.components;

namespace com.kelvo.store;

/// <summary>A product as the store shows it.</summary>
/// <remarks>
/// Its two values are set once, when it is made, and kept as read-only properties: nothing changes them afterwards, and the
/// product's own flags are written on the shared record, which every holder sees.
/// </remarks>
public sealed class StoreProductData(StoreProduct storeProduct) : ICarouselData
{
    public StoreProduct product { get; } = storeProduct;

    /// <summary>Set only for a real-money product; empty when the platform's store does not know it.</summary>
    public string? storePriceLabel { get; } = storeProduct.PaymentType == PaymentTypes.Store ? storeProduct.GetPriceLabel() : null;
}
