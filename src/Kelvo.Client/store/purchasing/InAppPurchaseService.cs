using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.platform;

namespace com.kelvo.store;

/// <summary>Connects the store to the platform's purchasing: it knows the prices, and starts and settles purchases.</summary>
public abstract partial class InAppPurchaseService(InAppValidatorAPI inAppValidatorAPI, UserWallet userWallet) : IPurchasingListener
{
    public const string SKIP_FINALIZING_IAP_KEY = "WsltPgvrsepgnjOFD";
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.IAP;

    private readonly Dictionary<string, StoreProduct> _productDict = [];
    private List<string> _liveSkus = [];
    // Null is the callback that does nothing: so it starts, and so it is again once an answer has spent it.
    private Action<StorePurchaseResult>? _onPurchaseStoreProductCompleted;
    private IPurchasingController? _controller;
    private bool skipFinalinzingIAP = Preferences.Has(SKIP_FINALIZING_IAP_KEY);

    // A property with a private setter rather than a field: others may wait for it, but only the platform's answers change it.
    public bool iapInitialized { get; private set; }

    /// <summary>A debug setting that leaves purchases pending on the platform.</summary>
    public bool SkipFinalinzingIAP
    {
        get => skipFinalinzingIAP;
        set
        {
            skipFinalinzingIAP = value;
            if (value)
            {
                Preferences.SetInt(SKIP_FINALIZING_IAP_KEY, 1);
            }
            else
            {
                Preferences.Delete(SKIP_FINALIZING_IAP_KEY);
            }
        }
    }

    private static string Location => DataRegistry.GetString(DataRegistry.CURRENT_PANEL_NAME, "");

    public void InitStore()
    {
        _liveSkus = [];
        _productDict.Clear();
        foreach (var product in GameData.instance.jsonData.productData.products)
        {
            if (product is { IsActive: true, PaymentType: PaymentTypes.Store } && _productDict.TryAdd(product.StoreProductId, product))
            {
                _liveSkus.Add(product.StoreProductId);
            }
        }

        InitializeIAP();
    }

    /// <summary>Only the latest caller hears of an outcome, and only of one.</summary>
    public void BuyStoreProduct(string storeProductId, Action<StorePurchaseResult> onPurchaseStoreProductCompleted)
    {
        _onPurchaseStoreProductCompleted = onPurchaseStoreProductCompleted;
        // The answer comes before the new start: a start may redeliver a purchase left pending, and that must not reach
        // this caller as the product it asked for.
        if (!iapInitialized || _controller is null)
        {
            Report(new(StorePurchaseResult.ResultType.InitializationNeeded));
            InitializeIAP();
            return;
        }

        KelvoLogger.Log(Feature, $"Product buying : {storeProductId}");
        AnalyticsSignals.InAppPurchases.TransactionPopupViewed.Dispatch(new(storeProductId, (float)GetPrice(storeProductId)));
        _controller.InitiatePurchase(storeProductId);
    }

    /// <param name="idempotencyKey">The key that the purchase is sent under; null makes one.</param>
    /// <param name="location">The screen that the purchase names; null for the one on show.</param>
    public async Task<InGamePurchaseResult> BuyInGameProduct(StoreProduct product, string? idempotencyKey = null, string? location = null)
    {
        if (!userWallet.IsDeductible(new CurrencyValues(product.Cost), out _))
        {
            return new(InGamePurchaseResult.ResultType.CostMissing);
        }

        try
        {
            if (await inAppValidatorAPI.RecordInGamePurchase(new(product.Id, location ?? Location), idempotencyKey) is { } refusal)
            {
                // A full balance keeps its code as the error text, so that the popup can say what was refused; every other refusal
                // reads as the server's error. Whether an answer came at all is told beside it.
                return new(InGamePurchaseResult.ResultType.Failed,
                    refusal == PurchaseRefusal.BalanceFull ? refusal : "Server error validating purchase")
                {
                    Unanswered = refusal == PurchaseRefusal.NoAnswer,
                };
            }

            DeductWalletAmount(product.Cost);
            return new(InGamePurchaseResult.ResultType.Completed);
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Error when try to purchase in game product : {error.Message}");
            return new(InGamePurchaseResult.ResultType.Failed, error.Message);
        }
    }

    /// <summary>Sends again, under its key, a purchase whose answer was never heard; gives null once it is recorded.</summary>
    public Task<string?> RecordAgain(StoreProduct product, string location, string idempotencyKey) =>
        inAppValidatorAPI.RecordInGamePurchase(new(product.Id, location), idempotencyKey);

    public decimal GetPrice(string? productID) => _controller?.Find(productID)?.Price ?? 0;

    public string GetPriceLabel(string? productID) => _controller?.Find(productID)?.PriceLabel ?? "";

    public string GetCurrencyCode(string? productID) => _controller?.Find(productID)?.CurrencyCode ?? "";

    public string GetFormattedPriceLabel(StoreProduct product, bool whiteColor) => product.PaymentType switch
    {
        PaymentTypes.Store => GetPriceLabel(product.StoreProductId),
        PaymentTypes.InGame => StoreTexts.InGamePurchaseButton(product, whiteColor),
        _ => "",
    };

    public void IncrementWalletAmount(int amount, InGameCurrencies type) => userWallet.IncrementWalletAmount(type, amount);

    public void DeductWalletAmount(int[]? cost)
    {
        if (cost is { Length: > 0 })
        {
            userWallet.DeductWalletAmount(new CurrencyValues(cost));
        }
    }

    private void InitializeIAP()
    {
        iapInitialized = false;
        OutsideServices.Purchasing.Initialize(this, _liveSkus);
    }

    // The callback is spent here, or a purchase redelivered later would be paid out as the last caller's product.
    private void Report(StorePurchaseResult result)
    {
        var callback = _onPurchaseStoreProductCompleted;
        _onPurchaseStoreProductCompleted = null;
        callback?.Invoke(result);
    }
}
