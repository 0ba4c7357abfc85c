namespace com.kelvo.core;

/// <summary>The brand's colours, and the rich-text tags that colour a text or put an icon in it.</summary>
public static class ColorExtensions
{
    public const string CORE_DARK_HEX = "#252525";
    public const string CORE_GREY_500_HEX = "#5E5E5E";

    public static readonly Rgba KelvoGrey = ColorUtils.FromRGB(132, 132, 132);
    public static readonly Rgba KelvoGreyBackground = ColorUtils.FromRGB(245, 245, 245);
    public static readonly Rgba KelvoGold = ColorUtils.FromRGB(241, 209, 146);
    public static readonly Rgba KelvoAccentGold = ColorUtils.FromHex("#DFAD4C");
    public static readonly Rgba KelvoBlack = ColorUtils.FromRGB(37, 37, 37);
    public static readonly Rgba ErrorColor = ColorUtils.FromRGB(244, 97, 63);
    public static readonly Rgba CoreDarkColor = ColorUtils.FromHex(CORE_DARK_HEX);
    public static readonly Rgba CoreGrey500Color = ColorUtils.FromHex(CORE_GREY_500_HEX);

    /// <summary>The colours that a text can be given by name.</summary>
    public enum ColorType
    {
        CORE_DARK,
        CORE_GREY_500,
    }

    // Replacing a colour's alpha needs no helper here: the engine's colour has its own WithAlpha, which an extension of the
    // same name could never be called in place of.
    public static Rgba RGBToNormalized(int r, int g, int b, int a) => ColorUtils.FromRGBA(r, g, b, a / ColorUtils.FullChannel);

    public static string GetHex(this ColorType colorType) => colorType switch
    {
        ColorType.CORE_DARK => CORE_DARK_HEX,
        ColorType.CORE_GREY_500 => CORE_GREY_500_HEX,
        _ => "",
    };

    public static string ApplyColor(this string stringToApplyColorTo, ColorType colorType) =>
        $"<color={colorType.GetHex()}>{stringToApplyColorTo}</color>";

    public static string GenerateSpriteAsset(string assetName, string spriteName, bool isTinted) =>
        $"<sprite=\"{assetName}\" name=\"{spriteName}\"{(isTinted ? " tint=1" : "")}>";

    public static string GenerateSpriteAsset(string assetName, string spriteName, ColorType colorType) =>
        GenerateSpriteAsset(assetName, spriteName, isTinted: true).ApplyColor(colorType);
}
