/*
 * Formats whole numbers as culture-independent digits, as ordinals with a localised suffix, or in
 * the K notation that UtilsGeneric produces.
 */
using System.Globalization;
using static com.kelvo.localization.LocalizationManager;

namespace com.kelvo.core;

/// <summary>Whole numbers as the screens show them.</summary>
public static class Int32Extensions
{
    public static string ToInvariantString(this int num) => num.ToString(CultureInfo.InvariantCulture);

    public static string ToInvariantString(this short num) => num.ToString(CultureInfo.InvariantCulture);

    public static string ToOrdinalString(this int num) => num.ToInvariantString() + OrdinalSuffix(num);

    public static string ToKNotationWithComma(this int textValue) => UtilsGeneric.ConvertNumToKNotationWithComma(textValue);

    /// <summary>
    /// The last two digits are tested before the last one, so 112 gets the generic suffix although
    /// it ends in 2, while 122 gets the second one. Zero and negative numbers get none.
    /// </summary>
    private static string OrdinalSuffix(int num) => (num % 100, num % 10) switch
    {
        _ when num < 1 => "",
        (11 or 12 or 13, _) => GENERIC_ORDINAL_SUFFIX,
        (_, 1) => FIRST_ORDINAL_SUFFIX,
        (_, 2) => SECOND_ORDINAL_SUFFIX,
        (_, 3) => THIRD_ORDINAL_SUFFIX,
        _ => GENERIC_ORDINAL_SUFFIX,
    };
}
