/*
 * Walks a tree of elements and paints each with a pen that carries the inherited matrix, colour,
 * opacity and surface. Paint decides whether an element shows and updates the pen, PaintOneSide
 * sets clips and the element's transform, and ApplyBrush picks the brush; groups, details and
 * marks lead back into Paint. Pens are changed only by copying, so nothing leaks from an element
 * to its siblings. The painter has to be disposed of to release its shapes and prints, but the
 * canvas stays with the caller.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>Paints the elements of a drawing onto a canvas in the figure's units, by the conventions in the art folder's README.</summary>
internal sealed partial class Painter(SKCanvas canvas, Sitting sitting) : IDisposable
{
    private readonly ShapeReader _shapes = new(sitting.Scopes);

    public void Paint(IEnumerable<XElement> elements)
    {
        // The palette has to know the tone "main", or reading the value throws.
        var pen = new Pen(SKMatrix.Identity, sitting.Palette.Find("main", default)!.Value);
        foreach (XElement element in elements)
        {
            Paint(element, pen);
        }
    }

    public void Dispose()
    {
        _shapes.Dispose();
        _body?.Dispose();
        foreach (SKShader print in _prints.Values)
        {
            print.Dispose();
        }
    }

    /// <summary>
    /// With data-when="coat cape" an element shows only in those two styles, and data-unless wins
    /// if it names the style too. A null style matches no word, so it hides whatever has a
    /// data-when.
    /// </summary>
    public static bool IsWornIn(XElement element, string? style) =>
        (element.Text("data-when") is null || element.Words("data-when").Contains(style)) && !element.Words("data-unless").Contains(style);

    private void Paint(XElement element, Pen pen)
    {
        // Within a mirrored group, a child of class "left" is painted only in the first half and
        // one of class "right" only in the reflected half.
        if (!IsWornIn(element, sitting.Style) || element.Is(pen.IsMirrored ? "left" : "right"))
        {
            return;
        }

        // Opacities multiply on the way down: 0.5 inside 0.5 gives 0.25. Once set, atop is passed
        // on to the children.
        pen = pen with { Opacity = pen.Opacity * element.Number("opacity", 1), IsAtop = pen.IsAtop || element.Is("atop") };
        // "none" and gradients leave the inherited colour alone, because they are dealt with when
        // the shape is filled.
        if (element.Words("fill") is [var fill, ..] && fill != "none" && !IsGradient(fill))
        {
            pen = pen with { Colour = Tone(element, fill, pen) };
        }

        PaintOneSide(element, pen);
        if (element.Is("mirror"))
        {
            // The flag is toggled, not set, so a mirrored element inside a mirrored half counts as
            // unmirrored again.
            PaintOneSide(element, pen.Transformed(Figure.Mirror) with { IsMirrored = !pen.IsMirrored });
        }
    }

    private void PaintOneSide(XElement element, Pen outer)
    {
        int saved = canvas.Save();
        // Clips use the pen from before the element's own transform, so their areas do not move
        // with it.
        Clip(element, "data-inside", SKClipOperation.Intersect, outer);
        if (sitting.Style != Sitting.Alone)
        {
            Clip(element, "data-behind", SKClipOperation.Difference, outer);
        }

        Clip(element, "data-outside", SKClipOperation.Difference, outer);
        Pen pen = outer.Transformed(element.Transform());
        if (element.Text("data-fade") is null && element.Text("data-defocus") is null)
        {
            ApplyBrush(element, pen);
        }
        else
        {
            PaintApart(element, pen);
        }

        // Removes the clips and also closes the layer that PaintApart leaves open, which is the
        // moment that layer is merged.
        canvas.RestoreToCount(saved);
    }

    private void ApplyBrush(XElement element, Pen pen)
    {
        // A material class wins over a brush class, and either wins over the element's name. A
        // "use" with a stroke or blur of its own falls through to PaintPlain, so that these apply
        // to its shape.
        if (Material.Of(element) is { } material)
        {
            PaintPiece(element, material, pen);
        }
        else if (element.Words("class").Select(BrushNamed).FirstOrDefault(brush => brush is not null) is { } brush)
        {
            using SKPath path = Place(_shapes.Shape(element), pen);
            brush(element, path, pen);
        }
        else if (element.Name.LocalName == "g")
        {
            PaintAll(element.Elements(), pen);
        }
        else if (element.Name.LocalName == "use" && element.Text("stroke") is null && element.Text("data-blur") is null)
        {
            Paint(_shapes.Target(element), pen);
        }
        else
        {
            PaintPlain(element, pen);
        }
    }

    /// <summary>
    /// Returns null for other words, so a class such as "mirror" or "upright" can stand beside the
    /// brush's name.
    /// </summary>
    private Action<XElement, SKPath, Pen>? BrushNamed(string name) => name switch
    {
        "shade" => PaintShade,
        "light" => PaintLight,
        "fold" => PaintFolds,
        "line" => PaintLines,
        "seam" => PaintSeam,
        "stitch" => PaintStitches,
        "strands" => PaintStrands,
        "tresses" => PaintTresses,
        "row" => PaintRow,
        "scatter" => PaintScatter,
        _ => null,
    };

    private void PaintAll(IEnumerable<XElement> elements, Pen pen)
    {
        foreach (XElement element in elements)
        {
            Paint(element, pen);
        }
    }

    private void PaintApart(XElement element, Pen pen)
    {
        float defocus = element.Number("data-defocus");
        using SKImageFilter? lens = defocus > 0 ? SKImageFilter.CreateBlur(defocus, defocus) : null;
        using var merge = new SKPaint { ImageFilter = lens, BlendMode = pen.IsAtop ? SKBlendMode.SrcATop : SKBlendMode.SrcOver };
        // The layer lets blur and fade act on the finished element as a whole, not on each stroke.
        canvas.SaveLayer(merge);
        // The layer starts empty, so painting atop would leave nothing in it; the merging paint
        // takes over that mode. Clearing the surface also keeps shadows from multiplying against
        // the empty layer.
        ApplyBrush(element, pen with { IsAtop = false, Surface = null });
        if (element.Numbers("data-fade") is [var x1, var y1, var x2, var y2])
        {
            using var ramp = SKShader.CreateLinearGradient(
                Place(new SKPoint(x1, y1), pen), Place(new SKPoint(x2, y2), pen), [SKColors.Black, SKColors.Empty], SKShaderTileMode.Clamp);
            // Keeps the layer in proportion to the ramp's alpha: whole at the first point, gone at
            // the second. It has to be drawn before the layer is closed.
            using var eraser = new SKPaint { Shader = ramp, BlendMode = SKBlendMode.DstIn };
            canvas.DrawPaint(eraser);
        }
    }

    private void Clip(XElement element, string attribute, SKClipOperation operation, Pen pen)
    {
        if (element.Text(attribute) is not null)
        {
            using SKPath area = _shapes.Area(element, attribute).Into(path => Place(path, pen));
            canvas.ClipPath(area, operation, antialias: true);
        }
    }

    /// <summary>
    /// The matrix comes first and the warp second, so the warp works in the figure's units and not
    /// in the element's.
    /// </summary>
    private SKPath Place(SKPath shape, Pen pen) =>
        sitting.Warp is { } warp ? shape.Transformed(pen.Matrix).Into(warp.Map) : shape.Transformed(pen.Matrix);

    private SKPoint Place(SKPoint point, Pen pen) => sitting.Warp?.Map(pen.Matrix.MapPoint(point)) ?? pen.Matrix.MapPoint(point);

    private SKColor Tone(XElement element, string name, Pen pen) =>
        sitting.Palette.Find(name, pen.Colour) ?? throw element.Fault($"\"{name}\" is not a tone");
}
