using Pixel = System.Drawing.Point;

namespace com.kelvo.avatar;

/// <summary>Finds a few well-spread points on the outline of a picture. Pixels count from the bottom-left corner.</summary>
/// <remarks>
/// It lives in the avatar's namespace rather than the global one: every file of the client is in its feature's namespace.
/// Each search takes an optional trace in place of a debug switch: none, as in every use outside debugging, is the switch
/// off, and a trace keeps the marks and log lines that the switch on asks for.
/// </remarks>
public static class EdgeDetection
{
    private const int SmallestGap = 10;
    private const float GapPerDiagonal = 0.1f;
    private const int MaxTries = 100;
    private const float DegreesBetweenTries = 5;
    private const int MaxSteps = 50000;
    private const float StepLength = 0.25f;

    /// <param name="texture">The layer's own picture, not a duplicate: its pixels are in memory and can be read as they are.</param>
    public static List<Pixel> DoRaycast(
        Cutout texture,
        IEnumerable<AngleArc> angles,
        IEnumerable<InsideSparkle> insideSparkles,
        float alphaThreshold,
        EdgeTrace? debug = null)
    {
        var box = FindOpaqueBoundingBox(texture, alphaThreshold, debug);
        debug?.DrawRect(box, EdgeTrace.Box);
        var minDistance = (int)MathF.Max(SmallestGap, GapPerDiagonal * box.Size.Length());
        List<Pixel> hits = [];
        foreach (var arc in angles)
        {
            if (TryHitTextureEdgeInAnArc(texture, box, arc, alphaThreshold, hits, minDistance, out var hit, debug))
            {
                hits.Add(hit);
            }
        }

        AddOpaquePixelsInside(texture, insideSparkles, alphaThreshold, hits, box, minDistance);
        return RemoveTooClosePixels(hits, SmallestGap);
    }

    /// <summary>Runs from the first opaque column and row to the last, so one pixel has no size; all zero when nothing is opaque.</summary>
    public static Rect FindOpaqueBoundingBox(Cutout texture, float alphaThreshold, EdgeTrace? debug = null)
    {
        for (var y = 0; debug is not null && y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                debug.Visit(new(x, y), texture.AlphaAt(x, y) >= alphaThreshold);
            }
        }

        // At a threshold of 0 or below even a clear pixel counts as opaque, and the picture keeps no clear pixels to find.
        if (alphaThreshold <= 0 && texture is { Width: > 0, Height: > 0 })
        {
            return new Rect(0, 0, texture.Width - 1, texture.Height - 1);
        }

