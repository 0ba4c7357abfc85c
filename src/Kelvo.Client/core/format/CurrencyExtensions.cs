/*
 * Derives a currency's display name and its sprite tags from the enumeration value, so reordering
 * InGameCurrencies would change the icons.
 */
namespace com.kelvo.core;

/// <summary>A currency's name and its icon inside a text.</summary>
public static class CurrencyExtensions
{
    private const int FirstWhiteIcon = 4;

    public static string GetNameInPlural(this InGameCurrencies currency) => currency switch
    {
        InGameCurrencies.StyleCredit => "Style Credits",
        InGameCurrencies.Gem => "Gems",
        _ => "Kelvo Dollars",
    };

    public static string GetColoredTextIcon(this InGameCurrencies currency) => $"<sprite={(int)currency}>";

    /// <summary>
    /// White icons keep the order of the plain ones: Gem, value 1, gives sprite 5.
    /// </summary>
    public static string GetWhiteTextIcon(this InGameCurrencies currency) => $"<sprite={FirstWhiteIcon + (int)currency}>";
}
