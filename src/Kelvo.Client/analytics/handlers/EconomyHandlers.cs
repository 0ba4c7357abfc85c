using static com.kelvo.analytics.AnalyticsSignals;

namespace com.kelvo.analytics;

/// <summary>Sends video adverts to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_Ads : AnalyticEventHandler
{
    protected override void Route()
    {
        ToBackend(Ads.OnHomeFeedAdsEventSent);
        ToBackend(Ads.OnRewardedAdsEventSent);
    }
}

/// <summary>Sends extender-kit offers to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_ExtenderKits : AnalyticEventHandler
{
    protected override void Route()
    {
        ToBackend(ExtenderKits.StoreDetailTapped, "store_detail_tapped");
        ToBackend(ExtenderKits.StoreDetailPopupBackgroundTapped, "store_detail_popup_cancelled");
        ToBackend(ExtenderKits.StoreDetailPopupPurchaseTapped, "store_detail_popup_purchase_tapped");
        ToBackend(ExtenderKits.StoreCarouselPurchaseTapped, "store_carousel_purchase_tapped");
        ToBackend(ExtenderKits.StoreCarouselOfferViewed, "store_carousel_offer_viewed");
        ToBackend(ExtenderKits.ExtenderKitsToastViewed, "extender_popup_viewed");
        ToBackend(ExtenderKits.ExtenderKitsToastPurchaseTapped, "extender_popup_purchased_tapped");
        ToBackend(ExtenderKits.ExtenderKitsToastBackgroundTapped, "extender_popup_cancelled");
    }
}

/// <summary>Sends purchase transactions to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_InAppPurchases : AnalyticEventHandler
{
    protected override void Route()
    {
        ToBackend(InAppPurchases.TransactionPopupViewed, "transaction_popup_viewed");
        ToBackend(InAppPurchases.TransactionStarted, "transaction_started");
        ToBackend(InAppPurchases.TransactionFailed, "transaction_failed");
    }
}

/// <summary>Sends the out-of-currency offers to the backend.</summary>
/// <remarks>It lives in the analytics namespace rather than the global one, since every client file is in its feature's.</remarks>
internal sealed class Backend_OutOfCurrency : AnalyticEventHandler
{
    private const string OOC_HIDDEN_OFFER_POPUP_VIEWED = "ooc_hidden_offer_popup_viewed";
    private const string OOC_EXCHANGE_OFFER_POPUP_VIEWED = "ooc_exchange_offer_popup_viewed";
    private const string OOC_HIDDEN_OFFER_POPUP_CANCELLED = "ooc_hidden_offer_popup_cancelled";
    private const string OOC_EXCHANGE_OFFER_POPUP_CANCELLED = "ooc_exchange_offer_popup_cancelled";
    private const string OOC_EXCHANGE_OFFER_POPUP_PURCHASED = "ooc_exchange_offer_popup_purchased";
    private const string OOC_POPUP_STORE_TAPPED = "ooc_popup_store_tapped";
    private const string STORE_OUT_OF_GEMS_POPUP_VIEWED = "store_out_of_gems_popup_viewed";
    private const string STORE_OUT_OF_GEMS_POPUP_CANCELLED = "store_out_of_gems_popup_cancelled";
    private const string STORE_OUT_OF_GEMS_POPUP_PROGRESSED = "store_out_of_gems_popup_progressed";

    protected override void Route()
    {
        ToBackend(OutOfCurrency.OOC_HIDDEN_OFFER_POPUP_VIEWED, OOC_HIDDEN_OFFER_POPUP_VIEWED);
        ToBackend(OutOfCurrency.OOC_EXCHANGE_OFFER_POPUP_VIEWED, OOC_EXCHANGE_OFFER_POPUP_VIEWED);
        ToBackend(OutOfCurrency.OOC_HIDDEN_OFFER_POPUP_CANCELLED, OOC_HIDDEN_OFFER_POPUP_CANCELLED);
        ToBackend(OutOfCurrency.OOC_EXCHANGE_OFFER_POPUP_CANCELLED, OOC_EXCHANGE_OFFER_POPUP_CANCELLED);
        ToBackend(OutOfCurrency.OOC_EXCHANGE_OFFER_POPUP_PURCHASED, OOC_EXCHANGE_OFFER_POPUP_PURCHASED);
        ToBackend(OutOfCurrency.OOC_POPUP_STORE_TAPPED, OOC_POPUP_STORE_TAPPED);
        ToBackend(OutOfCurrency.STORE_OUT_OF_GEMS_POPUP_VIEWED, STORE_OUT_OF_GEMS_POPUP_VIEWED);
        ToBackend(OutOfCurrency.STORE_OUT_OF_GEMS_POPUP_CANCELLED, STORE_OUT_OF_GEMS_POPUP_CANCELLED);
        ToBackend(OutOfCurrency.STORE_OUT_OF_GEMS_POPUP_PROGRESSED, STORE_OUT_OF_GEMS_POPUP_PROGRESSED);
    }
}
