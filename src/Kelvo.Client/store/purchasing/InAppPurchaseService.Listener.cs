using com.kelvo.analytics;
using com.kelvo.platform;

namespace com.kelvo.store;

public abstract partial class InAppPurchaseService
{
    private const string ApplicationIdentifier = "com.kelvo.game";

    // The platform's listener has one form of each callback, its message optional, and its controller brings no
    // extensions to keep. The callbacks come in the order of their slots, the variants' own after them.
    public virtual void OnPurchaseFailed(string productId, PurchaseFailure reason, string? message = null)
    {
        var detail = message is null ? "" : $" - {message}";
        KelvoLogger.LogError(Feature, $"Purchase of {productId} failed: {reason}{detail}");
        KelvoLogger.LogError(Feature, $"Purchase fail for ID : {productId} For reason : {reason}{detail}");
        // The help desk keeps the outcome of the last purchase, so that support can tell a failed one from a granted one.
        HelpDeskKelvo.Instance.SetPurchaseData("Failure");
        Report(new(StorePurchaseResult.ResultType.StorePurchaseFailed, reason) { Detail = message });
    }

    public virtual void OnInitializeFailed(PurchaseFailure error, string? message = null)
    {
        KelvoLogger.LogError(Feature, $"Initialize IAP Failed: {error}, message: {message}");
        iapInitialized = false;
    }

    public virtual void ProcessPurchase(DeliveredPurchase purchase)
    {
        KelvoLogger.Log(Feature, $"Completed purchase: {purchase.ProductId}");
        // The platform's listener takes no answer: every delivered purchase stays pending there until the completion confirms
        // it. Nothing in the completion waits, so it runs to its end here rather than being started apart.
        // A delivery that cannot be settled is reported as failed, or the caller would wait for an answer that never comes;
        // it stays pending on the platform.
        if (string.IsNullOrEmpty(purchase.Receipt) || string.IsNullOrEmpty(purchase.TransactionId))
        {
            OnPurchaseFailed(purchase.ProductId, PurchaseFailure.Unknown, "It came without a receipt or a transaction id");
        }
        else if (_productDict.TryGetValue(purchase.ProductId, out var product))
        {
            Complete(purchase, product);
        }
        else
        {
            KelvoLogger.LogError(Feature, $"Product with storespecific id of {purchase.ProductId} not found in CMS");
        }
    }

    public virtual void OnInitialized(IPurchasingController controller)
    {
        KelvoLogger.Log(Feature, "Initialize IAP Success");
        (_controller, iapInitialized) = (controller, true);
    }

    protected abstract PurchaseData GetPurchasedData(StoreProduct product);

    protected abstract PLATFORMS GetPlatform();

    private void Complete(DeliveredPurchase purchase, StoreProduct product)
    {
        var storeId = purchase.ProductId;
        KelvoLogger.Log(Feature, $"Purchasing Successful for ID: {storeId} | For amount: {GetPriceLabel(storeId)}");
        var report = GetPurchasedData(product);
        if (product.FashionFundId is > 0 and var fundId)
        {
            KelvoLogger.Log(Feature, $"User purchased Fashion Fund id {fundId}");
            (report.type, report.productId) = (nameof(PurchaseType.FashionFund), fundId);
        }

        HelpDeskKelvo.Instance.SetPurchaseData(Clock.Provider.GetUtcNow().ToUnixTimeSeconds(), AnalyticsText.Of(report.productId));
        if (!SkipFinalinzingIAP)
        {
            _controller?.ConfirmPendingPurchase(purchase);
        }

        HelpDeskKelvo.Instance.SetPurchaseData("Success");
        OutsideServices.Attribution.LogPurchase(storeId, GetCurrencyCode(storeId), GetPrice(storeId));
        RemoteAnalyticsManager.Instance.StoreTransactionPurchased(report, RemoteAnalyticsCartType.Store);
        EngagementAnalyticsManager.Instance.LogPurchase(report);
        DeductWalletAmount(product.Cost);
        Report(new(StorePurchaseResult.ResultType.Completed, productId: storeId));
    }

    /// <summary>The report of a purchase, as every variant makes it: they differ only in their platform.</summary>
    protected PurchaseData BuildPurchaseData(StoreProduct product)
    {
        KelvoLogger.Log(Feature, $"Purchased item id : {product.StoreProductId}");
        return new PurchaseData
        {
            productId = product.Id,
            platform = GetPlatform().ToString(),
            location = Location,
            packageName = ApplicationIdentifier,
            amountInLocalCurrency = (float)GetPrice(product.StoreProductId),
            localCurrencyCode = GetCurrencyCode(product.StoreProductId),
            storeProductId = product.StoreProductId,
        };
    }
}
