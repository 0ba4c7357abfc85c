/*
 * Builds what a popup shows about one product before it is bought, and ties its two answers back
 * to the module. Confirming reports the tap, then hands the product to PurchaseStoreItem, which
 * picks the way of payment; cancelling only logs and reports.
 */
using com.kelvo.rewardtrack;

namespace com.kelvo.store;

public sealed partial class StorePurchaseModule
{
    private const int DetailsImageSize = 512;

    /// <summary>The details popup's data for a product; null, with an error logged, for none.</summary>
    public StorePurchaseDetailsPopupData? GetStorePurchaseDetailsPopupData(
        StoreProduct? product, Action<StorePurchaseResultData>? onResultsReady)
    {
        if (product is null)
        {
            KelvoLogger.LogError(Feature, "StorePurchaseModule.GetStorePurchaseDetailsPopupData: product is null");
            return null;
        }

        // Texts, price label and picture address are read once, here, so an open popup does not
        // follow later changes to them.
        return new(
            product.Name,
            product.Description,
            StoreTexts.PurchaseLimit(product),
            product.PromoText,
            Purchases.GetFormattedPriceLabel(product, whiteColor: true),
            product.Tag,
            product.GetImageURLAndSavePath(DetailsImageSize).Url,
            // Every piece that the kit's card counts is listed, the charged ones after those it unlocks.
            [.. product.IncludedItemIds().Select(itemId => ExtenderKitsService.TileOf(itemId, product))])
        {
            OnConfirm = () =>
            {
                KelvoLogger.Log(Feature, "StorePurchaseDetailsPopupData.OnConfirm");
                ExtenderKitsAnalyticsSender.SendStoreDetailPopupPurchaseTappedEvent(product);
                // The callback hears only of purchases with in-game currency; one with real money
                // is told through OnPurchaseSuccessful and OnPurchaseFailed.
                PurchaseStoreItem(new StoreProductData(product), onResultsReady: onResultsReady);
            },
            OnCancel = () =>
            {
                KelvoLogger.Log(Feature, "StorePurchaseDetailsPopupData.OnCancel");
                ExtenderKitsAnalyticsSender.SendStoreDetailPopupBackgroundTappedEvent(product);
            },
        };
    }
}
