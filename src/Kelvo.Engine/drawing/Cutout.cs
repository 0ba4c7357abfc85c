using System.Runtime.InteropServices;
using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>A picture that keeps only the box around what shows, so that its empty margins cost neither memory nor drawing time.</summary>
public sealed class Cutout : IDisposable
{
    // A pixel read as a number has its alpha on top, whichever way round its colours lie.
    private const int AlphaShift = 24;

    private readonly SKRectI _box;
    private SKBitmap? _pixels;
    private SKImage? _image;

    /// <summary>Copies from the texture, which stays its owner's. Safe off the main thread.</summary>
    public Cutout(Texture source)
    {
        using var pixels = source.Pixels.PeekPixels();
        (Width, Height) = (source.Width, source.Height);
        _box = FindBox(pixels, minAlpha: 1);
        if (_box.IsEmpty)
        {
            return;
        }

        _pixels = new SKBitmap(_box.Width, _box.Height);
        pixels.ReadPixels(_pixels.Info, _pixels.GetPixels(), _pixels.RowBytes, _box.Left, _box.Top);
        _pixels.SetImmutable();
        _image = SKImage.FromBitmap(_pixels);
    }

    /// <summary>The width of the whole picture, margins included.</summary>
    public int Width { get; }

    /// <summary>The height of the whole picture, margins included.</summary>
    public int Height { get; }

    public bool IsReleased { get; private set; }

    /// <summary>The alpha, from 0 to 1, at a position counted from the bottom-left corner; 0 outside the picture.</summary>
    public float AlphaAt(int x, int y)
    {
        var row = Height - 1 - y;
        return _pixels is not null && _box.Contains(x, row) ? _pixels.GetPixel(x - _box.Left, row - _box.Top).Alpha / 255f : 0;
    }

    /// <summary>The box around the pixels of at least that alpha, counted from the bottom-left corner; empty when there are none.</summary>
    public Rect FindBounds(float minAlpha)
    {
        using var pixels = _pixels?.PeekPixels();
        var box = pixels is null ? SKRectI.Empty : FindBox(pixels, (byte)Math.Clamp(MathF.Ceiling(minAlpha * 255), 1, 255));
        return box.IsEmpty ? default : new Rect(_box.Left + box.Left, Height - _box.Top - box.Bottom, box.Width, box.Height);
    }

    public void Dispose()
    {
        _image?.Dispose();
        _pixels?.Dispose();
        (_image, _pixels, IsReleased) = (null, null, true);
        Stage.RequestRedraw();
    }

    /// <summary>Where the kept pixels fall when the whole picture fills a frame; empty when there is nothing to draw.</summary>
    internal SKRect BoxWithin(SKRect frame)
    {
        var (scaleX, scaleY) = (frame.Width / Width, frame.Height / Height);
        return _image is null
            ? SKRect.Empty
            : SKRect.Create(frame.Left + _box.Left * scaleX, frame.Top + _box.Top * scaleY, _box.Width * scaleX, _box.Height * scaleY);
    }

    internal void Draw(SKCanvas canvas, SKRect box, SKPaint paint, float pixelScale)
    {
        var shrinksByHalf = box.Width * pixelScale * 2 < _box.Width - 1;
        canvas.DrawImage(_image, box, shrinksByHalf ? Texture.Smooth : new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private static SKRectI FindBox(SKPixmap pixmap, byte minAlpha)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
        var faintest = (uint)minAlpha << AlphaShift;
        var box = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            if (row.IndexOfAnyInRange(faintest, uint.MaxValue) is >= 0 and var first)
            {
                var last = row.LastIndexOfAnyInRange(faintest, uint.MaxValue);
                box = new SKRectI(Math.Min(box.Left, first), Math.Min(box.Top, y), Math.Max(box.Right, last + 1), y + 1);
            }
        }

        return box.Bottom == 0 ? SKRectI.Empty : box;
    }
}
