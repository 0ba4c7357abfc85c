/*
 * Builds the paints that the brushes use and holds the brushes for plain shapes, shadows and
 * highlights. Ink makes the basic paint from the pen, ShadowInk and LightInk adapt it, and Draw
 * uses it and disposes of it, so a paint serves for one draw. Paths are drawn after being placed,
 * which is why blurs and widths read from an element are multiplied by the pen's scale.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace com.kelvo.content.art;

// Plain fills and strokes, soft shadows and highlights, and the paints that all brushes share.
internal sealed partial class Painter
{
    private const float SoftBlur = 3;

    private static bool IsGradient(string fill) => fill.StartsWith("url(", StringComparison.Ordinal);

    /// <summary>
    /// The paint keeps its own reference to the mask filter, so the local one can be released here.
    /// The caller owns the returned paint and hands it on to Draw.
    /// </summary>
    private static SKPaint Ink(SKColor colour, Pen pen, float blur = 0)
    {
        using SKMaskFilter? softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = colour.Faded(pen.Opacity),
            MaskFilter = softening,
            BlendMode = pen.IsAtop ? SKBlendMode.SrcATop : SKBlendMode.SrcOver,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    // On an opaque piece a shadow multiplies, so that a print keeps its colours in it.
    private static SKPaint ShadowInk(float strength, Pen pen, float blur)
    {
        // Without a surface, or on a sheer one, the shadow is plain dark ink at 80 percent of the
        // strength.
        if (pen.Surface is not { IsSheer: false } surface)
        {
            return Ink(pen.Colour.Deep().Faded(strength * 0.8f), pen, blur);
        }

        SKPaint paint = Ink((surface.ShadowTint ?? pen.Colour.ShadowTint()).Faded(strength), pen, blur);
        // Replaces the blend mode that Ink chose from the pen.
        paint.BlendMode = SKBlendMode.Multiply;
        return paint;
    }

    private static SKPaint LightInk(float strength, Pen pen, float blur) => Ink(pen.Colour.Pale().Faded(strength), pen, blur);

    private static float Blur(XElement element, Pen pen, float absent = 0) => element.Number("data-blur", absent) * pen.Scale;

    private static float Width(XElement element, Pen pen, float absent) => element.Number("stroke-width", absent) * pen.Scale;

    /// <summary>Fills the path, or strokes it if given a width, and disposes of the paint.</summary>
    private void Draw(SKPath path, SKPaint paint, float strokeWidth = 0)
    {
        using (paint)
        {
            // A width of zero means a fill here, whereas Skia would stroke a hairline with it.
            paint.IsStroke = strokeWidth > 0;
            paint.StrokeWidth = strokeWidth;
            canvas.DrawPath(path, paint);
        }
    }

    private void PaintPlain(XElement element, Pen pen)
    {
        using SKPath path = Place(_shapes.Shape(element), pen);
        string? stroke = element.Text("stroke");
        // An element with a stroke but no fill attribute is only stroked. One with neither is
        // filled in the pen's colour.
        if (element.Text("fill") is { } fill ? fill != "none" : stroke is null)
        {
            Draw(path, Fill(element, path, pen));
        }

        if (stroke is not null)
        {
            Draw(path, Ink(Tone(element, stroke, pen), pen, Blur(element, pen)), Width(element, pen, 1));
        }
    }

    private void PaintShade(XElement element, SKPath path, Pen pen)
    {
        using SKPath area = AreaOrStrokes(element, path, pen);
        Draw(area, ShadowInk(0.6f, pen, Blur(element, pen, SoftBlur)));
    }

    private void PaintLight(XElement element, SKPath path, Pen pen)
    {
        using SKPath area = AreaOrStrokes(element, path, pen);
        // From no gloss to full gloss the strength rises from 0.2 to 0.85 and the default blur
        // falls from 3.6 to 1.2, before scaling.
        Draw(area, LightInk(0.2f + 0.65f * pen.Gloss, pen, Blur(element, pen, SoftBlur * (1.2f - 0.8f * pen.Gloss))));
    }

    /// <summary>
    /// The caller disposes of the result, so the area is returned as a copy: the path itself still
    /// belongs to ApplyBrush.
    /// </summary>
    private static SKPath AreaOrStrokes(XElement element, SKPath path, Pen pen) =>
        element.Text("stroke-width") is null ? new SKPath(path) : Strokes(element, path, Width(element, pen, 1));

    /// <summary>
    /// Paint has already put a plain tone into the pen, so only a gradient is looked up here:
    /// "url(#a)" finds "#a". The shader replaces the paint's colour, but the paint's alpha still
    /// fades it.
    /// </summary>
    private SKPaint Fill(XElement element, SKPath path, Pen pen)
    {
        SKPaint paint = Ink(pen.Colour, pen, Blur(element, pen));
        if (element.Text("fill") is { } fill && IsGradient(fill))
        {
            using SKShader gradient = Gradient(_shapes.Find(fill["url(".Length..^1], element), path.TightBounds, pen);
            paint.Shader = gradient;
        }

        return paint;
    }

    private SKShader Gradient(XElement gradient, SKRect box, Pen pen)
    {
        SKColor ColourOf(XElement stop) => Tone(stop, stop.Text("stop-color") ?? "own", pen).Faded(stop.Number("stop-opacity", 1));
        SKColor[] colours = [.. gradient.Elements().Select(ColourOf)];
        // Offsets have to be written as fractions, since "50%" is not a number to ParseNumbers and
        // throws.
        float[] offsets = [.. gradient.Elements().Select(stop => stop.Number("offset"))];
        // User space coordinates follow the pen's matrix. Otherwise the unit square is stretched
        // over the box of the placed path: with a box 40 by 20 at (10, 5), the point (0.5, 0.5)
        // lands on (30, 15).
        SKMatrix space = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? pen.Matrix
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        SKPoint Point(string x, string y, float absentX, float absentY) => new(gradient.Number(x, absentX), gradient.Number(y, absentY));

        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(
                Point("cx", "cy", 0.5f, 0.5f), gradient.Number("r", 0.5f), colours, offsets, SKShaderTileMode.Clamp, space)
            : SKShader.CreateLinearGradient(
                Point("x1", "y1", 0, 0), Point("x2", "y2", 1, 0), colours, offsets, SKShaderTileMode.Clamp, space);
    }
}
