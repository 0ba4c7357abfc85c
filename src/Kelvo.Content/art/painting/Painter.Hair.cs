using System.Xml.Linq;
using SkiaSharp;

namespace com.kelvo.content.art;

// Hair is combed between guide curves, each running from root to tip.
internal sealed partial class Painter
{
    private const int StrandsPerLock = 4;

    private void PaintTresses(XElement element, SKPath path, Pen pen)
    {
        List<Curve> guides = Curve.AllOf(path);
        Random dice = element.Dice();
        float ragged = element.Number("data-jitter", 0.12f);
        int locks = (int)element.Number("data-count", 14);
        using SKPath mass = HairMass(guides, 1 - 1.2f * ragged);
        Cast(mass, element.Number("data-cast", 1.6f), pen);
        Draw(mass, Ink(pen.Colour.Shade(), pen));
        Draw(mass, Ink(pen.Colour.Shade(), pen), 0.3f);

        int[] order = [.. Enumerable.Range(0, locks)];
        dice.Shuffle(order);
        foreach (int index in order)
        {
            float place = (index + 0.5f) / locks;
            PaintLock(guides, place, 1.1f / locks, 1 - dice.Between(0, ragged), dice, pen);
        }

        PaintStrands(element, path, pen);
    }

    private static SKPath HairMass(List<Curve> guides, float reach)
    {
        IEnumerable<SKPoint> outline = guides[0].Stretch(0, reach).Points
            .Concat(guides.Select(guide => guide.At(reach)))
            .Concat(guides[^1].Stretch(reach, 0).Points)
            .Concat(guides.Select(guide => guide.At(0)).Reverse());
        using var builder = new SKPathBuilder();
        builder.AddPoly(outline.ToArray());
        return builder.Detach();
    }

    // A lock is as wide as its share of the space between the guides, and closes to a point.
    private void PaintLock(List<Curve> guides, float place, float halfWidth, float reach, Random dice, Pen pen)
    {
        float tip = place + dice.Between(-1.2f, 1.2f) * halfWidth;
        SKPoint[] spine = Curve.Across(guides, place, tip).Stretch(0, reach).Points;
        IEnumerable<SKPoint> Side(float offset) => Curve.Across(guides, place + offset, tip + offset).Stretch(0, reach).Points
            .Select((point, i) => Curve.Lerp(point, spine[i], MathF.Pow(i / (spine.Length - 1f), 7)));

        using var builder = new SKPathBuilder();
        builder.AddPoly(Side(-halfWidth).Concat(Side(halfWidth).Reverse()).ToArray());
        using SKPath outline = builder.Detach();
        Draw(outline, Ink(pen.Colour.Mix(pen.Colour.Shade(), dice.Between(0, 0.7f)), pen));
        Draw(outline, Ink(pen.Colour.Deep().Faded(0.22f), pen), 0.25f);
    }

    private void PaintStrands(XElement element, SKPath path, Pen pen)
    {
        List<Curve> guides = Curve.AllOf(path);
        Random dice = element.Dice();
        int count = StrandsPerLock * (int)element.Number("data-count", 14);
        float width = Width(element, pen, 0.5f);
        float end = 1 - element.Number("data-jitter", 0.12f) / 2;
        float lighting = pen.IsMirrored ? 0.7f : 1;

        void Comb(int strands, float thickness, SKPaint paint, Func<(float From, float To)> extent)
        {
            using var builder = new SKPathBuilder();
            for (int i = 0; i < strands; i++)
            {
                float place = (i + dice.NextSingle()) / strands;
                (float from, float to) = extent();
                Curve.Across(guides, place, place + dice.Between(-0.05f, 0.05f))
                    .Stretch(from, Math.Min(to, end))
                    .AddStroke(builder, thickness * dice.Between(0.4f, 1.4f), Taper.Both);
            }

            using SKPath combed = builder.Detach();
            Draw(combed, paint);
        }

        (float, float) Anywhere() => (dice.Between(-0.2f, 0.5f), dice.Between(0.6f, 1.2f));
        SKColor gleam = pen.Colour.Gleam();
        foreach (float shine in element.Numbers("data-shine"))
        {
            float spread = element.Number("data-spread", 0.12f);
            (float, float) Near() => (shine - spread * dice.Between(0.3f, 1.4f), shine + spread * dice.Between(0.3f, 1.4f));
            Comb(count / 2, 4 * width, Ink(gleam.Faded(0.42f * lighting), pen with { IsAtop = true }, 1.2f), Near);
            Comb(count / 2, 0.8f * width, Ink(gleam.Light().Faded(0.5f * lighting), pen), Near);
        }

        Comb(count / 7, 2.6f * width, Ink(pen.Colour.Deep().Faded(0.5f), pen, 0.25f), Anywhere);
        Comb(count / 2, 0.8f * width, Ink(pen.Colour.Deep().Faded(0.4f), pen), Anywhere);
        Comb(count / 2, 0.6f * width, Ink(gleam.Faded(0.38f * lighting), pen), Anywhere);
    }
}
