namespace com.kelvo.core;

/// <summary>The named colours of the daily tasks.</summary>
public static class ColorPalette
{
    public static readonly Rgba GREY4 = ColorExtensions.KelvoGrey;
    public static readonly Rgba GREY5 = ColorExtensions.CoreGrey500Color;
    public static readonly Rgba DARK = ColorExtensions.CoreDarkColor;
    public static readonly Rgba CURRENCY_KD = ColorExtensions.KelvoAccentGold;
    public static readonly Rgba GOLD_LIGHT = ColorExtensions.KelvoGold;
}
