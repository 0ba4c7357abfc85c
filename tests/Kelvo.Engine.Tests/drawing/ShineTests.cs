/*
 * Checks that the shine which Shape draws over a strip matches a plain gradient shaded over the
 * whole shape. The theory renders the shape once with its shine and once without, lays
 * ShadeWholeShape over the second, and compares the two bitmaps byte by byte.
 */
using SkiaSharp;

namespace com.kelvo.tests;

public sealed class ShineTests
{
    private static readonly Vector2 Size = new(148, 44);
    private static readonly Rgba Light = Rgba.White.WithAlpha(0.55f);

    public static TheoryData<float, float, float> Bands => new()
    {
        { 0.02f, 20, 0.47f },
        { 0.3f, 20, 0.47f },
        { 0.5f, 20, 1 },
        { 0.7f, 0, 2.3f },
        { 0.98f, -35, 1.6f },
        { 0.5f, 60, 0.8f },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void AShineShadedOnlyOverItsStripGivesThePixelsOfTheWholeShapeShaded(float offset, float slant, float scale)
    {
        var shape = new Shape { Color = new Rgba(0.2f, 0.4f, 0.9f), Radius = 22, Shine = new Shine(Light, offset, Slant: slant) };
        var context = new DrawContext(Size, 1, scale);

        using var drawn = Render(scale, canvas => shape.Draw(canvas, context));
        shape.Shine = null;
        using var whole = Render(scale, canvas =>
        {
            shape.Draw(canvas, context);
            ShadeWholeShape(canvas, offset, slant);
        });

        // The gradient is stepped from where its shading starts, so a channel may round the other way; a pixel of the band left
        // out would differ by more.
        var (expected, seen) = (whole.Bytes, drawn.Bytes);
        var worst = expected.Zip(seen, (a, b) => Math.Abs(a - b)).Max();

        Assert.InRange(worst, 0, 1);
    }

    /// <summary>The band as a gradient over all of the shape, which is the look that the strip must give.</summary>
    private static void ShadeWholeShape(SKCanvas canvas, float offset, float slant)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(slant));
        // Half the band's width measured along x, slant included, so at offsets 0 and 1 the band
        // only just clears the shape. With no slant it is 24: the middle runs from -24 to 172, and
        // offset 0.7 puts it at 113.2.
        var reach = (48 + Size.Y * MathF.Abs(sin)) / 2 / cos;
        var middle = new SKPoint(float.Lerp(-reach, Size.X + reach, offset), Size.Y / 2);
        var half = new SKPoint(cos * 24, sin * 24);
        // Both ends are fully transparent and Clamp extends them, so nothing outside the band is
        // tinted.
        using var band = SKShader.CreateLinearGradient(
            middle - half, middle + half, [Light.ToSkia(0), Light.ToSkia(), Light.ToSkia(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Shader = band };
        canvas.DrawRoundRect(new SKRoundRect(SKRect.Create(Size.X, Size.Y), 22), paint);
    }

    private static SKBitmap Render(float scale, Action<SKCanvas> draw)
    {
        // Wide enough for the largest scale: at 2.3 the shape ends near 354 by 123. The caller
        // disposes the bitmap.
        var pixels = new SKBitmap(400, 150, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(new SKColor(0xE8, 0xDD, 0xD0));
        canvas.Translate(13.3f, 21.7f);
        canvas.Scale(scale);
        draw(canvas);
        return pixels;
    }
}
