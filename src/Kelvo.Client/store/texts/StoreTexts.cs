using System.Globalization;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.store;

public static partial class StoreTexts
{
    private const int ITEM_VALUES_FONT_SIZE = 24;
    private const float ITEM_VALUES_VERTICAL_OFFSET = -0.15f;
    private const string _richTagsItemValuesClose = "</b></size></voffset>";

    private static readonly string _richTagsItemValuesOpen =
        FormattableString.Invariant($"<b><size={ITEM_VALUES_FONT_SIZE}><voffset={ITEM_VALUES_VERTICAL_OFFSET}em>");

    public static string InGamePurchaseButton(StoreProduct product, bool isWhite)
    {
        if (product.IsAdProduct())
        {
            return product.IsAdAvailable
                ? GameConstants.Store.STORE_ITEM_BUTTON_WATCH_TEXT_WITH_DARK_ICON
                : GameConstants.Store.STORE_ITEM_BUTTON_TEXT_MORE_SOON_GREY;
        }

        return new CurrencyValues(product.Cost) is { HasAnyCurrency: true } cost
            ? cost.MainCurrency.GetCurrencySpriteAsset(isWhite) + Plain(cost.GetMainCurrencyAmount())
            : STORE_FREE;
    }

    public static string PurchaseLimit(StoreProduct product) => product.PurchaseLimit switch
    {
        < 1 => "",
        1 => STORE_PURCHASE_LIMIT_ONE,
        _ => STORE_PURCHASE_LIMIT_MULTIPLE.ToString(Plain(product.RemainingPurchaseAmount), Plain(product.PurchaseLimit)),
    };

    /// <summary>How many pieces a product holds; empty for none.</summary>
    public static string ItemValuesText(StoreProduct product)
    {
        if (product.IsExtenderKit())
        {
            // A piece that the kit names twice, among its unlocks or its charges, is one piece: counted twice, the card would
            // promise the player more than the kit holds and more than its details list.
            return EXTENDER_KITS_STORE_PRODUCT_ITEM_COUNT.ToString(Plain(product.IncludedItemIds().Count()));
        }

        return product.ItemsCount is > 0 and var count
            ? STORE_PRODUCT_ITEMS_AMOUNT.ToString(
                _richTagsItemValuesOpen, count.ToString("N0", CultureInfo.InvariantCulture), _richTagsItemValuesClose, "")
            : "";
    }

    private static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);
}
