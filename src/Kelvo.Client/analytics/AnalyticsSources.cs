using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.analytics;

/// <summary>What the outputs need to know of the player and the game data, either of which may not be there yet.</summary>
internal static class AnalyticsSources
{
    public static GlobalPlayer? Player => GlobalPlayer.Instance;

    /// <summary>Empty until the player's profile has arrived.</summary>
    public static string PlayerId => Player?.PlayerId ?? "";

    public static JSONData? Tables => GameData.instance?.jsonData;

    /// <summary>The catalogue name of the fund or store product that was bought; null when the tables do not list it.</summary>
    public static string? KelvoIdOf(PurchaseData purchase) => purchase.type == nameof(PurchaseType.FashionFund)
        ? Tables?.fundsData.GetKelvoIDFromFundID(purchase.productId)
        : Tables?.productData.GetKelvoIDFromProductID(purchase.productId);

    /// <summary>
    /// The store section that sells what was bought. A fund's id is not a product's, so a fund is looked up through the store product
    /// that sells it; null when no section lists it.
    /// </summary>
    public static StoreSection? SectionOf(PurchaseData purchase)
    {
        if (Tables is not { } tables)
        {
            return null;
        }

        if (purchase.type != nameof(PurchaseType.FashionFund))
        {
            return purchase.productId is >= short.MinValue and <= short.MaxValue
                ? tables.storeSectionList.GetStoreSectionFromProductID((short)purchase.productId)
                : null;
        }

        return tables.productData.TryGetProductByStoreProductID(purchase.storeProductId, out var product)
            ? tables.storeSectionList.GetStoreSectionFromProductID(product.Id)
            : null;
    }

    /// <summary>The local currency's code in capitals; empty when the store gave none, so that the purchase is still reported.</summary>
    public static string CurrencyOf(PurchaseData purchase) => purchase.localCurrencyCode?.ToUpperInvariant() ?? "";
}
