/*
 * Carries product data to subscribers through static signals, which outlive any single tile.
 */
namespace com.kelvo.store;

/// <summary>The taps on product tiles.</summary>
public static class StoreUISignals
{
    public static readonly Signal<StoreProductData> OnWhatsIncludedButtonClicked = new();
    public static readonly Signal<StoreProductData> OnPurchaseButtonClicked = new();
}