        return texture.FindBounds(alphaThreshold) is { IsEmpty: false } bounds ? new Rect(bounds.Min, bounds.Size - Vector2.One) : default;
    }

    /// <summary>Fans out from the arc's starting angle, past its limits if need be: a sparkle elsewhere is better than none.</summary>
    /// <remarks>The starting angle is cast once, not twice: a second ray along it would meet the same pixel.</remarks>
    public static bool TryHitTextureEdgeInAnArc(
        Cutout texture,
        Rect boundingBox,
        AngleArc angleArc,
        float alphaThreshold,
        List<Pixel> alreadyHitPoints,
        int minDistance,
        out Pixel hitPoint,
        EdgeTrace? debug = null)
    {
        var hits = Enumerable.Range(1, MaxTries - 1)
            .Select(attempt => angleArc.startingAngle + attempt / 2 * (attempt % 2 == 0 ? DegreesBetweenTries : -DegreesBetweenTries))
            .Select(angle => TryHitTextureEdge(texture, boundingBox, angle, alphaThreshold, out var hit, debug) ? hit : (Pixel?)null)
            .OfType<Pixel>();
        return TryPickSpread(hits, alreadyHitPoints, minDistance, out hitPoint);
    }

    /// <summary>Walks from the circle around the box through its centre, to the first opaque pixel.</summary>
    public static bool TryHitTextureEdge(
        Cutout texture, Rect boundingBox, float angle, float alphaThreshold, out Pixel hitPoint, EdgeTrace? debug = null)
    {
        var direction = DirectionOf(angle);
        var start = Vector2.Round(boundingBox.Center + direction * boundingBox.Size.Length() / 2);
        var wasInside = false;
        for (var step = 1; step <= MaxSteps; step++)
        {
            hitPoint = Round(start - direction * StepLength * step);
            var isInside = hitPoint is { X: >= 0, Y: >= 0 } && hitPoint.X < texture.Width && hitPoint.Y < texture.Height;
            var isHit = isInside && texture.AlphaAt(hitPoint.X, hitPoint.Y) >= alphaThreshold;
            debug?.Visit(hitPoint, isHit);
            if (isHit || (wasInside && !isInside))
            {
                return isHit;
            }

            wasInside = isInside;
        }

        hitPoint = default;
        return false;
    }

    public static void AddOpaquePixelsInside(
        Cutout texture,
        IEnumerable<InsideSparkle> insideSparkles,
        float alphaThreshold,
        List<Pixel> hitPoints,
        Rect boundingBox,
        int minDistance)
    {
        var start = hitPoints.Count >= 2 ? CalculateCentroid(hitPoints) : Round(boundingBox.Center);
        foreach (var sparkle in insideSparkles)
        {
            if (TryGetOpaquePixelInside(texture, start, sparkle, alphaThreshold, hitPoints, minDistance, out var pixel))
            {
                hitPoints.Add(pixel);
            }
        }
    }

    public static bool TryGetOpaquePixelInside(
        Cutout texture, Pixel start, InsideSparkle sparkle, float alphaThreshold, List<Pixel> hitPoints, int minDistance, out Pixel pixel)
    {
        var stride = DirectionOf(sparkle.displacementDirection) * sparkle.displacementAmount;
        var opaque = Enumerable.Range(1, MaxTries)
            .Select(attempt => Round(new Vector2(start.X, start.Y) + stride * attempt))
            .Where(candidate => texture.AlphaAt(candidate.X, candidate.Y) >= alphaThreshold);
        return TryPickSpread(opaque, hitPoints, minDistance, out pixel);
    }

    public static List<Pixel> RemoveTooClosePixels(List<Pixel> hitPoints, int minDistance)
    {
        List<Pixel> kept = [];
        foreach (var point in hitPoints)
        {
            if (FindNeighbour(point, kept, minDistance) is { } near)
            {
                Log.Info($"sparkle [{point.X} , {point.Y}] too close to sparkle [{near.X} , {near.Y}], filtering it out");
            }
            else
            {
                kept.Add(point);
            }
        }

        return kept;
    }

    public static Pixel CalculateCentroid(List<Pixel> vertices) =>
        new(vertices.Sum(vertex => vertex.X) / vertices.Count, vertices.Sum(vertex => vertex.Y) / vertices.Count);

    /// <summary>Picks the first candidate that keeps its distance from the points taken, or else the first of all.</summary>
    private static bool TryPickSpread(IEnumerable<Pixel> candidates, List<Pixel> taken, int minDistance, out Pixel picked)
    {
        Pixel? fallback = null;
        foreach (var candidate in candidates)
        {
            if (FindNeighbour(candidate, taken, minDistance) is null)
            {
                picked = candidate;
                return true;
            }

            fallback ??= candidate;
        }

        picked = fallback ?? default;
        return fallback is not null;
    }

    private static Pixel? FindNeighbour(Pixel point, List<Pixel> others, int within) =>
        others.FindIndex(other => float.Hypot(other.X - point.X, other.Y - point.Y) < within) is >= 0 and var index ? others[index] : null;

    private static Vector2 DirectionOf(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static Pixel Round(Vector2 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Y));

    /// <summary>Where around a picture to look, in degrees anticlockwise from the right.</summary>
    public readonly struct AngleArc(float startingAngle, float minAngle, float maxAngle)
    {
        public readonly float startingAngle = startingAngle;
        public readonly float minAngle = minAngle;
        public readonly float maxAngle = maxAngle;
    }

    /// <summary>The stride, in pixels and degrees, of the search for a point within a picture.</summary>
    public readonly struct InsideSparkle(float displacementAmount, float displacementDirection)
    {
        public readonly float displacementAmount = displacementAmount;
        public readonly float displacementDirection = displacementDirection;
    }
}
