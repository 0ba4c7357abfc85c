namespace com.kelvo.ui.components;

/// <summary>Plays the game's theme and effects, and a click for every button.</summary>
/// <remarks>
/// The scenes are built in code with no editor to wire a button's press to the click effect, so the instance hears every
/// button's tap for as long as it lives. The clips are properties given where the manager is made, in place of fields an
/// editor would fill; the game ships no recorded sounds, so an unset clip is one of the game's own, never a silent gap.
/// </remarks>
public sealed class AudioManager : Component
{
    // Open for reading only: which manager is the instance is decided by the managers' own lives, not by other types.
    public static AudioManager? instance { get; private set; }

    // Left unset, each clip is the game's own sound, made when it is first needed.
    public Sound? mainTheme { get; init; }

    public Sound? correctSFX { get; init; }

    public Sound? wrongSFX { get; init; }

    public Sound? buttonClickSFX { get; init; }

    public Sound? repetitiveSFX { get; init; }

    public SoundSource MusicAudioSource { get; } = new() { Loop = true };

    public SoundSource SFXAudioSource { get; } = new();

    public SoundSource SpellingAudioSource { get; } = new();

    public SoundSource RepetitiveAudioSource { get; } = new() { Sound = Soundtrack.Tick };

    /// <summary>
    /// The four sources in their fixed order: music, effects, spelling, repetitive. A later manager keeps its own too, so that
    /// a call on it plays rather than fails; only the first is the instance.
    /// </summary>
    public IReadOnlyList<SoundSource> audioSources => [MusicAudioSource, SFXAudioSource, SpellingAudioSource, RepetitiveAudioSource];

    public void PlayMainTheme() => PlayMainThemeAsync().Forget();

    public void PlaySFXClip(Sound? clip) => SFXAudioSource.PlayOneShot(clip);

    public void PlaySpellingClip(Sound? clip) => SpellingAudioSource.PlayOneShot(clip);

    public void PlayRepetitiveClip() => RepetitiveAudioSource.Play();

    public void LoopRepetitiveSFX() => PlayRepetitiveClip();

    public void PlayOneShotRepetitiveSFX()
    {
        if (!RepetitiveAudioSource.IsPlaying)
        {
            RepetitiveAudioSource.PlayOneShot(repetitiveSFX ?? Soundtrack.Tick);
        }
    }

    public void PlayCorrectSFX() => PlaySFXClip(correctSFX ?? Soundtrack.Correct);

    public void PlayWrongSFX() => PlaySFXClip(wrongSFX ?? Soundtrack.Wrong);

    public void PlayClickSFX() => PlaySFXClip(buttonClickSFX ?? Soundtrack.Click);

    // An earlier fade still under way would go on after this one and leave the theme at its own volume, not at the last one asked.
    public void SetThemeVolume(float endVolume, float duration)
    {
        MusicAudioSource.KillTweens();
        MusicAudioSource.TweenVolume(endVolume, duration);
    }

    protected override Node Build() => audioSources.Aggregate(Box("Audio"), (node, source) => node.With(source));

    protected override void OnCreated() => instance ??= this;

    // Only the first manager plays: a second one would lay the theme, and every click, over the first one's.
    protected override void OnStart()
    {
        if (instance == this)
        {
            Button.AnyTapped += PlayClickSFX;
            PlayMainTheme();
        }
    }

    // A manager that has gone gives up being the instance: kept, it would take every call into silence, and the next scene's
    // manager could never become the instance and play.
    protected override void OnDestroyed()
    {
        Button.AnyTapped -= PlayClickSFX;
        instance = instance == this ? null : instance;
    }

    // Synthesising the theme takes many frames' worth of time.
    private async Task PlayMainThemeAsync()
    {
        MusicAudioSource.Sound = mainTheme ?? await Background.Run(() => Soundtrack.Theme);
        MusicAudioSource.Play();
    }
}
