/*
 * Forwards taps and views of kit offers to the analytics signals, one static method to a signal,
 * with no state and no required order between the calls. The store methods take the whole product
 * and send its kelvoId with its StoreProductId, while the toaster methods take plain ids and add
 * the challenge. ExtenderKitsService calls the toaster's purchase and background methods from the
 * callbacks of the offer that it builds.
 */
using com.kelvo.store;
using static com.kelvo.analytics.AnalyticsSignals.ExtenderKits;

namespace com.kelvo.rewardtrack;

/// <summary>Reports what players do with extender kits, in the store and in the dressing room.</summary>
public static class ExtenderKitsAnalyticsSender
{
    public static void SendStoreDetailTappedEvent(StoreProduct product) =>
        StoreDetailTapped.Dispatch(new(product.kelvoId, product.StoreProductId));

    public static void SendStoreDetailPopupBackgroundTappedEvent(StoreProduct product) =>
        StoreDetailPopupBackgroundTapped.Dispatch(new(product.kelvoId, product.StoreProductId));

    public static void SendStoreDetailPopupPurchaseTappedEvent(StoreProduct product) =>
        StoreDetailPopupPurchaseTapped.Dispatch(new(product.kelvoId, product.StoreProductId));

    public static void SendStoreCarouselPurchaseTappedEvent(StoreProduct product) =>
        StoreCarouselPurchaseTapped.Dispatch(new(product.kelvoId, product.StoreProductId));

    public static void SendStoreCarouselOfferViewedEvent(StoreProduct product) =>
        StoreCarouselOfferViewed.Dispatch(new(product.kelvoId, product.StoreProductId));

    /// <summary>
    /// Sends the item id besides the kit and the challenge; the toaster's two tap reports carry
    /// only the kit and the challenge.
    /// </summary>
    public static void SendToasterViewedEvent(short kitId, int challengeId, int itemId) =>
        ExtenderKitsToastViewed.Dispatch(new(kitId, challengeId, itemId));

    public static void SendToasterPurchaseTappedEvent(short kitId, int challengeId) =>
        ExtenderKitsToastPurchaseTapped.Dispatch(new(kitId, challengeId));

    public static void SendToasterBackgroundTappedEvent(short kitId, int challengeId) =>
        ExtenderKitsToastBackgroundTapped.Dispatch(new(kitId, challengeId));
}
