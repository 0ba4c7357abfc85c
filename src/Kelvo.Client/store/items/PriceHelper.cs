using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.store;

/// <summary>Reads an item's price and charges from its record and its consumable tier.</summary>
public static class PriceHelper
{
    public static bool IsConsumable(in ItemStruct item) => item.ConsumableTierId > 0;

    /// <summary>The amounts by currency. An item's own price wins over its tier's.</summary>
    public static int[] GetItemPriceArray(in ItemStruct item, out ConsumableTier? tier)
    {
        tier = TierOf(item);
        var ownPrice = item.Price.GetIntArray();
        return tier is null || ownPrice.Length > 0 ? ownPrice : [.. tier.price];
    }

    public static ItemPriceStruct GetItemPrice(in ItemStruct item, out ConsumableTier? tier)
    {
        var price = new CurrencyValues(GetItemPriceArray(item, out tier));
        return GetMainCurrency(price.Gems, price.StyleCredits, price.KelvoDollars);
    }

    public static ItemPriceStruct GetMainCurrency(int priceGem, int priceStyleCredits, int priceDollars) =>
        (priceGem, priceStyleCredits) switch
        {
            (not 0, _) => new(priceGem, InGameCurrencies.Gem),
            (_, not 0) => new(priceStyleCredits, InGameCurrencies.StyleCredit),
            _ => new(priceDollars, InGameCurrencies.KelvoDollars),
        };

    /// <summary>
    /// The charges that the player has left, and those that one purchase adds. A consumable whose tier is not in the game data
    /// still has the charges that the inventory gives it; only what a purchase adds is unknown.
    /// </summary>
    public static void GetChargeCount(in ItemStruct item, out int currentChargeCount, out int purchasableCount) =>
        (currentChargeCount, purchasableCount) = IsConsumable(item)
            ? (PlayerInventoryAPI.Instance.ChargesLeft().GetValueOrDefault(item.Id), TierOf(item)?.purchasableCharges ?? 0)
            : (0, 0);

    public static int GetChargeOnUnlock(short itemId) => TierOf(BinaryData.instance.GetItemById(itemId))?.freeChargesOnUnlock ?? 0;

    private static ConsumableTier? TierOf(in ItemStruct item) =>
        IsConsumable(item) && GameData.instance.jsonData.consumableTiersData.TryGet(item.ConsumableTierId, out var tier) ? tier : null;
}
