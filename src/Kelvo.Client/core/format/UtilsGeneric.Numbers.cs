using System.Globalization;

namespace com.kelvo.core;

public static partial class UtilsGeneric
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;
    private const int SmallestRoundedThousands = 10_000;
    private const string WholeEnding = ".0";

    /// <summary>A short count with at most one decimal, such as 1.5K.</summary>
    public static string ConvertNumToKNotation(float value)
    {
        var (number, suffix) = Shorten(value, "f1");
        return (number.EndsWith('0') ? number[..^WholeEnding.Length] : number) + suffix;
    }

    /// <summary>A short count with a decimal comma, such as 1,5K.</summary>
    public static string ConvertNumToKNotationWithComma(float value)
    {
        var (number, suffix) = Shorten(value, "n1");
        return (number.EndsWith('0') ? number[..^WholeEnding.Length] : number.Replace('.', ',')) + suffix;
    }

    /// <summary>A short count without decimals; four digits are still shown in full.</summary>
    public static string ConvertNumToRoundedNotation(int value) => value switch
    {
        >= Million => $"{value / Million}M",
        >= SmallestRoundedThousands => $"{value / Thousand}K",
        _ => value.ToInvariantString(),
    };

    private static (string Number, string Suffix) Shorten(float value, string format)
    {
        var (scaled, suffix) = value switch
        {
            >= Million => (value / Million, "M"),
            >= Thousand => (value / Thousand, "K"),
            _ => (value, ""),
        };
        return (scaled.ToString(format, CultureInfo.InvariantCulture), suffix);
    }
}
