namespace com.kelvo.engine;

/// <summary>A sound held whole in memory, as interleaved samples between −1 and 1.</summary>
public sealed class Sound
{
    private readonly float[] _samples;
    private readonly int _channels;

    public Sound(float[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        _samples = samples;
        _channels = channels;
        SampleRate = sampleRate;
    }

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    internal int FrameCount => _samples.Length / _channels;

    /// <exception cref="InvalidDataException">The bytes are not an uncompressed WAV file.</exception>
    public static Sound Decode(ReadOnlySpan<byte> wav) => WavReader.Read(wav);

    public static Sound Load(string path) => Decode(File.ReadAllBytes(path));

    /// <summary>The left and right sample of a frame; a mono sound gives both the same.</summary>
    internal Vector2 Frame(int index) => new(_samples[index * _channels], _samples[index * _channels + Math.Min(1, _channels - 1)]);
}
