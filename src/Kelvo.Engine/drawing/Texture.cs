using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>Immutable pixels. Whoever makes one disposes of it; a released texture draws nothing.</summary>
public sealed class Texture : IDisposable
{
    /// <summary>The side of the largest square texture, in pixels.</summary>
    public const int MaxSide = 8192;

    /// <summary>Refuses files whose header asks for more memory than any real picture of the game needs.</summary>
    private const long MaxPixels = MaxSide * MaxSide;

    private const int BandHeight = 128;

    /// <summary>Smaller sides are shrunk from the pixels themselves, about as fast as from prepared copies.</summary>
    private const int MinSideOfSmallerCopies = 256;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>For drawing at less than half the size: from the nearest of the texture's halved copies, without shimmer.</summary>
    internal static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>The lightest compression and one filter: a file some twice as large, written several times as fast.</summary>
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, 1);

    private static long _liveBytes;

    private readonly Lock _release = new();

    internal Texture(SKImage image)
    {
        Image = image;
        Width = image.Width;
        Height = image.Height;
        Interlocked.Add(ref _liveBytes, Bytes);
    }

    /// <summary>The pixels of all textures not yet disposed of, less their smaller copies.</summary>
    public static long LiveBytes => Interlocked.Read(ref _liveBytes);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public string Name { get; set; } = "";
    public bool IsReleased => Image is null;

    /// <summary>How the pixels are laid out, such as Rgba8888.</summary>
    public string FormatName => Pixels.ColorType.ToString();

    /// <summary>The layout with how alpha and colour are stored, as the drawing library reads them.</summary>
    public string GraphicsFormatName =>
        $"{Pixels.ColorType}_{Pixels.AlphaType}{(Pixels.ColorSpace?.IsSrgb == false ? "" : "_SRGB")}";

    private long Bytes => 4L * Width * Height;

    internal SKImage? Image { get; private set; }

    internal SKImage Pixels => Image ?? throw new ObjectDisposedException(nameof(Texture));

    /// <summary>Decodes by content, whatever the file was called; null when the bytes are not a whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = bytes.IsEmpty ? null : SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
        {
            return null;
        }

        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        var texture = Adopt(bitmap);
        if (MainThread.IsCurrent)
        {
            Background.Run(texture.PrepareSmallerCopies).Forget();
        }
        else
        {
            texture.PrepareSmallerCopies();
        }

        return texture;
    }

    public static Task<Texture?> DecodeAsync(byte[] bytes) => Background.Run(() => Decode(bytes));

    /// <summary>Reads and decodes a file off the main thread; null when it is missing or not a picture.</summary>
    public static Task<Texture?> LoadAsync(string path) => Background.Run(() => File.Exists(path) ? Decode(File.ReadAllBytes(path)) : null);

    public static Texture Solid(int width, int height, Rgba color) => Paint(width, height, canvas => canvas.Clear(color.ToSkia()));

    public Texture Resize(int width, int height) =>
        Paint(width, height, canvas => canvas.DrawImage(Pixels, SKRect.Create(width, height), Smooth));

    /// <summary>Copies a region, given in pixels from the bottom-left corner.</summary>
    public Texture Crop(Rect region) =>
        Paint((int)region.Width, (int)region.Height, canvas => canvas.DrawImage(Pixels, -region.X, region.Top - Height, Smooth));

    /// <summary>The pixel at a position counted from the bottom-left corner.</summary>
    public Rgba GetPixel(int x, int y)
    {
        using var pixels = Pixels.PeekPixels();
        var color = pixels.GetPixelColor(x, Height - 1 - y);
        return Rgba.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public byte[] EncodeJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>The same pixels in a larger file, for a picture that is taken to be looked at and is not kept, such as a shot.</summary>
    public byte[] EncodePngQuickly()
    {
        using var pixels = Pixels.PeekPixels();
        if (pixels is null)
        {
            return EncodePng();
        }

        using var data = pixels.Encode(QuickPng) ?? throw new InvalidOperationException("The picture could not be written.");
        return data.ToArray();
    }

    public void Dispose()
    {
        lock (_release)
        {
            if (Image is { } image)
            {
                image.Dispose();
                Image = null;
                Interlocked.Add(ref _liveBytes, -Bytes);
            }
        }

        Stage.RequestRedraw();
    }

    internal static Texture Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        return Adopt(bitmap);
    }

    /// <summary>Plays a recording in horizontal bands, as many at a time as there are cores.</summary>
    internal static Texture Paint(int width, int height, SKPicture recording)
    {
        using var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height));
        Parallel.ForEach(Enumerable.Range(0, (bitmap.Height + BandHeight - 1) / BandHeight), band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, band * BandHeight, bitmap.Width, BandHeight));
            canvas.Clear();
            canvas.DrawPicture(recording);
        });
        return Adopt(bitmap);
    }

    /// <summary>
    /// Makes, off the main thread, the halved copies that drawing at under half the size samples from. A decoded picture is
    /// mostly shown smaller than it is (a photo in a card, a thumbnail in a grid): else the first frame that shows it would
    /// make them, a few milliseconds for a large photo. They are kept beside the pixels, within the drawing library's own
    /// budget.
    /// </summary>
    private void PrepareSmallerCopies()
    {
        if (Math.Max(Width, Height) < MinSideOfSmallerCopies)
        {
            return;
        }

        // The owner may let the texture go on the main thread meanwhile.
        lock (_release)
        {
            if (Image is { } image)
            {
                using var dot = new SKBitmap(1, 1);
                using var canvas = new SKCanvas(dot);
                canvas.DrawImage(image, SKRect.Create(1, 1), Shrunk);
            }
        }
    }

    private static Texture Adopt(SKBitmap bitmap)
    {
        // An immutable bitmap shares its pixels with the image instead of copying them.
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Pixels.Encode(format, quality);
        return data.ToArray();
    }
}
