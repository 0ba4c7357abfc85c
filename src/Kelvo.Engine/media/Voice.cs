namespace com.kelvo.engine;

/// <summary>One playing of a sound. The game sees it end by the clock, so that it behaves the same with and without a device.</summary>
internal sealed class Voice(Sound sound, SoundSource source, float gain, bool loops)
{
    // Volume changes and stops are spread over five milliseconds, or they would click.
    private const float GainStep = 1 / (0.005f * Mixer.SampleRate);
    private const float OverdueSeconds = 1;

    private double _endTime = loops ? double.PositiveInfinity : Clock.ExactUnscaledTime + sound.Length;
    private volatile bool _isStopped;
    private float _gain = gain * source.AudibleVolume;
    private double _position;

    public bool IsPlaying => Clock.ExactUnscaledTime < _endTime;

    public bool IsOverdue => Clock.ExactUnscaledTime > _endTime + OverdueSeconds;

    public bool IsSpent => _position >= sound.FrameCount || (_isStopped && _gain == 0);

    public void Stop()
    {
        _isStopped = true;
        _endTime = Math.Min(_endTime, Clock.ExactUnscaledTime);
    }

    public void MixInto(Span<float> samples)
    {
        var step = (double)sound.SampleRate / Mixer.SampleRate;
        var wantedGain = _isStopped ? 0 : gain * source.AudibleVolume;
        for (var i = 0; i + 1 < samples.Length && !IsSpent; i += Mixer.Channels)
        {
            var index = (int)_position;
            var next = index + 1 < sound.FrameCount ? index + 1 : loops ? 0 : index;
            _gain += Math.Clamp(wantedGain - _gain, -GainStep, GainStep);
            var frame = Vector2.Lerp(sound.Frame(index), sound.Frame(next), (float)(_position - index)) * _gain;
            samples[i] += frame.X;
            samples[i + 1] += frame.Y;
            _position = loops ? (_position + step) % sound.FrameCount : _position + step;
        }
    }
}
