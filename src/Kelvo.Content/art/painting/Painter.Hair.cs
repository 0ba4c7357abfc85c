/*
 * Paints hair either as strands alone or as tresses, which are a solid mass, then overlapping
 * locks, then the same strands on top. Both brushes turn the element's path into guide curves and
 * interpolate between them, by a place across the guides and a distance from root to tip. The
 * irregularities of each brush come from one Random seeded by the element, so adding, removing or
 * reordering rolls changes all that follow.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace com.kelvo.content.art;

// Hair is combed between guide curves, each running from root to tip.
internal sealed partial class Painter
{
    private const int StrandsPerLock = 4;
    private const int UsualLocks = 14;
    private const float UsualRaggedness = 0.12f;

    /// <summary>
    /// The path is already mirrored when it arrives, but the swing is a plain number and has to be
    /// negated by hand. Unless data-wave holds exactly two numbers, the swing is zero.
    /// </summary>
    private static HairFlow Flow(XElement element, SKPath guides, Pen pen) => element.Numbers("data-wave") is [var swing, var waves]
        ? new HairFlow(Curve.AllOf(guides), pen.IsMirrored ? -swing : swing, waves)
        : new HairFlow(Curve.AllOf(guides), 0, 1);

    private void PaintTresses(XElement element, SKPath path, Pen pen)
    {
        HairFlow flow = Flow(element, path, pen);
        Random dice = element.Dice();
        // Sets how far short of the tips the hair may stop. At 0.12 the mass reaches 0.844 of the
        // way and the locks end between 0.88 and 1, so the mass stays hidden behind them.
        float ragged = element.Number("data-jitter", UsualRaggedness);
        int locks = (int)element.Number("data-count", UsualLocks);
        using SKPath mass = HairMass(flow, 1 - 1.3f * ragged);
        Cast(mass, element.Number("data-cast", 1.6f), pen);
        Draw(mass, Ink(pen.Colour.Mix(pen.Colour.Shade(), 0.7f), pen));

        // A lock is wider than the distance to the next and covers part of its neighbours, so a
        // shuffled order keeps the overlaps from all running one way.
        int[] order = [.. Enumerable.Range(0, locks)];
        dice.Shuffle(order);
        foreach (int index in order)
        {
            PaintLock(flow, (index + 0.5f) / locks, 1.1f / locks, 1 - dice.Between(0, ragged), dice, pen);
        }

        PaintStrands(element, path, pen);
    }

    /// <summary>
    /// Runs down the first guide, across the guides at the reach, back up the last guide and across
    /// the roots. It needs at least one guide.
    /// </summary>
    private static SKPath HairMass(HairFlow flow, float reach)
    {
        Curve[] guides = [.. flow.Guides];
        return Paths.Polygon(guides[0].Stretch(0, reach).Points
            .Concat(guides.Select(guide => guide.At(reach)))
            .Concat(guides[^1].Stretch(reach, 0).Points)
            .Concat(guides.Select(guide => guide.At(0)).Reverse()));
    }

    // A lock is as wide as its share of the space between the guides, and closes to a point.
    private void PaintLock(HairFlow flow, float place, float halfWidth, float reach, Random dice, Pen pen)
    {
        float tip = place + dice.Between(-1.2f, 1.2f) * halfWidth;
        SKPoint[] spine = flow.Strand(place, tip).Stretch(0, reach).Points;
        // The seventh power keeps the sides apart for nearly the whole length: halfway along, the
        // pull towards the spine is under 0.01, and at the tip it is 1.
        IEnumerable<SKPoint> Side(float offset) => flow.Strand(place + offset, tip + offset).Stretch(0, reach).Points
            .Select((point, i) => Curve.Lerp(point, spine[i], MathF.Pow(i / (spine.Length - 1f), 7)));

        using SKPath outline = Paths.Polygon(Side(-halfWidth).Concat(Side(halfWidth).Reverse()));
        Draw(outline, Ink(pen.Colour.Mix(pen.Colour.Shade(), dice.Between(0, 0.45f)), pen));
        Draw(outline, Ink(pen.Colour.Deep().Faded(0.14f), pen), 0.25f);
    }

    private void PaintStrands(XElement element, SKPath path, Pen pen)
    {
        HairFlow flow = Flow(element, path, pen);
        Random dice = element.Dice();
        int count = StrandsPerLock * (int)element.Number("data-count", UsualLocks);
        float width = Width(element, pen, 0.5f);
        // With the usual 0.12 the strands stop at 0.94, the middle of the range in which the locks
        // end.
        float end = 1 - element.Number("data-jitter", UsualRaggedness) / 2;
        float spread = element.Number("data-spread", element.Numbers("data-wave") is [_, var waves] ? 0.22f / waves : 0.12f);
        float lighting = pen.IsMirrored ? 0.75f : 1;
        SKColor gleam = pen.Colour.Gleam();
        Pen atop = pen with { IsAtop = true };

        // The strands go into one path that is drawn once, so translucent paint does not build up
        // where they cross.
        void Comb(int strands, float thickness, SKPaint paint, Func<float, float> middle, float reach)
        {
            float Extent() => reach * dice.Between(0.3f, 1.4f);
            using var builder = new SKPathBuilder();
            for (int i = 0; i < strands; i++)
            {
                // Each strand gets an equal slot and a random place within it: of 28, strand 3
                // lands between 0.107 and 0.143.
                float place = (i + dice.NextSingle()) / strands;
                float centre = middle(place);
                flow.Strand(place, place + dice.Between(-0.05f, 0.05f))
                    .Stretch(Math.Min(centre - Extent(), end), Math.Min(centre + Extent(), end))
                    .AddStroke(builder, thickness * dice.Between(0.4f, 1.4f), Taper.Both);
            }

            using SKPath combed = builder.Detach();
            Draw(combed, paint);
        }

        foreach (Func<float, float> hollow in flow.Crests(0.5f))
        {
            Comb(count / 2, 6 * width, Ink(pen.Colour.Deep().Faded(0.36f), atop, 1.8f), hollow, spread);
        }

        foreach (var shine in element.Numbers("data-shine").Select(along => (Func<float, float>)(_ => along)).Concat(flow.Crests(0)))
        {
            Comb(count / 2, 5 * width, Ink(gleam.Faded(0.55f * lighting), atop, 1.4f), shine, spread);
            Comb(count / 2, 0.8f * width, Ink(gleam.Light().Faded(0.45f * lighting), pen), shine, spread);
        }

        // Ignores the place and rolls anew for each strand, so these strands are scattered instead
        // of forming a band.
        float Anywhere(float place) => dice.Between(0.3f, 0.7f);
        Comb(count / 7, 2.6f * width, Ink(pen.Colour.Deep().Faded(0.4f), pen, 0.25f), Anywhere, 0.5f);
        Comb(count / 2, 0.7f * width, Ink(pen.Colour.Deep().Faded(0.28f), pen), Anywhere, 0.5f);
        Comb(count / 2, 0.6f * width, Ink(gleam.Faded(0.38f * lighting), pen), Anywhere, 0.5f);
    }
}
