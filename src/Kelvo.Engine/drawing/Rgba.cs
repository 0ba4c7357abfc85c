/*
 * Holds a colour as unclamped floats and converts it to and from hexadecimal text and Skia's
 * bytes. Parsing goes through bytes, so channels read from text are multiples of 1/255, while
 * values outside 0 to 1 are cut off only on the way out, in the one helper that both the text and
 * Skia conversions use.
 */
using System.Globalization;
using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public static Rgba FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Rgba FromHex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Rgba Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Rgba color)
    {
        var digits = text is ['#', .. var rest] ? rest : text;
        if (digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            // With eight digits the alpha is the lowest byte: "FF880080" shifts down to FF8800,
            // and 0x80 gives 128 / 255, about 0.5.
            color = digits.Length == 6 ? FromHex(value) : FromHex(value >> 8).WithAlpha((byte)value / 255f);
            return true;
        }

        color = default;
        return false;
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates, and the result may leave the channels' range.
    /// </summary>
    public static Rgba Lerp(Rgba from, Rgba to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"RRGGBB", or "RRGGBBAA" with the alpha.</summary>
    public string ToHex(bool withAlpha = false) => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{(withAlpha ? $"{Byte(A):X2}" : "")}";

    public override string ToString() => "#" + ToHex(withAlpha: A < 1);

    /// <summary>
    /// Opacity scales the alpha before clamping, leaving the colour channels unmultiplied.
    /// </summary>
    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    /// <summary>
    /// Clamping first keeps the cast from overflowing: 1.2 gives 255, and 0.5 rounds from 127.5 to
    /// 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
