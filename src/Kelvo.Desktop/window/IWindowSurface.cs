using SkiaSharp;

namespace com.kelvo.desktop.window;

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    void Present(SKSizeI size, Action<SKCanvas> draw);
}
