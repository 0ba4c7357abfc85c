namespace com.kelvo.ui.components;

/// <summary>Plays notes on a soft, bell-like piano into a buffer.</summary>
internal sealed class Synthesiser(double seconds)
{
    private const int SampleRate = 22050;
    private const int ConcertANote = 69;
    private const double ConcertAHertz = 440;
    private const double AttackSeconds = 0.006;
    private const double FadeOverLength = 5;
    private const double Brightness = 0.35;

    private readonly float[] _samples = new float[(int)(seconds * SampleRate)];

    /// <summary>Notes count in semitones, middle C being 60. One that runs past the end wraps round, so a loop has no seam.</summary>
    public Synthesiser Play(int note, double at, double length, double volume)
    {
        var step = Math.Tau * ConcertAHertz * Math.Pow(2, (note - ConcertANote) / 12.0) / SampleRate;
        var start = (int)(at * SampleRate);
        var count = (int)(length * SampleRate);
        for (var index = 0; index < count; index++)
        {
            var progress = (double)index / count;
            var fade = Math.Exp(-FadeOverLength * progress) * (1 - progress);
            var attack = Math.Min(1, index / (AttackSeconds * SampleRate));
            var tone = Math.Sin(step * index) + Brightness * fade * Math.Sin(2 * step * index);
            _samples[(start + index) % _samples.Length] += (float)(volume * attack * fade * tone);
        }

        return this;
    }

    public Sound ToSound() => new(_samples, channels: 1, SampleRate);
}
