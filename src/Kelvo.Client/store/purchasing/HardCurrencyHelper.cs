using System.Globalization;

namespace com.kelvo.store;

/// <summary>Turns real-money prices into the whole units that purchases are reported in.</summary>
public static class HardCurrencyHelper
{
    private const int UsualUnits = 100;

    /// <summary>How many reported units make one of the currency, where that is not a hundred.</summary>
    /// <remarks>Offered read-only, so that no caller can change the units that every later report is worked in.</remarks>
    public static IReadOnlyDictionary<string, int> currencyCodeToBasic { get; } = new Dictionary<string, int>
    {
        ["IRR"] = 1,
        ["MGA"] = 5,
        ["MRU"] = 5,
        ["CNY"] = 10,
        ["VND"] = 10,
        ["BHD"] = 1000,
        ["IQD"] = 1000,
        ["KWD"] = 1000,
        ["LYD"] = 1000,
        ["OMR"] = 1000,
        ["TND"] = 1000,
    };

    /// <summary>The price rounded to two decimals, ties to even, times the currency's units, truncated.</summary>
    /// <remarks>
    /// It is worked in decimal: a price of two decimals is seldom exact in binary, where 0.29 × 100 truncated would report 28.
    /// A price too large for the report gives the largest amount rather than failing the purchase that it reports; it is
    /// bounded before it becomes a decimal, which holds far less than a float does, and a price that is not a number at all
    /// reports none. The price becomes the decimal of its shortest text, the price as the store wrote it: a float turned
    /// straight into a decimal keeps only seven digits, so a price of 12345678 would be reported as 12345680, and one turned
    /// by way of double keeps the binary error, so a tie such as 1.275 would fall to 1.27 rather than go to the even 1.28.
    /// </remarks>
    public static int ToBasicUnits(float price, string currencyCode) => float.IsNaN(price)
        ? 0
        : (int)Math.Clamp(
            Math.Truncate(
                Math.Round(AsWritten(Math.Clamp(price, int.MinValue, int.MaxValue)), 2)
                * currencyCodeToBasic.GetValueOrDefault(currencyCode.ToUpperInvariant(), UsualUnits)),
            int.MinValue,
            int.MaxValue);

    private static decimal AsWritten(float price) =>
        decimal.Parse(price.ToString("R", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);
}
