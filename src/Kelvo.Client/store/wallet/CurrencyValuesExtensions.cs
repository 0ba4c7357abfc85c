using System.Globalization;
using System.Text;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.store;

/// <summary>The store's texts and sums over <see cref="CurrencyValues"/>.</summary>
/// <remarks>
/// It lives in the store's namespace, as every type in its folder does. The white sprites are asked for by name: most texts
/// show the coloured ones, so <c>isWhite</c> may be left out.
/// </remarks>
public static class CurrencyValuesExtensions
{
    public const string PLURAL_SUFFIX = "s";

    private const int UnknownCurrencySprite = 3;
    private const int WhiteSpriteOffset = 4;
    private const int MultipleCurrencyCapacity = 100;
    private const string Gap = "   ";

    public static string GetFormattedAmount(this CurrencyValues values) => Grouped(values.GetMainCurrencyAmount());

    public static string GetCurrencySpriteAsset(this InGameCurrencies currency, bool isWhite = false)
    {
        var sprite = Enum.IsDefined(currency) ? (int)currency : UnknownCurrencySprite;
        return $"<sprite={(isWhite ? sprite + WhiteSpriteOffset : sprite)}> ";
    }

    public static string GetStringWithSprite(this CurrencyValues values, bool isWhite = false) =>
        AmountText(values, values.MainCurrency, isWhite);

    public static string GetMultipleCurrencyStringWithSprite(this CurrencyValues values, bool isWhite = false)
    {
        var text = new StringBuilder(MultipleCurrencyCapacity);
        Append(InGameCurrencies.Gem, Gap);
        Append(InGameCurrencies.KelvoDollars, Gap);
        Append(InGameCurrencies.StyleCredit, "");
        return text.ToString();

        void Append(InGameCurrencies currency, string trailer)
        {
            if (values.GetCurrencyAmount(currency) > 0)
            {
                text.Append($"<nobr>{AmountText(values, currency, isWhite)}</nobr>{trailer}");
            }
        }
    }

    public static string GetCurrencyName(this InGameCurrencies currency, bool needPluralSuffix)
    {
        var suffix = needPluralSuffix ? PLURAL_SUFFIX : "";
        return currency switch
        {
            InGameCurrencies.KelvoDollars => "Kelvo Dollar" + suffix,
            InGameCurrencies.Gem => "Gem" + suffix,
            InGameCurrencies.StyleCredit => "Style Credit" + suffix,
            _ => "",
        };
    }

    /// <summary>Adds the items' prices to these amounts, in place.</summary>
    public static CurrencyValues GetCatalogItemsTotalPrice(this CurrencyValues values, IEnumerable<CatalogItemViewModel> items)
    {
        foreach (var item in items)
        {
            values.AddCurrency(item.PriceDollars, item.PriceGem, item.PriceStyleCredits);
        }

        return values;
    }

    /// <summary>The balances after paying these amounts, negative where the wallet falls short.</summary>
    public static CurrencyValues GetDeductedValuesFromWallet(this CurrencyValues values, UserWallet wallet) =>
        values.GetDeductedValuesFrom(new CurrencyValues(wallet.GetAmount()));

    /// <summary>Turns a difference into its shortfall, in place.</summary>
    public static CurrencyValues KeepNegativeValuesAndInvert(this CurrencyValues values)
    {
        values.RemovePositiveValues();
        values.InvertNegativeValues();
        return values;
    }

    private static string AmountText(CurrencyValues values, InGameCurrencies currency, bool isWhite) =>
        LocalizedTexts.STORE_PURCHASE_CONFIRMATION_AMOUNT.ToString(
            currency.GetCurrencySpriteAsset(isWhite),
            Grouped(values.GetCurrencyAmount(currency)));

    private static string Grouped(int amount) => amount.ToString("N0", CultureInfo.CurrentCulture);
}
