/*
 * Keeps one bitmap from call to call, lets the callback paint on it, and copies just the changed
 * rectangle to the window, starting with a new bitmap whenever the size differs.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace com.kelvo.desktop.window;

/// <summary>Draws on the processor, where OpenGL is not to be had.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _frame;

    public void Present(SKSizeI size, Func<SKCanvas, bool, SKRectI> draw)
    {
        var frame = _frame?.Info.Size == size ? _frame : null;
        var holdsLastFrame = frame is not null;
        if (frame is null)
        {
            _frame?.Dispose();
            _frame = frame = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        SKRectI changed;
        // The canvas is disposed before the bitmap's pixels are read below.
        using (var canvas = new SKCanvas(frame))
        {
            changed = draw(canvas, holdsLastFrame);
        }

        if (changed.IsEmpty)
        {
            return;
        }

        // The surface borrows the bitmap's memory, so it is destroyed here while the bitmap lives
        // on. Bgra8888 and XRGB8888 have the same byte layout on little-endian machines, with
        // alpha ignored.
        var pixels = SDL_CreateSurfaceFrom(
            size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes);
        var part = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_BlitSurface(pixels, &part, SDL_GetWindowSurface(window), &part);
        SDL_DestroySurface(pixels);
        SDL_UpdateWindowSurfaceRects(window, &part, 1);
    }

    public void Dispose() => _frame?.Dispose();
}
