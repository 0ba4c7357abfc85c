namespace com.kelvo.engine;

/// <summary>Plays its own sound, and one-shots over it, at one volume. It falls silent when it is switched off.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Voice> _voices = [];
    private Voice? _own;

    public Sound? Sound { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    public bool Muted { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>True while its own sound or a one-shot lasts.</summary>
    public bool IsPlaying => _voices.Exists(static voice => voice.IsPlaying);

    internal float AudibleVolume => Muted ? 0 : Volume;

    /// <summary>Plays <see cref="Sound"/> from its start.</summary>
    public void Play()
    {
        _own?.Stop();
        _own = Begin(Sound, 1, Loop);
    }

    public void PlayOneShot(Sound? sound, float volume = 1) => Begin(sound, volume, loops: false);

    public void Stop()
    {
        _voices.ForEach(static voice => voice.Stop());
        _voices.Clear();
    }

    protected override void OnDisabled() => Stop();

    private Voice? Begin(Sound? sound, float gain, bool loops)
    {
        if (sound is null || !IsLive)
        {
            return null;
        }

        var voice = new Voice(sound, this, gain, loops);
        _voices.RemoveAll(static old => old.IsOverdue);
        _voices.Add(voice);
        Mixer.Add(voice);
        return voice;
    }
}
