/*
 * Holds a line as 64 points at equal steps, so that the same fraction on two curves can be matched
 * and blended. AllOf samples the contours of a path, Across blends neighbouring guides and Stretch
 * resamples a piece; all build their result through Trace, which gives the array the length the
 * other methods index by. AddStroke turns the points back into an outline.
 */
using SkiaSharp;

namespace com.kelvo.content.art;

internal enum Taper { Both, Start, End, None }

/// <summary>A subpath as evenly spaced points, so that it can be blended with others and drawn like a brush stroke.</summary>
internal sealed class Curve(SKPoint[] points)
{
    private const int Samples = 64;
    private const float Precision = 16;

    public SKPoint[] Points => points;

    /// <summary>
    /// Sums the 63 chords between neighbours; the gap from last point to first is not counted.
    /// </summary>
    public float Length => Enumerable.Range(1, Samples - 1).Sum(i => SKPoint.Distance(points[i - 1], points[i]));

    /// <summary>
    /// The shoelace formula. The index wraps, so an open curve is closed by a straight line, and
    /// the absolute value drops the direction of travel.
    /// </summary>
    public float Area => MathF.Abs(points.Select((p, i) => Cross(p, points[(i + 1) % Samples])).Sum()) / 2;

    public static List<Curve> AllOf(SKPath path)
    {
        List<Curve> curves = [];
        using var measure = new SKPathMeasure(path, false, Precision);
        do
        {
            if (measure.Length > 0)
            {
                // Trace calls the function at once, before NextContour moves the shared measure
                // on.
                curves.Add(Trace(t => measure.GetPosition(t * measure.Length)));
            }
        }
        while (measure.NextContour());
        return curves;
    }

    /// <summary>The curve that lies a fraction of the way from the first guide to the last.</summary>
    public static Curve Across(IReadOnlyList<Curve> guides, float fraction) => Across(guides, fraction, fraction);

    /// <summary>A curve that drifts from one place among the guides to another as it goes.</summary>
    public static Curve Across(IReadOnlyList<Curve> guides, float from, float to) => Trace(t =>
    {
        // With three guides, 0.75 becomes place 1.5: halfway between the second and third.
        float place = Math.Clamp(float.Lerp(from, to, t), 0, 1) * (guides.Count - 1);
        int first = (int)place;
        return Lerp(guides[first].At(t), guides[Math.Min(first + 1, guides.Count - 1)].At(t), place - first);
    });

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    public SKPoint At(float fraction)
    {
        float place = Math.Clamp(fraction, 0, 1) * (Samples - 1);
        // Capped so that a next point exists: at fraction 1 the place is 63, first is 62 and the
        // remainder 1 yields the last point.
        int first = Math.Min((int)place, Samples - 2);
        return Lerp(points[first], points[first + 1], place - first);
    }

    public Curve Stretch(float from, float to) => Trace(t => At(float.Lerp(Math.Max(from, 0), Math.Min(to, 1), t)));

    /// <summary>Adds the outline of a brush stroke along the curve.</summary>
    public void AddStroke(SKPathBuilder builder, float width, Taper taper)
    {
        var outline = new SKPoint[2 * Samples];
        for (int i = 0; i < Samples; i++)
        {
            SKPoint along = points[Math.Min(i + 1, Samples - 1)] - points[Math.Max(i - 1, 0)];
            // Dividing by the length leaves only the direction of the neighbours' chord; the floor
            // avoids dividing by zero where they coincide.
            float reach = width / 2 * Pressure(i / (Samples - 1f), taper) / Math.Max(along.Length, 1e-6f);
            var side = new SKPoint(-along.Y * reach, along.X * reach);
            outline[i] = points[i] + side;
            // Filled from the back, so the polygon runs down one side and returns along the other.
            outline[^(i + 1)] = points[i] - side;
        }

        builder.AddPoly(outline);
    }

    /// <summary>
    /// Share of the full width at t: Both gives 0.75 at a quarter and 1 in the middle.
    /// </summary>
    private static float Pressure(float t, Taper taper) => taper switch
    {
        Taper.Both => 4 * t * (1 - t),
        Taper.Start => t * (2 - t),
        Taper.End => 1 - t * t,
        _ => 1,
    };

    private static float Cross(SKPoint a, SKPoint b) => a.X * b.Y - a.Y * b.X;

    public static Curve Trace(Func<float, SKPoint> position)
    {
        var traced = new SKPoint[Samples];
        for (int i = 0; i < Samples; i++)
        {
            traced[i] = position(i / (Samples - 1f));
        }

        return new Curve(traced);
    }
}
