using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace com.kelvo.desktop.window;

/// <summary>Draws on the processor, where OpenGL is not to be had.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _frame;

    public void Present(SKSizeI size, Action<SKCanvas> draw)
    {
        if (_frame?.Info.Size != size)
        {
            _frame?.Dispose();
            _frame = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using (var canvas = new SKCanvas(_frame))
        {
            draw(canvas);
        }

        var pixels = SDL_CreateSurfaceFrom(
            size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _frame.GetPixels(), _frame.RowBytes);
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(pixels);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _frame?.Dispose();
}
