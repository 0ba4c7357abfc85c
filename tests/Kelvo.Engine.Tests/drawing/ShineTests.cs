using SkiaSharp;

namespace com.kelvo.tests;

public sealed class ShineTests
{
    private static readonly Rgba Gold = new(0.95f, 0.8f, 0.3f);

    /// <summary>Shape size, scale on the canvas, where the shine is, its width and slant.</summary>
    public static TheoryData<float, float, float, float, float, float> Shines => new()
    {
        { 148, 44, 1.13f, 0.3f, 48, 20 },
        { 148, 44, 1.13f, 0.02f, 48, 20 },
        { 148, 44, 1.13f, 0.98f, 48, 20 },
        { 153, 28, 2f, 0.5f, 24, -35 },
        { 40, 120, 1, 0.6f, 80, 60 },
        { 93, 32, 1.5f, 0.45f, 48, 0 },
    };

    [Theory]
    [MemberData(nameof(Shines))]
    public void AShineLeavesTheSamePixelsAsItsBandDrawnOverTheWholeShape(
        float width, float height, float scale, float offset, float bandWidth, float slant)
    {
        var shine = new Shine(Rgba.White.WithAlpha(0.8f), offset, bandWidth, slant);
        var shape = new Shape { Color = Gold, Radius = Corners.Round, Shine = shine };
        var context = new DrawContext(new Vector2(width, height), 1, scale);

        using var drawn = Paint(scale, canvas => shape.Draw(canvas, context));
        using var expected = Paint(scale, canvas =>
        {
            new Shape { Color = Gold, Radius = Corners.Round }.Draw(canvas, context);
            DrawBandOverAll(canvas, context, shine);
        });

        Assert.Equal(expected.Bytes, drawn.Bytes);
    }

    private static SKBitmap Paint(float scale, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(400, 300);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.SlateGray);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, 20.3f, 17.6f));
        draw(canvas);
        return bitmap;
    }

    /// <summary>The band as a gradient across the whole outline, which is clear away from it.</summary>
    private static void DrawBandOverAll(SKCanvas canvas, DrawContext context, Shine shine)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(shine.Slant));
        var reach = (shine.Width + context.Size.Y * MathF.Abs(sin)) / 2 / cos;
        var middle = new SKPoint(float.Lerp(-reach, context.Size.X + reach, shine.Offset), context.Size.Y / 2);
        var half = new SKPoint(cos * shine.Width / 2, sin * shine.Width / 2);
        var clear = shine.Color.ToSkia(0);
        using var band =
            SKShader.CreateLinearGradient(middle - half, middle + half, [clear, shine.Color.ToSkia(), clear], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Shader = band };
        canvas.DrawRoundRect(Corners.Round.Around(context.Bounds), paint);
    }
}
