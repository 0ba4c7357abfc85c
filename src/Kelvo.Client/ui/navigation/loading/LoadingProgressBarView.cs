namespace com.kelvo.ui.navigation;

/// <summary>A loading bar with the current step's words under it, in white for a dark ground.</summary>
public sealed partial class LoadingProgressBarView : Component
{
    public const float DEFAULT_MIN_FILL = 0.04f;
    public const float TEXT_REVEALING_TIME = 0;

    private const float FastForwardSeconds = 1;

    private LoadingProgressBarPresenter? _presenter;
    private Tween? _tween;
    private float _initialAnimationIncrementTime;

    // The bar's settings are given in code where it is built, as no editor fills them, with the defaults that both loading
    // screens take. The two switches are init-only properties, as a field cannot be set where the bar is built and then stay
    // fixed; the fill time is a field, which the last step of a fast-forwarded bar changes.

    /// <summary>The seconds that one step's fill takes; the last fill of a fast-forwarded bar changes it until the next reset.</summary>
    public float _animationIncrementTime = 0.5f;

    /// <summary>Whether a star rides on the tip of the bar and each step's words come in by their entry tween.</summary>
    public bool _needEffects { get; init; } = true;

    /// <summary>Whether the last fill takes one second, however long the others take.</summary>
    public bool _fastForwardLastStep { get; init; }

    public float FillAmount => _loadingSlider.Value;

    public void ResetFill()
    {
        _animationIncrementTime = _initialAnimationIncrementTime;
        ChangeProgressBarValue(DEFAULT_MIN_FILL, shouldAnimate: false, shouldCompletePrevStep: true);
    }

    public void ChangeProgressBarValue(float percent, bool shouldAnimate, bool shouldCompletePrevStep)
    {
        if (shouldCompletePrevStep)
        {
            _tween?.Complete();
        }

        _tween?.Kill();
        if (shouldAnimate)
        {
            _tween = _loadingSlider.TweenValue(percent, _animationIncrementTime);
        }
        else
        {
            _loadingSlider.Value = percent;
        }

        rotatingStarEffect.Active = _needEffects;
    }

    public void UpdateProgress(LocalizedText? processName, float progressPercent, bool shouldAnimate, bool shouldCompletePrevStep)
    {
        ChangeProgressBarValue(progressPercent, shouldAnimate, shouldCompletePrevStep);
        if (!_textLabel.Node.Active)
        {
            return;
        }

        if (processName is null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Startup, "Invalid process name; unable to update progress text", this);
        }
        else if (_needEffects)
        {
            DoTextEntryExitTweening(processName);
        }
        else
        {
            _textLabel2.Text = "";
            (_textLabel.Color, _textLabel.Text) = (Rgba.White, processName);
        }
    }

    public void CompleteProgress(LocalizedText? processName, bool shouldAnimate, bool shouldCompletePrevStep)
    {
        if (_fastForwardLastStep)
        {
            _animationIncrementTime = FastForwardSeconds;
        }

        UpdateProgress(processName, 1, shouldAnimate, shouldCompletePrevStep);
    }

    public void DoTextEntryExitTweening(LocalizedText processName)
    {
        _textLabel.TweenColor(Rgba.White, TEXT_REVEALING_TIME);
        _textLabel.Text = processName;
        _textLabel2.Text = "";
    }

    public void EmptyText()
    {
        if (_textLabel.Node.Active)
        {
            _textLabel.Text = "";
        }
    }

    protected override void OnEnabled()
    {
        if (_presenter is null)
        {
            _presenter = new LoadingProgressBarPresenter(this);
            _initialAnimationIncrementTime = _animationIncrementTime;
        }
    }

    protected override void OnDisabled() => _tween?.Complete();

    protected override void OnDestroyed() => _presenter?.Cleanup();
}
