/*
 * Repeats a mark in a row along a line or scattered over an area. Both brushes find their spots in
 * the element's own coordinates and hand them to Stamp, which moves the pen there and sends the
 * mark through Paint like any other element. They read the shape afresh and leave the placed path
 * alone because the pen's matrix is applied when the mark itself is painted.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace com.kelvo.content.art;

// A mark is a small drawing around the origin, one unit in radius, that is repeated along a line or over an area.
internal sealed partial class Painter
{
    private const int TriesPerMark = 30;

    private void PaintRow(XElement element, SKPath placed, Pen pen)
    {
        Random dice = element.Dice();
        float[] sizes = Sizes(element);
        // Sizes are radii, so the default gap is the mean diameter: sizes 2 and 4 give 6.
        float gap = element.Number("data-gap", sizes[0] + sizes[^1]);
        using var measure = new SKPathMeasure(_shapes.Shape(element), false, 8);
        do
        {
            // A contour 100 long with a gap of 10 takes 11 marks if open and 10 if closed, where
            // one more would fall on the first. A data-count applies to each contour separately.
            int count = (int)element.Number("data-count", MathF.Round(measure.Length / gap) + (measure.IsClosed ? 0 : 1));
            for (int i = 0; i < count; i++)
            {
                // The lower limit of 1 lets a single mark stand at the start of an open line
                // without a division by zero.
                float along = i / (float)Math.Max(measure.IsClosed ? count : count - 1, 1);
                measure.GetPositionAndTangent(along * measure.Length, out SKPoint at, out SKPoint heading);
                float turn = element.Is("upright") ? 0 : MathF.Atan2(heading.Y, heading.X);
                Stamp(element, at, float.Lerp(sizes[0], sizes[^1], along), turn, dice, pen);
            }
        }
        while (measure.NextContour());
    }

    private void PaintScatter(XElement element, SKPath placed, Pen pen)
    {
        Random dice = element.Dice();
        SKPath area = _shapes.Shape(element);
        SKRect box = area.TightBounds;
        float[] sizes = Sizes(element);
        int count = (int)element.Number("data-count", 20);
        // The query is lazy, so the rolls for a spot alternate with those Stamp makes, and turning
        // it into a list first would change the drawing. An area that fills little of its box can
        // run out of tries and get fewer marks.
        IEnumerable<SKPoint> spots = Enumerable.Range(0, count * TriesPerMark)
            .Select(_ => new SKPoint(dice.Between(box.Left, box.Right), dice.Between(box.Top, box.Bottom)))
            .Where(spot => area.Contains(spot.X, spot.Y));
        foreach (SKPoint spot in spots.Take(count))
        {
            Stamp(element, spot, dice.Between(sizes[0], sizes[^1]), element.Is("upright") ? 0 : dice.Between(0, MathF.Tau), dice, pen);
        }
    }

    private static float[] Sizes(XElement element) => element.Numbers("data-size") is { Length: > 0 } sizes ? sizes : [1];

    private void Stamp(XElement element, SKPoint at, float size, float radians, Random dice, Pen pen)
    {
        if (element.Words("data-tones") is { Length: > 0 } tones)
        {
            pen = pen with { Colour = Tone(element, tones[dice.Next(tones.Length)], pen) };
        }

        // An upright mark keeps its highlight on the left in a mirrored half too.
        float flip = element.Is("upright") && pen.IsMirrored ? -1 : 1;
        // The mark is scaled first, then turned, then moved to its spot.
        SKMatrix placing = SKMatrix.CreateTranslation(at.X, at.Y)
            .PreConcat(SKMatrix.CreateRotation(radians))
            .PreConcat(SKMatrix.CreateScale(size * flip, size));
        Paint(_shapes.Find(element.Text("data-mark") ?? "#dot", element), pen.Transformed(placing));
    }
}
