using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>Path arithmetic. Each method returns a new path.</summary>
internal static class Paths
{
    private const float CurvePrecision = 8;

    /// <summary>Replaces a path by one made from it, and disposes of the first.</summary>
    public static SKPath Into(this SKPath path, Func<SKPath, SKPath> change)
    {
        using (path)
        {
            return change(path);
        }
    }

    public static SKPath Transformed(this SKPath path, SKMatrix matrix)
    {
        using var builder = new SKPathBuilder { FillType = path.FillType };
        builder.AddPath(path, in matrix);
        return builder.Detach();
    }

    public static SKPath Polygon(IEnumerable<SKPoint> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.ToArray());
        return builder.Detach();
    }

    public static SKPath Moved(this SKPath path, float x, float y) => path.Transformed(SKMatrix.CreateTranslation(x, y));

    // Skia gives up on some nearly coincident edges; the first path is then the closest answer.
    public static SKPath Combine(this SKPath path, SKPath other, SKPathOp operation) => path.Op(other, operation) ?? new SKPath(path);

    /// <summary>Merges the paths and disposes of them.</summary>
    public static SKPath Union(IEnumerable<SKPath> paths) =>
        paths.Aggregate((all, next) => all.Into(left => next.Into(right => left.Combine(right, SKPathOp.Union))));

    public static SKPath Grown(this SKPath path, float distance)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 2 * distance, StrokeJoin = SKStrokeJoin.Round };
        using SKPath rim = pen.GetFillPath(path, CurvePrecision);
        return path.Combine(rim, SKPathOp.Union);
    }

    /// <summary>Everything near the path but the path itself.</summary>
    public static SKPath Surroundings(this SKPath path, float margin)
    {
        using var builder = new SKPathBuilder(path) { FillType = SKPathFillType.EvenOdd };
        builder.AddRect(SKRect.Inflate(path.Bounds, margin, margin));
        return builder.Detach();
    }

    /// <summary>Continues each subpath back along its mirror image, and closes it if it began on the centre line.</summary>
    public static SKPath JoinWithMirror(SKPath half)
    {
        using var whole = new SKPathBuilder();
        using var measure = new SKPathMeasure(half, false, CurvePrecision);
        do
        {
            using var builder = new SKPathBuilder();
            if (!measure.GetSegment(0, measure.Length, builder, true))
            {
                continue;
            }

            using SKPath left = builder.Detach();
            using SKPath right = left.Transformed(Figure.Mirror);
            builder.ReverseAddPath(right);
            using SKPath back = builder.Detach();
            whole.AddPath(left);
            whole.AddPath(back, SKPathAddMode.Extend);
            if (MathF.Abs(left[0].X - Figure.CentreX) < 0.01f)
            {
                whole.Close();
            }
        }
        while (measure.NextContour());
        return whole.Detach();
    }

    /// <summary>About how wide the shape is across its limbs: twice its area over its perimeter.</summary>
    public static float Thickness(this SKPath path)
    {
        List<Curve> contours = Curve.AllOf(path);
        float perimeter = contours.Sum(contour => contour.Length);
        return perimeter > 0 ? 2 * contours.Sum(contour => contour.Area) / perimeter : 0;
    }
}
