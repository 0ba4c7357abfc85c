using System.Diagnostics.CodeAnalysis;
using com.kelvo.gamedata;

namespace com.kelvo.store;

/// <summary>The real-money bundles that are offered to a player who has run short.</summary>
public static class IAPBundleSystem
{
    // Taken at the first purchase rather than with the list: choosing a bundle needs only the game data, so an offer can be
    // priced before, or without, the store's purchase module being registered.
    private static StorePurchaseModule? _inAppPurchaseService;
    private static List<StoreProduct>? _outOfCurrencyInAppProducts;

    private static List<StoreProduct> Bundles => _outOfCurrencyInAppProducts ??= FindBundles();

    public static StoreSection? GetSection(string sstype) =>
        GameData.instance.jsonData.storeSectionList.storeSections.Find(section => section.Type == sstype);

    public static bool IsAnOOCInAppProduct(StoreProduct product) => Bundles.Exists(bundle => bundle.Id == product.Id);

    /// <summary>The smallest bundle that covers the shortfall and gives no other currency; of equals, the one listed first.</summary>
    public static bool TryGetBundle(CurrencyValues currencyValues, [NotNullWhen(true)] out StoreProduct? iapProduct)
    {
        var missing = currencyValues.GetCurrenciesInArray();

        // Every candidate covers the same shortfall, so the one with the smallest surplus is the one that gives the least in
        // all; the first of equals is kept, as the section lists them.
        iapProduct = Bundles
            .Where(bundle => bundle.IsActive && bundle.HasRequiredAmountOfCurrencies(missing) && bundle.HasEqualCurrenciesInvolved(missing))
            .MinBy(bundle => bundle.Currencies.Sum());
        return iapProduct is not null;
    }

    public static bool TryGetBundle(
        InGameCurrencies currencyRequired, int amountOfCurrencyRequired, [NotNullWhen(true)] out StoreProduct? iapProduct) =>
        TryGetBundle(new CurrencyValues(currencyRequired, amountOfCurrencyRequired), out iapProduct);

    /// <summary>The callbacks hear of this purchase only.</summary>
    public static void BuyBundle(
        StoreProduct iapProduct, bool isPurchasingFromOOC, Action<StoreProduct> onPurchaseSuccessful, Action<string> onPurchaseFailed)
    {
        var module = _inAppPurchaseService ??= ServiceLocator.Require<StorePurchaseModule>();
        module.OnPurchaseSuccessful += Succeed;
        module.OnPurchaseFailed += Fail;
        module.PurchaseStoreItem(new StoreProductData(iapProduct), isPurchasingFromOOC);

        void Succeed(StoreProduct product)
        {
            if (product == iapProduct)
            {
                StopListening();
                onPurchaseSuccessful(product);
            }
        }

        // The module names no product with a failure, so the next one is taken as this purchase's: a purchase for real money
        // runs behind the loading overlay, which takes every tap until it is answered, so no other purchase can fail meanwhile.
        void Fail(string message)
        {
            StopListening();
            onPurchaseFailed(message);
        }

        void StopListening()
        {
            module.OnPurchaseSuccessful -= Succeed;
            module.OnPurchaseFailed -= Fail;
        }
    }

    internal static void ResetStatics() => (_inAppPurchaseService, _outOfCurrencyInAppProducts) = (null, null);

    private static List<StoreProduct> FindBundles() =>
    [
        .. (GetSection(SectionType.OutOfCurrency)?.ProductIDs ?? [])
            .Select(id => GameData.instance.jsonData.productData.TryGet(id, out var product) ? product : null)
            .OfType<StoreProduct>()
            .Where(product => !string.IsNullOrEmpty(product.StoreProductId)),
    ];
}
