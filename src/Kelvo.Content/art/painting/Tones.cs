using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>The lighter and darker relatives of a colour, as a painter would mix them.</summary>
internal static class Tones
{
    /// <summary>What a shadow multiplies the colour by: cool on pale cloth, and richer in the colour's own hue.</summary>
    public static SKColor ShadowTint(this SKColor colour)
    {
        float brightest = Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)) + 1;
        float Share(byte channel) => (channel + 1) / brightest;
        (float red, float green, float blue) = (Share(colour.Red), Share(colour.Green), Share(colour.Blue));

        // Green and blue fall off faster than red, or the shadows of yellow would turn olive and those of ivory grey.
        return new SKColor((byte)float.Lerp(55, 158, red), (byte)float.Lerp(17, 144, green), (byte)float.Lerp(60, 157, blue * blue));
    }

    public static SKColor Shade(this SKColor colour) => colour.Mix(colour.Times(colour.ShadowTint()), 0.6f);

    public static SKColor Deep(this SKColor colour) => colour.Shade().Times(colour.ShadowTint());

    public static SKColor Light(this SKColor colour) => colour.Lightened(0.2f);

    public static SKColor Pale(this SKColor colour) => colour.Lightened(0.55f);

    /// <summary>The highlight of hair, which keeps more of its colour than that of cloth.</summary>
    public static SKColor Gleam(this SKColor colour) => colour.Lightened(0.17f + 0.52f * colour.Green / 255);

    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));

    public static SKColor Mix(this SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount));

    public static SKColor Times(this SKColor colour, SKColor tint) =>
        new((byte)(colour.Red * tint.Red / 255), (byte)(colour.Green * tint.Green / 255), (byte)(colour.Blue * tint.Blue / 255));

    private static SKColor Lightened(this SKColor colour, float amount)
    {
        colour.ToHsl(out float hue, out float saturation, out float lightness);
        // A dark colour would turn garish if it kept all its saturation on the way up.
        float calming = 1 - Math.Min(1, 2.6f * amount) * Math.Max(0, 0.62f - lightness / 100);
        return SKColor.FromHsl(hue, saturation * calming, float.Lerp(lightness, 100, amount));
    }
}
