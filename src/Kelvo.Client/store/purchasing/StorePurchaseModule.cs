using com.kelvo.analytics;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.ui.navigation;
using static com.kelvo.analytics.AnalyticsSignals.InAppPurchases;
using static com.kelvo.localization.LocalizedTexts;
using ClaimType = com.kelvo.rewards.RewardPopupBaseLegacy.ClaimType;

namespace com.kelvo.store;

/// <summary>Buys a store product, whatever it is paid with, and shows the player how that went.</summary>
/// <remarks>
/// It lies in the store's own namespace rather than one beneath it: every other file of the store lies there too, so its
/// types reach one another without a using.
/// </remarks>
public sealed partial class StorePurchaseModule(UserWallet userWallet)
{
    private readonly UserWallet _userWallet = userWallet;

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Store;
    private const string CostMissingError = "cost_missing";

    /// <summary>Whether a purchase with in-game currency has been sent and not yet handled.</summary>
    private bool _buyingWithCurrency;

    // The two events start empty rather than with a listener that does nothing: they are raised only through a null check,
    // so an empty one is as safe to raise.
    public event Action<StoreProduct>? OnPurchaseSuccessful;

    /// <summary>Given the error's text.</summary>
    public event Action<string>? OnPurchaseFailed;

    // The purchase service and the loader are reached on every use, through the registry and the loader's single instance, so
    // the module holds neither in a field of its own.
    private static InAppPurchaseService Purchases => ServiceLocator.Require<InAppPurchaseService>();

    // The claim type and the purchase report read nothing of the module's own, so they are static: no caller needs a module.
    public static ClaimType GetClaimType(StoreProduct product, ClaimType defaultType) =>
        product.IsAdProduct() ? ClaimType.AdsReward
        : product.IsDailyReward ? ClaimType.DailyReward
        : defaultType;

    public static void LogPurchase(StoreProduct? product)
    {
        if (product is null)
        {
            KelvoLogger.LogError(Feature, "Product is null");
            return;
        }

        var storeId = product.StoreProductId;
        AnalyticsService.Instance.LogPurchaseEvent(
            product.kelvoId, Purchases.GetCurrencyCode(storeId), (double)Purchases.GetPrice(storeId));
    }

    /// <param name="data">What to buy.</param>
    /// <param name="isPurchasingFromOOC">The out-of-currency flow shows and credits the rewards itself.</param>
    /// <param name="onResultsReady">Hears how a purchase with in-game currency went.</param>
    /// <param name="showRewards">False leaves out the reward popups of a real-money purchase, and with them the crediting.</param>
    public void PurchaseStoreItem(
        StoreProductData data,
        bool isPurchasingFromOOC = false,
        Action<StorePurchaseResultData>? onResultsReady = null,
        bool showRewards = true)
    {
        var product = data.product;
        if (product.PaymentType == PaymentTypes.InGame)
        {
            PurchaseStoreItemWithInGameCurrency(data, isPurchasingFromOOC, onResultsReady).Forget();
        }
        else if (product.PaymentType != PaymentTypes.Store)
        {
            // A reserved product is paid neither way, so it is not sold.
        }
        else if (!_userWallet.CanHold(new CurrencyValues(product.Currencies)))
        {
            // Nothing is asked for, or paid, that the server would refuse.
            TellBalanceFull(data, onResultsReady);
        }
        else
        {
            // The transaction record names the product and the screen it was bought on; it has no member that says whether
            // the out-of-currency flow made the purchase, so none is handed to it.
            TransactionStarted.Dispatch(new(product, Purchases));
            Loader.Instance.ShowLoading();
            Purchases.BuyStoreProduct(
                product.StoreProductId, result => HandleStoreResult(product, result, showRewards && !isPurchasingFromOOC));
        }
    }

    /// <summary>The branch for a product paid with in-game currency; it refuses as the dispatch does, also when called alone.</summary>
    public async Task PurchaseStoreItemWithInGameCurrency(
        StoreProductData data, bool isPurchasingFromOOC, Action<StorePurchaseResultData>? onResultsReady)
    {
        if (!_userWallet.CanHold(new CurrencyValues(data.product.Currencies)))
        {
            // Nothing is asked for, or paid, that the server would refuse.
            TellBalanceFull(data, onResultsReady);
            return;
        }

        if (_buyingWithCurrency)
        {
            // A second tap before the first is answered would go under the same key and be answered as the first, but it would
            // also take the price off the wallet on screen and show the rewards a second time.
            KelvoLogger.Log(Feature, $"A purchase is on its way; the tap on {data.product.Id} is left to it");
            return;
        }

        _buyingWithCurrency = true;
        try
        {
            await BuyWithCurrency(data, isPurchasingFromOOC, onResultsReady);
        }
        finally
        {
            _buyingWithCurrency = false;
        }
    }

