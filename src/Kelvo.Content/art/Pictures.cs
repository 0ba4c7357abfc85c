using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>Makes and encodes pictures.</summary>
internal static class Pictures
{
    private const int JpegQuality = 90;

    // Layers are mostly empty, and are made while a player waits: speed matters more than the last bytes.
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    /// <summary>Paints a picture whose edges are those of the window.</summary>
    public static SKImage Render(SKRect window, SKSizeI size, Action<SKCanvas> paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(size.Width, size.Height), nameof(size));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Scale(size.Width / window.Width, size.Height / window.Height);
        surface.Canvas.Translate(-window.Left, -window.Top);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    public static byte[] Png(SKRect window, int size, Action<SKCanvas> paint) => Png(window, new SKSizeI(size, size), paint);

    public static byte[] Png(SKRect window, SKSizeI size, Action<SKCanvas> paint)
    {
        using SKData data = PngData(window, size, paint);
        return data.ToArray();
    }

    /// <summary>The PNG in the drawing library's memory, for a caller that copies it on and then disposes of it.</summary>
    public static SKData PngData(SKRect window, SKSizeI size, Action<SKCanvas> paint)
    {
        using SKImage image = Render(window, size, paint);
        using SKPixmap pixels = image.PeekPixels();
        return pixels.Encode(QuickPng)!;
    }

    public static byte[] Jpeg(SKRect window, int size, Action<SKCanvas> paint)
    {
        using SKImage image = Render(window, new SKSizeI(size, size), paint);
        using SKData data = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }

    /// <summary>The part of the window that gets any paint to speak of.</summary>
    public static SKRect PaintedBounds(SKRect window, Action<SKCanvas> paint)
    {
        const int Size = 500;
        const uint Faint = 0x18FFFFFF;
        using SKImage image = Render(window, new SKSizeI(Size, Size), paint);
        using SKPixmap pixmap = image.PeekPixels();
        ReadOnlySpan<uint> pixels = pixmap.GetPixelSpan<uint>();
        var bounds = new SKRect(Size, Size, 0, 0);
        for (int y = 0; y < Size; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * Size, Size);
            if (row.IndexOfAnyExceptInRange(0u, Faint) is var first and >= 0)
            {
                int last = row.LastIndexOfAnyExceptInRange(0u, Faint);
                bounds = new SKRect(Math.Min(bounds.Left, first), Math.Min(bounds.Top, y), Math.Max(bounds.Right, last + 1), y + 1);
            }
        }

        return bounds.Height > 0
            ? SKMatrix.CreateScaleTranslation(window.Width / Size, window.Height / Size, window.Left, window.Top).MapRect(bounds)
            : window;
    }
}
