/*
 * Draws lines, folds, seams and stitches along a path. Lines and folds go through Strokes, which
 * builds filled shapes that can taper, while seams and stitches stroke the path itself at an even
 * width. The paths arrive already placed, and Width and Blur scale the element's numbers to match
 * them.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace com.kelvo.content.art;

// Brush strokes: each subpath is one, unless data-count asks for that many between them.
internal sealed partial class Painter
{
    private static SKPath Strokes(XElement element, SKPath path, float width)
    {
        if (!Enum.TryParse(element.Text("data-taper") ?? nameof(Taper.Both), ignoreCase: true, out Taper taper))
        {
            throw element.Fault("data-taper is one of both, start, end and none");
        }

        using var builder = new SKPathBuilder();
        // Seeding from the element gives each call the same rolls, so the three passes of a fold
        // share their jitter and stay aligned.
        Random dice = element.Dice();
        float jitter = element.Number("data-jitter");
        foreach (Curve curve in Spread(element, Curve.AllOf(path)))
        {
            // A jitter of 1 trims up to 0.3 from the start and 0.6 from the end, and varies the
            // width from 0.4 to 1.6 times. A jitter of 0 leaves the curve whole.
            curve.Stretch(jitter * dice.Between(0, 0.3f), 1 - jitter * dice.Between(0, 0.6f))
                .AddStroke(builder, width * (1 + jitter * dice.Between(-0.6f, 0.6f)), taper);
        }

        return builder.Detach();
    }

    /// <summary>
    /// A count of 3 puts strokes at 0, 0.5 and 1 between the guides. A count of one or less keeps
    /// the guides themselves, so the divisor is never zero.
    /// </summary>
    private static IEnumerable<Curve> Spread(XElement element, List<Curve> guides) =>
        (int)element.Number("data-count") is var count and > 1
            ? Enumerable.Range(0, count).Select(i => Curve.Across(guides, i / (count - 1f)))
            : guides;

    private void PaintLines(XElement element, SKPath path, Pen pen)
    {
        using SKPath strokes = Strokes(element, path, Width(element, pen, 0.8f));
        Draw(strokes, Ink(LineColour(element, pen, EdgeColour(pen)), pen, Blur(element, pen)));
    }

    /// <summary>
    /// A fold is a light ridge to the upper left, a wide dark valley to the lower right and a thin
    /// crease painted last. Gloss makes the ridge narrower, stronger and sharper: at width 4 and
    /// gloss 0.2 it is 3.36 wide with a blur of 1.26.
    /// </summary>
    private void PaintFolds(XElement element, SKPath path, Pen pen)
    {
        float width = Width(element, pen, 4);
        using SKPath valleys = Strokes(element, path, 1.35f * width).Into(dark => dark.Moved(0.25f * width, 0.15f * width));
        using SKPath ridges = Strokes(element, path, width * (0.9f - 0.3f * pen.Gloss))
            .Into(lit => lit.Moved(-0.75f * width, -0.45f * width));
        using SKPath creases = Strokes(element, path, Math.Min(0.28f * width, 1.3f)).Into(dark => dark.Moved(-0.2f * width, -0.1f * width));
        Draw(ridges, LightInk(0.14f + 0.62f * pen.Gloss, pen, width * (0.36f - 0.22f * pen.Gloss)));
        Draw(valleys, ShadowInk(0.45f + 0.35f * pen.Gloss, pen, 0.34f * width));
        Draw(creases, ShadowInk(0.38f, pen, 0.06f * width));
    }

    private void PaintSeam(XElement element, SKPath path, Pen pen)
    {
        float width = Width(element, pen, 0.6f);
        using SKPath litSide = path.Moved(width, width);
        Draw(litSide, LightInk(0.25f, pen, 0), width);
        Draw(path, Ink(LineColour(element, pen, EdgeColour(pen)).Faded(0.65f), pen), width);
    }

    private void PaintStitches(XElement element, SKPath path, Pen pen)
    {
        float width = Width(element, pen, 0.5f);
        // The round caps set by Ink lengthen each dash by one width: at 0.5, a dash of 1.75 shows
        // as 2.25 and the gap of 1.5 as 1.
        using var dashes = SKPathEffect.CreateDash([3.5f * width, 3 * width], 0);
        SKPaint thread = Ink(LineColour(element, pen, pen.Colour.Pale().Faded(0.7f)), pen);
        thread.PathEffect = dashes;
        Draw(path, thread, width);
    }

    private SKColor LineColour(XElement element, Pen pen, SKColor absent) =>
        element.Text("stroke") is { } tone ? Tone(element, tone, pen) : absent;
}
