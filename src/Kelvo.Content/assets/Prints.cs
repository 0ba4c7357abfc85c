using com.kelvo.content.art;
using SkiaSharp;

namespace com.kelvo.content;

/// <summary>Makes copies of a look's photo in other sizes and formats.</summary>
public static class Prints
{
    private const int LargestSide = 4096;
    private const int JpegQuality = 90;

    /// <summary>Whether the bytes are a whole picture of a size that the game makes.</summary>
    public static bool IsPhoto(byte[] bytes)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        return codec is { Info: { Width: <= LargestSide, Height: <= LargestSide } } && codec.GetPixels(out _) == SKCodecResult.Success;
    }

    /// <summary>A square copy; of a full-length photo it can be the head alone.</summary>
    public static byte[] Make(byte[] photo, int size, bool cropToHead, bool asPng)
    {
        using var source = SKImage.FromEncodedData(photo);
        var whole = Figure.Window(Framing.Photo);
        var toPixels = SKMatrix.CreateTranslation(-whole.Left, -whole.Top)
            .PostConcat(SKMatrix.CreateScale(source.Width / whole.Width, source.Height / whole.Height));

        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.DrawImage(source, toPixels.MapRect(cropToHead ? Figure.Face : whole), SKRect.Create(size, size), sampling);
        using var pixels = surface.PeekPixels();
        using var print = asPng
            ? pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))
            : pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return print!.ToArray();
    }
}
