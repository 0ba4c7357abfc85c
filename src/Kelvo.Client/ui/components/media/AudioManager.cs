namespace com.kelvo.ui.components;

/// <summary>Plays the game's theme and effects, and a click for every button.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? instance { get; private set; }

    public SoundSource MusicAudioSource { get; } = new() { Loop = true };

    public SoundSource SFXAudioSource { get; } = new();

    public SoundSource SpellingAudioSource { get; } = new();

    public SoundSource RepetitiveAudioSource { get; } = new() { Sound = Soundtrack.Tick };

    public void PlayMainTheme() => PlayMainThemeAsync().Forget();

    public void PlaySFXClip(Sound? clip) => SFXAudioSource.PlayOneShot(clip);

    public void PlaySpellingClip(Sound? clip) => SpellingAudioSource.PlayOneShot(clip);

    public void PlayRepetitiveClip() => RepetitiveAudioSource.Play();

    public void LoopRepetitiveSFX() => PlayRepetitiveClip();

    public void PlayOneShotRepetitiveSFX()
    {
        if (!RepetitiveAudioSource.IsPlaying)
        {
            RepetitiveAudioSource.PlayOneShot(Soundtrack.Tick);
        }
    }

    public void PlayCorrectSFX() => PlaySFXClip(Soundtrack.Correct);

    public void PlayWrongSFX() => PlaySFXClip(Soundtrack.Wrong);

    public void PlayClickSFX() => PlaySFXClip(Soundtrack.Click);

    public void SetThemeVolume(float endVolume, float duration)
    {
        MusicAudioSource.KillTweens();
        MusicAudioSource.TweenVolume(endVolume, duration);
    }

    protected override Node Build() => Box("Audio", MusicAudioSource, SFXAudioSource, SpellingAudioSource, RepetitiveAudioSource);

    protected override void OnCreated() => instance ??= this;

    protected override void OnStart()
    {
        if (instance == this)
        {
            Button.AnyTapped += PlayClickSFX;
            PlayMainTheme();
        }
    }

    protected override void OnDestroyed()
    {
        Button.AnyTapped -= PlayClickSFX;
        instance = instance == this ? null : instance;
    }

    // Synthesising the theme takes many frames' worth of time.
    private async Task PlayMainThemeAsync()
    {
        MusicAudioSource.Sound = await Background.Run(() => Soundtrack.Theme);
        MusicAudioSource.Play();
    }
}
