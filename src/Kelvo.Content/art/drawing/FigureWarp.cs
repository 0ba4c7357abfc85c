using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>
/// Bends the symmetrical figure that everything is drawn on into a body type and into the pose: weight on one leg; hips,
/// shoulders and head tilted against each other. The head is the same for every body type.
/// </summary>
internal sealed class FigureWarp(FigureWarp.Profile girth)
{
    private const float LongestPiece = 14;

    // How far from the centre line a change of girth has its full effect; arms beyond it are carried along, not stretched.
    private const float TorsoReach = 62;
    private const float LegReach = 9;
    private const float TiltReach = 110;

    private static readonly SKMatrix HeadTilt = SKMatrix.CreateRotationDegrees(3, Figure.CentreX, 185);
    private static readonly Profile HeadShare = new((194, 1), (232, 0));
    private static readonly Profile Sway = new((225, 0), (515, -13), (930, 1));
    private static readonly Profile Tilt = new((205, 0), (245, -0.04f), (300, -0.035f), (470, 0.085f), (700, 0.05f), (900, 0));
    private static readonly Profile FreeLeg = new((520, 0), (705, -3), (915, 12));

    // Keeps the points of her shoes inside the photograph.
    private static readonly Profile Lift = new((640, 0), (900, 11));

    private static readonly FigureWarp Classic = new(new((0, 0)));
    private static readonly FigureWarp Slender = new(new((205, 0), (290, -5), (500, -8), (860, 0)));
    private static readonly FigureWarp Curvy = new(new((195, 0), (320, 17), (520, 25), (740, 13), (930, 1)));

    public static FigureWarp For(BodyType body) => body switch
    {
        BodyType.Slender => Slender,
        BodyType.Curvy => Curvy,
        _ => Classic,
    };

    public SKPoint Map(SKPoint point)
    {
        float across = point.X - Figure.CentreX;
        float widening = girth.At(point.Y) * MathF.Tanh(across / TorsoReach);
        float step = FreeLeg.At(point.Y) * (1 + MathF.Tanh(across / LegReach)) / 2;
        float drop = Tilt.At(point.Y) * TiltReach * MathF.Tanh(across / TiltReach);
        SKPoint nodded = Curve.Lerp(point, HeadTilt.MapPoint(point), HeadShare.At(point.Y));
        return nodded + new SKPoint(widening + step + Sway.At(point.Y), drop - Lift.At(point.Y));
    }

    public SKPath Map(SKPath path)
    {
        using var builder = new SKPathBuilder { FillType = path.FillType };
        using SKPath.Iterator segments = path.CreateIterator(false);
        var p = new SKPoint[4];
        for (SKPathVerb verb = segments.Next(p); verb != SKPathVerb.Done; verb = segments.Next(p))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    builder.MoveTo(Map(p[0]));
                    break;
                case SKPathVerb.Line:
                    AddCubic(builder, p[0], Curve.Lerp(p[0], p[1], 1 / 3f), Curve.Lerp(p[0], p[1], 2 / 3f), p[1]);
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    float weight = verb == SKPathVerb.Conic ? segments.ConicWeight() : 1;
                    float pull = 4 * weight / (3 * (1 + weight));
                    AddCubic(builder, p[0], Curve.Lerp(p[0], p[1], pull), Curve.Lerp(p[2], p[1], pull), p[2]);
                    break;
                case SKPathVerb.Cubic:
                    AddCubic(builder, p[0], p[1], p[2], p[3]);
                    break;
                default:
                    builder.Close();
                    break;
            }
        }

        return builder.Detach();
    }

    // Moving the control points of a short piece moves the piece itself, near enough; a long one is halved first.
    private void AddCubic(SKPathBuilder builder, SKPoint a, SKPoint b, SKPoint c, SKPoint d)
    {
        if ((b - a).Length + (c - b).Length + (d - c).Length <= LongestPiece)
        {
            builder.CubicTo(Map(b), Map(c), Map(d));
            return;
        }

        (SKPoint ab, SKPoint bc, SKPoint cd) = (Middle(a, b), Middle(b, c), Middle(c, d));
        (SKPoint abc, SKPoint bcd) = (Middle(ab, bc), Middle(bc, cd));
        AddCubic(builder, a, ab, abc, Middle(abc, bcd));
        AddCubic(builder, Middle(abc, bcd), bcd, cd, d);
    }

    private static SKPoint Middle(SKPoint a, SKPoint b) => Curve.Lerp(a, b, 0.5f);

    /// <summary>A quantity that eases from one height on the figure to the next.</summary>
    internal sealed class Profile(params (float Y, float Value)[] keys)
    {
        public float At(float y)
        {
            int next = Array.FindIndex(keys, key => key.Y > y);
            if (next <= 0)
            {
                return keys[next == 0 ? 0 : ^1].Value;
            }

            float t = (y - keys[next - 1].Y) / (keys[next].Y - keys[next - 1].Y);
            return float.Lerp(keys[next - 1].Value, keys[next].Value, t * t * (3 - 2 * t));
        }
    }
}
