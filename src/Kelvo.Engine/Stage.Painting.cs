using SkiaSharp;

namespace com.kelvo.engine;

public static partial class Stage
{
    private static readonly List<DrawPass> Passes = [];

    /// <summary>Draws the frame with its top-left corner at the canvas's origin, at <see cref="Display.PixelScale"/>.</summary>
    public static void Paint(SKCanvas canvas)
    {
        LayoutPass.Settle(Root);
        _needsRedraw = false;
        DrawOrder.Collect(Passes);
        canvas.Clear(SKColors.White);
        foreach (var pass in Passes)
        {
            pass.Camera?.Draw(canvas, Display.Size, Display.PixelScale);
            if (pass.Subtree is { } subtree)
            {
                new Painter(canvas, Display.Size, Display.PixelScale).DrawInterface(subtree);
            }
        }

        Passes.Clear();
    }

    /// <summary>The frame as a new texture, which the caller owns.</summary>
    public static Texture Capture()
    {
        var frame = Texture.Paint((int)MathF.Round(Display.PixelSize.X), (int)MathF.Round(Display.PixelSize.Y), Paint);
        RequestRedraw();
        return frame;
    }
}