    private async Task BuyWithCurrency(StoreProductData data, bool isPurchasingFromOOC, Action<StorePurchaseResultData>? onResultsReady)
    {
        TransactionStarted.Dispatch(new(data.product, Purchases));
        // A purchase tapped again after its answer was lost is the same action, under the same key.
        // It keeps the time of its first try: the server lets the key's answer go a day after that, not after the last tap.
        // One that was answered is done with its key, even while its pieces are still to be seen: the next tap is a new purchase.
        var again = Kept.Read() is { Answered: false } kept && kept.ProductId == data.product.Id && Clock.UtcNow - kept.At <= KeptFor
            ? kept
            : null;
        // It names the screen of its first try too: under the same key, the server refuses a request that differs from the first.
        var sent = again ?? new KeptPurchase(
            data.product.Id, DataRegistry.GetString(DataRegistry.CURRENT_PANEL_NAME, ""), PlayerAction.NewKey(), Clock.UtcNow);
        var key = _keyInHand = sent.Key;
        Kept.Keep(sent);
        var result = await Purchases.BuyInGameProduct(data.product, key, sent.Location);
        // A purchase that got no answer keeps its key, so that a second tap is answered as the first and not charged again.
        var completed = result.type == InGamePurchaseResult.ResultType.Completed;
        if (!completed && !result.Unanswered || completed && isPurchasingFromOOC)
        {
            Kept.Forget();
        }
        else if (completed && Kept.Read() is { } answered && answered.Key == key)
        {
            Kept.Keep(answered with { Answered = true });
        }

        var outcome = HandleInGamePurchaseResult(data, result, isPurchasingFromOOC);
        onResultsReady?.Invoke(outcome);
    }

    /// <summary>The server sells nothing that the balances cannot take whole: the player hears that nothing was charged.</summary>
    private void TellBalanceFull(StoreProductData data, Action<StorePurchaseResultData>? onResultsReady)
    {
        const string code = PurchaseRefusal.BalanceFull;

        // The failed transaction carries the refusal's code rather than the store's wording of it, so that a full balance
        // reads the same for a purchase with real money and one with the game's currencies.
        Fail(data.product, code, () => ShowFailure(STORE_IN_GAME_ERROR_TITLE, PurchaseRefusal.MessageFor(code)));
        if (data.product.PaymentType == PaymentTypes.InGame)
        {
            onResultsReady?.Invoke(new(data, new(InGamePurchaseResult.ResultType.Failed, code)));
        }
    }

    private static string InGameFailure(string error) =>
        error == PurchaseRefusal.BalanceFull ? PurchaseRefusal.MessageFor(error) : STORE_IN_GAME_ERROR;

    private static void ShowFailure(string title, string message) =>
        PopupManager.Instance.ShowCancelablePopup(title, message, STORE_GO_BACK, confirmButtonLabel: "");

    private void HandleStoreResult(StoreProduct product, StorePurchaseResult result, bool showRewards)
    {
        Loader.Instance.HideLoading();
        if (!result.IsSuccess())
        {
            if (result.Detail?.Contains(PurchaseRefusal.BalanceFull, StringComparison.Ordinal) == true)
            {
                // The balances on screen let the player ask, so they are taken from the server again.
                TellBalanceFull(new StoreProductData(product), onResultsReady: null);
                PurchaseRefusal.ReloadBalances();
                return;
            }

            var (title, message) =
                result.IsUserCancel() ? (STORE_PRODUCT_CANCELED_TITLE, STORE_PRODUCT_CANCELED) : (STORE_WENT_WRONG, STORE_PRODUCT_ERROR);
            Fail(product, result.GetErrorMessage(), () => ShowFailure(title, message));
            return;
        }

        KelvoLogger.Log(Feature, $"Received store purchase success result for {product.Id}");
        if (showRewards && product.IsNotExtenderKit())
        {
            PopupManager.Instance.ShowRewardPopupsInSequence(
                product, GetClaimType(product, ClaimType.Purchase), showShadow: true, product.IsValidVIPPass(), () => ShowPieces(product));
        }
        else if (showRewards)
        {
            // A kit has a popup of its own, which credits nothing.
            _userWallet.IncrementWalletAmount(new CurrencyValues(product.Currencies));
        }

        LogPurchase(product);
        Succeed(product);
    }

    private void Succeed(StoreProduct product)
    {
        // An offer's pieces must be the player's at once, also for one who goes straight back to dressing.
        if (product.ItemIDs.Length > 0)
        {
            PlayerInventoryAPI.Instance.TryUpdateInventory().Forget();
        }

        OnPurchaseSuccessful?.Invoke(product);
    }

    private void Fail(StoreProduct product, string error, Action tellPlayer)
    {
        TransactionFailed.Dispatch(new(product, Purchases, error));
        tellPlayer();
        OnPurchaseFailed?.Invoke(error);
    }

    /// <summary>How a purchase with in-game currency went; the shortfall is set only when gems were missing.</summary>
    /// <remarks>A record, whose members are set once when it is made, so that none who is handed it or keeps it can change it.</remarks>
    public sealed record StorePurchaseResultData(StoreProductData product, InGamePurchaseResult result, int gemsShortfall = 0);
}
