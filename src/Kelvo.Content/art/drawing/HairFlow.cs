using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>The way hair runs between its guides. A place is 0 on the first guide and 1 on the last.</summary>
/// <param name="swing">How far the hair waves to either side.</param>
/// <param name="waves">How many waves there are from root to tip.</param>
internal sealed class HairFlow(IReadOnlyList<Curve> guides, float swing, float waves)
{
    // Hair lies flat on the skull before it starts to wave, and its waves run slantwise across it.
    private const float FlatUntil = 0.16f;
    private const float WavingFrom = 0.45f;
    private const float Slant = 0.35f;

    public IEnumerable<Curve> Guides => guides.Select((_, index) => index / (guides.Count - 1f)).Select(place => Strand(place, place));

    /// <summary>A strand that drifts from one place to another on its way down.</summary>
    public Curve Strand(float from, float to)
    {
        Curve straight = Curve.Across(guides, from, to);
        return swing == 0 ? straight : Curve.Trace(t => straight.At(t) + new SKPoint(Swing(float.Lerp(from, to, t), t), 0));
    }

    /// <summary>How far along a strand each wave stands at the given phase: 0 where it faces the light, 0.5 in its hollow.</summary>
    public IEnumerable<Func<float, float>> Crests(float phase) => Enumerable.Range(0, (int)waves + 2)
        .Select(wave => (Func<float, float>)(place => (wave + phase - Slant * place) / waves))
        .Where(crest => swing != 0 && crest(0.5f) is > (FlatUntil + WavingFrom) / 2 and < 1);

    private float Swing(float place, float t) =>
        swing * Math.Clamp((t - FlatUntil) / (WavingFrom - FlatUntil), 0, 1) * MathF.Sin(MathF.Tau * (waves * t + Slant * place));
}
