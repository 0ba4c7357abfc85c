using com.kelvo.popups;
using static com.kelvo.analytics.AnalyticsSignals.InAppPurchases;
using static com.kelvo.localization.LocalizedTexts;
using ClaimType = com.kelvo.rewards.RewardPopupBaseLegacy.ClaimType;

namespace com.kelvo.store;

/// <remarks>How the module tells the player and its listeners how a purchase with in-game currency ended.</remarks>
public sealed partial class StorePurchaseModule
{
    private StorePurchaseResultData HandleInGamePurchaseResult(
        StoreProductData data, InGamePurchaseResult? result, bool isPurchasingFromOOC)
    {
        var product = data.product;
        if (result is null)
        {
            const string NoResult = "result_is_null";
            KelvoLogger.LogError(Feature, "InGamePurchaseResult is null");
            TransactionFailed.Dispatch(new(product, Purchases, NoResult));
            ShowFailure(STORE_IN_GAME_ERROR_TITLE, STORE_IN_GAME_ERROR);

            // The listeners are handed a failure rather than nothing, so that none of them has to look for a missing result.
            return new(data, new(InGamePurchaseResult.ResultType.Failed, NoResult));
        }

        switch (result.type)
        {
            case InGamePurchaseResult.ResultType.CostMissing:
                return new(data, result, OfferWhatIsMissing(product));
            case InGamePurchaseResult.ResultType.Failed:
                // The balances on screen may be what made the client ask, so they are taken from the server again.
                Fail(product, result.errorMessage, () => ShowFailure(STORE_IN_GAME_ERROR_TITLE, InGameFailure(result.errorMessage)));
                PurchaseRefusal.ReloadBalances();
                return new(data, result);
        }

        if (!isPurchasingFromOOC)
        {
            PopupManager.Instance.ShowRewardPopupsInSequence(
                product, GetClaimType(product, ClaimType.Conversion), showShadow: true,
                sequenceCompleted: () => ShowPieces(product, onSeen: Kept.Forget));
        }

        Succeed(product);
        return new(data, result);
    }

    /// <summary>Opens the out-of-currency popup, and answers how many gems are missing.</summary>
    private int OfferWhatIsMissing(StoreProduct product)
    {
        var cost = new CurrencyValues(product.Cost);
        var (currency, price) = (cost.MainCurrency, cost.GetMainCurrencyAmount());
        var balance = _userWallet.GetAmount(currency);

        // The new popup adds the balance to the amount that it is given; the older one shows that amount as the price.
        var amount = GameFeature.Instance.IsNewOOCFeatureEnabled ? price - balance : price;
        Fail(product, CostMissingError, () => PopupManager.Instance.ShowOutOfCurrencyPopupForStore(currency, amount, balance));
        return currency == InGameCurrencies.Gem ? price - balance : 0;
    }
}
