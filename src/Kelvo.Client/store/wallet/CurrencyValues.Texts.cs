/*
 * Turns the main currency and its amount into one line of label text: an icon tag, a space and the
 * number. The public methods differ only in the icon they choose and the size tag they may wrap
 * around it.
 */
namespace com.kelvo.store;

public sealed partial class CurrencyValues
{
    private string Icon => MainCurrency switch
    {
        InGameCurrencies.Gem => CurrencySpriteAssetText.GEM_LABEL,
        InGameCurrencies.StyleCredit => CurrencySpriteAssetText.STYLE_LABEL,
        _ => CurrencySpriteAssetText.DOLLAR_LABEL,
    };

    private string TintedIcon => MainCurrency switch
    {
        InGameCurrencies.Gem => CurrencySpriteAssetText.GEM_TINT_SPRITE,
        InGameCurrencies.StyleCredit => CurrencySpriteAssetText.STYLE_CREDIT_TINT_SPRITE,
        _ => CurrencySpriteAssetText.DOLLAR_TINT_SPRITE,
    };

    public string GetPriceTextWithIcon() => PriceText(Icon);

    public string GetPriceTextWithIcon(int iconSize) => PriceText(Sized(Icon, iconSize));

    public string GetPriceTextWithIconTinted() => PriceText(TintedIcon);

    public string GetPriceTextWithIconTinted(int iconSize) => PriceText(Sized(TintedIcon, iconSize));

    public string GetPriceTextWithIconCustomSize(float fontSize) => PriceText(Sized(Icon, fontSize));

    /// <summary>
    /// The invariant culture keeps the decimal point in the tag: 12.5 gives size=12.5 even where
    /// the player's culture would write a comma.
    /// </summary>
    private static string Sized(string icon, float size) => FormattableString.Invariant($"<size={size}>{icon}</size>");

    private string PriceText(string icon) => FormattableString.Invariant($"{icon} {GetMainCurrencyAmount()}");
}
