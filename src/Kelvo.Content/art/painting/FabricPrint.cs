using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>Makes a repeating shader of a fabric's drawing.</summary>
internal static class FabricPrint
{
    // Fine weaves shimmer unless the tile has some pixels to spare.
    private const float LeastPixelsPerUnit = 2;

    public static SKShader Create(Drawing fabric, Sitting sitting, float pixelsPerUnit)
    {
        SKRect tile = fabric.Root.Box("viewBox") ?? throw fabric.Root.Fault("a fabric needs a viewBox");
        float density = Math.Max(pixelsPerUnit, LeastPixelsPerUnit);
        var size = new SKSizeI((int)MathF.Ceiling(tile.Width * density), (int)MathF.Ceiling(tile.Height * density));
        using SKImage image = Pictures.Render(tile, size, canvas => PaintSeamless(canvas, fabric, sitting, tile));
        return image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
            SKMatrix.CreateScale(tile.Width / size.Width, tile.Height / size.Height));
    }

    // What a motif spills over one edge comes back in at the opposite one.
    private static void PaintSeamless(SKCanvas canvas, Drawing fabric, Sitting sitting, SKRect tile)
    {
        using var recorder = new SKPictureRecorder();
        using (var painter = new Painter(recorder.BeginRecording(SKRect.Inflate(tile, tile.Width, tile.Height)), sitting))
        {
            painter.Paint(fabric.Layer(null));
        }

        using SKPicture motif = recorder.EndRecording();
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            canvas.DrawPicture(motif, (neighbour % 3 - 1) * tile.Width, (neighbour / 3 - 1) * tile.Height);
        }
    }
}
