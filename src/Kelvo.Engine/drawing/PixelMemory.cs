using System.Runtime.InteropServices;
using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>
/// Memory for the pixels that the drawing cache keeps, used again once they are let go. Memory this large comes fresh from
/// the system a page at a time, and first touching it costs about as much as drawing a photo; while a list scrolls, a kept
/// drawing is let go about as often as another is kept.
/// </summary>
internal sealed class PixelMemory
{
    /// <summary>What may lie unused meanwhile: a few cards' worth.</summary>
    private const long MostIdleBytes = 8L << 20;

    private readonly List<Block> _idle = [];
    private readonly Lock _gate = new();
    private long _idleBytes;

    /// <summary>The one that the screen's kept drawings share.</summary>
    public static PixelMemory Shared { get; } = new();

    public long IdleBytes => _idleBytes;

    /// <summary>Paints into cleared memory, and answers an image of it that gives the memory back once it is disposed.</summary>
    public SKImage Paint(SKImageInfo info, Action<SKCanvas> draw)
    {
        var block = Take(info.BytesSize64);
        try
        {
            using (var pixmap = new SKPixmap(info, block.Pointer, info.RowBytes))
            using (var surface = SKSurface.Create(pixmap))
            {
                surface.Canvas.Clear();
                draw(surface.Canvas);
            }

            using var pixels = new SKPixmap(info, block.Pointer, info.RowBytes);
            return SKImage.FromPixels(pixels, (_, _) => Give(block), null)
                ?? throw new InvalidOperationException($"No image could be made of {info.Width} x {info.Height} pixels.");
        }
        catch
        {
            Give(block);
            throw;
        }
    }

    /// <summary>The smallest unused block that holds the bytes without wasting half of itself, or a new one.</summary>
    private Block Take(long bytes)
    {
        lock (_gate)
        {
            var best = -1;
            for (var i = 0; i < _idle.Count; i++)
            {
                if (_idle[i].Bytes >= bytes && _idle[i].Bytes <= 2 * bytes && (best < 0 || _idle[i].Bytes < _idle[best].Bytes))
                {
                    best = i;
                }
            }

            if (best >= 0)
            {
                var block = _idle[best];
                _idle.RemoveAt(best);
                _idleBytes -= block.Bytes;
                return block;
            }
        }

        return new Block(Marshal.AllocHGlobal((nint)bytes), bytes);
    }

    private void Give(Block block)
    {
        lock (_gate)
        {
            if (_idleBytes + block.Bytes <= MostIdleBytes)
            {
                _idle.Add(block);
                _idleBytes += block.Bytes;
                return;
            }
        }

        Marshal.FreeHGlobal(block.Pointer);
    }

    private sealed record Block(nint Pointer, long Bytes);
}
