namespace com.kelvo.ui.components;

/// <summary>A pip that hops now and then. It starts hidden.</summary>
public sealed class AnimatedPipView(float size = 12) : Component, IPipView
{
    private readonly Shape _image = Pip(size).Hidden();
    private Tween? _tween;

    public float BounceHeight { get; init => field = MathF.Max(0, value); } = 5;

    /// <summary>The seconds of the way up, and again of the way down.</summary>
    public float Interval { get; init => field = MathF.Max(0, value); } = 0.25f;

    /// <summary>The seconds of rest before each hop.</summary>
    public float Delay { get; init; } = 1;

    public Curve BounceCurve { get; init; } = Curve.Smooth((0, 0), (1, 1));

    public bool AnimatePip { get; init; } = true;

    public void Show()
    {
        StartAnimation();
        SetImageEnabled(true);
    }

    public void Hide()
    {
        StopAnimation();
        SetImageEnabled(false);
    }

    public void SetImageEnabled(bool enabled) => _image.Node.Active = enabled;

    public void StartAnimation()
    {
        StopAnimation();
        if (AnimatePip)
        {
            _tween = Tween.Value(0, 1, Interval, Lift).Eased(BounceCurve).PingPong(2).Delayed(Delay)
                .OwnedBy(this).OnComplete(StartAnimation);
        }
    }

    /// <summary>Puts a hopping pip back at rest. A pip that does not hop is left where it stands.</summary>
    public void StopAnimation()
    {
        if (_tween is not null && AnimatePip)
        {
            _tween.Kill();
            Lift(0);
        }
    }

    protected override Node Build() => Box("AnimatedPip", _image).Sized(size).PassThrough();

    protected override void OnDisabled() => StopAnimation();

    private void Lift(float share) => _image.Node.AnchoredPosition = new Vector2(0, BounceHeight * Math.Clamp(share, 0, 1));
}
