/*
 * Holds the sprite tags as constants, with the same numbers that CurrencyExtensions computes, so a
 * change to the sprite order has to be made in both.
 */
namespace com.kelvo.core;

/// <summary>Tags that show a currency's icon inside a text.</summary>
public static class CurrencySpriteAssetText
{
    public const string DOLLAR_LABEL = "<sprite=0>";
    public const string GEM_LABEL = "<sprite=1>";
    public const string STYLE_LABEL = "<sprite=2>";
    public const string DOLLAR_WHITE_LABEL = "<sprite=4>";
    public const string GEM_WHITE_LABEL = "<sprite=5>";
    public const string STYLE_WHITE_LABEL = "<sprite=6>";
    /// <summary>
    /// The tinted tags reuse the white sprites 4 to 6.
    /// </summary>
    public const string DOLLAR_TINT_SPRITE = "<sprite=4 tint=1>";
    public const string GEM_TINT_SPRITE = "<sprite=5 tint=1>";
    public const string STYLE_CREDIT_TINT_SPRITE = "<sprite=6 tint=1>";
}
