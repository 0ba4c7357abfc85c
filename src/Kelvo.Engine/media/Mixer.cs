namespace com.kelvo.engine;

/// <summary>Adds up everything that is sounding. The host pulls from it on its audio thread; without a device nobody does.</summary>
public static class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    /// <summary>The master volume, 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Fills a buffer with the next interleaved stereo samples. Safe from any thread.</summary>
    public static void Read(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                voice.MixInto(samples);
            }

            Voices.RemoveAll(static voice => voice.IsSpent);
        }

        foreach (ref var sample in samples)
        {
            sample = Math.Clamp(sample * Volume, -1, 1);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            // Without a device no voice is ever spent, so those that should long have ended are dropped here.
            Voices.RemoveAll(static old => old.IsOverdue);
            Voices.Add(voice);
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
        }
    }
}
