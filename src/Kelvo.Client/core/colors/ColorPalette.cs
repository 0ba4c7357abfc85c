namespace com.kelvo.core;

/// <summary>The named colours of the daily tasks.</summary>
/// <remarks>
/// The task views themselves paint with the theme's <c>Palette</c>, as every screen does, so that a change of the theme reaches
/// them with the rest; these names stay for whatever asks for a task colour by name.
/// </remarks>
public static class ColorPalette
{
    public static readonly Rgba GREY4 = ColorExtensions.KelvoGrey;
    public static readonly Rgba GREY5 = ColorExtensions.CoreGrey500Color;
    public static readonly Rgba DARK = ColorExtensions.CoreDarkColor;
    public static readonly Rgba CURRENCY_KD = ColorExtensions.KelvoAccentGold;
    public static readonly Rgba GOLD_LIGHT = ColorExtensions.KelvoGold;
}
