namespace com.kelvo.ui.navigation;

/// <summary>The cover over the whole screen. To fade in brings the cover up; to fade out takes it away.</summary>
public sealed partial class AutoFade : GenericSingletonSafe<AutoFade>
{
    private const float CoveredAlpha = 0.9f;
    private const float ClearAlpha = 0.1f;

    // The scene loaded when no name is given. A constant, not a field: nothing sets the index, so it is always the first scene.
    private const int FirstScene = 0;

    private Shape _main = null!;
    private Node _canvasGroup = null!;
    private string _levelName = "";
    private Action? _fadeInOnComplete;
    private Action? _fadeOutOnComplete;

    /// <summary>Whether a scene change or a fade with a completion action is under way. Fades that return a tween do not count.</summary>
    /// <remarks>One property, read by all and written only here, stands for the flag and its reader.</remarks>
    public bool Fading { get; private set; }

    /// <summary>
    /// Loads a scene behind the cover, unless a fade is under way. The times are those of the screen going out and coming in.
    /// </summary>
    public void LoadLevel(string levelName, float fadeOutTime, float fadeInTime, Rgba color)
    {
        if (!Fading)
        {
            _levelName = levelName;
            StartFade(fadeOutTime, fadeInTime, color);
        }
    }

    public void StartFade(float fadeOutTime, float fadeInTime, Rgba color)
    {
        Fading = true;
        Run(ChangeScene(fadeOutTime, fadeInTime, color));
    }

    /// <summary>
    /// A fade that is skipped as in process keeps its action for the next one that completes. Without a colour the cover keeps
    /// the one it last had.
    /// </summary>
    /// <param name="color">
    /// For a caller that needs the cover in a colour of its own when no earlier fade has given it one, such as the first run,
    /// which comes up out of the loading screen's night.
    /// </param>
    public void FadeIn(
        float time, Action? onComplete = null, bool ignoreIfAlreadyFadedIn = false, bool ignoreIfInProcess = false, Rgba? color = null)
    {
        _fadeInOnComplete += onComplete;
        if (ignoreIfInProcess && Fading)
        {
            return;
        }

        if (ignoreIfAlreadyFadedIn && _canvasGroup.Alpha > CoveredAlpha)
        {
            RunPending(ref _fadeInOnComplete);
            return;
        }

        Fading = true;
        Cover(color ?? _main.Color, alpha: 0);
        _canvasGroup.TweenAlpha(1, time).OnComplete(() =>
        {
            Fading = false;
            RunPending(ref _fadeInOnComplete);
        });
    }

    public void FadeOut(
        float time, Action? onComplete = null, float delay = 0, bool ignoreIfAlreadyFadedOut = false, bool ignoreIfInProcess = false)
    {
        _fadeOutOnComplete += onComplete;
        if (ignoreIfInProcess && Fading)
        {
            return;
        }

        if (ignoreIfAlreadyFadedOut && _canvasGroup.Alpha < ClearAlpha)
        {
            RunPending(ref _fadeOutOnComplete);
            return;
        }

        Fading = true;
        Cover(_main.Color, alpha: 1);
        _canvasGroup.TweenAlpha(0, time).Delayed(delay).OnComplete(() =>
        {
            Fading = false;
            // Touches come back before the actions run, so that an action which brings the cover up again keeps it blocking.
            Unblock();
            RunPending(ref _fadeOutOnComplete);
        });
    }

    /// <summary>
    /// Covers the screen, holds, and uncovers it. Here the times and actions speak of the screen going out and coming in.
    /// </summary>
    /// <param name="fadeInDelay">Taken for symmetry and not used: the interval alone parts the two fades.</param>
    /// <param name="OnFadeOutStarted">Run as the cover starts to come up.</param>
    /// <param name="OnFadeOutCompleted">Run once the screen is covered, before the interval.</param>
    /// <param name="OnFadeInStarted">Run after the interval, as the cover starts to go.</param>
    public void FadeOutAndInWithInterval(
        float fadeOutTime,
        float fadeInTime,
        float interval,
        Rgba color,
        float fadeOutDelay = 0,
        float fadeInDelay = 0,
        Action? OnFadeOutStarted = null,
        Action? OnFadeOutCompleted = null,
        Action? OnFadeInStarted = null,
        Action? onComplete = null)
    {
        _main.Color = color;
        this.WaitForSeconds(fadeOutDelay, () =>
        {
            OnFadeOutStarted?.Invoke();
            FadeIn(fadeOutTime, Hold, ignoreIfInProcess: true);
        });

        void Hold()
        {
            OnFadeOutCompleted?.Invoke();
            this.WaitForSeconds(interval, () =>
            {
                OnFadeInStarted?.Invoke();
                FadeOut(fadeInTime, onComplete, ignoreIfInProcess: true);
            });
        }
    }

    protected override Node Build() =>
        _canvasGroup = Box("Fade", _main = Fill(Palette.Paper).Named("Cover").Hidden()).Opacity(0).PassThrough().Sorted(ScreenLayers.Fade);

    private static void RunPending(ref Action? actions)
    {
        var pending = actions;
        actions = null;
        pending?.Invoke();
    }

    private IEnumerable<Wait> ChangeScene(float fadeOutTime, float fadeInTime, Rgba color)
    {
        Cover(color, alpha: 0);
        // A scene change shows the cover in the colour as given, its own alpha included.
        _main.Color = color;
        yield return Wait.Frame;
        yield return Wait.For(_canvasGroup.TweenAlpha(1, fadeOutTime).Eased(Ease.Linear));
        _ = _levelName.Length > 0 ? Scenes.Load(_levelName) : Scenes.Load(FirstScene);
        // The new scene takes the stage at the start of the next frame: the cover stays whole until it has.
        yield return Wait.Frame;
        yield return Wait.For(_canvasGroup.TweenAlpha(0, fadeInTime).Eased(Ease.Linear));
        _main.Node.Active = false;
        Unblock();
        Fading = false;
    }

    // Whichever way it then fades, a cover that comes up stops touches until it has gone: an action that it runs at the end
    // may bring it straight back up.
    private void Cover(Rgba color, float alpha)
    {
        _main.Color = color.WithAlpha(1);
        _main.Node.Active = true;
        _canvasGroup.Alpha = alpha;
        _canvasGroup.BlocksInput = true;
    }

    private void Unblock() => _canvasGroup.BlocksInput = false;
}
