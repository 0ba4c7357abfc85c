namespace com.kelvo.core;

/// <summary>Makes colours from hexadecimal text and from channels between 0 and 255.</summary>
public static class ColorUtils
{
    internal const float FullChannel = 255;

    /// <summary>
    /// Reads a colour as a web page writes it ("#DFAD4C", "#F80", "#DFAD4C80" or a basic colour's name), and gives black,
    /// with an error, for a text that is no colour.
    /// </summary>
    public static Rgba FromHex(string? hex)
    {
        if (HtmlColor.TryParse(hex, out var color))
        {
            return color;
        }

        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"Couldn't generate color from hex: {hex}");
        return Rgba.Black;
    }

    public static Rgba FromRGB(int r, int g, int b) => FromRGBA(r, g, b, 1);

    /// <summary>The alpha runs from 0 to 1.</summary>
    public static Rgba FromRGBA(int r, int g, int b, float a) => new(r / FullChannel, g / FullChannel, b / FullChannel, a);
}
