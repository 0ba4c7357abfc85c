using SkiaSharp;

namespace com.kelvo.desktop.window;

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <param name="draw">
    /// Draws on a canvas of that size, told whether the canvas still holds the frame drawn last, and answers the pixels it changed.
    /// </param>
    void Present(SKSizeI size, Func<SKCanvas, bool, SKRectI> draw);
}
