namespace com.kelvo.ui.components;

/// <summary>A pip that hops now and then. It starts hidden.</summary>
/// <remarks>
/// With no editor, the hop's settings are properties given in code; setting the height or the interval is the edit that
/// raises a negative value to 0. The pip builds its own image, so it never lacks one to move.
/// </remarks>
public sealed class AnimatedPipView(float size = 12) : Component, IPipView
{
    private readonly Shape _image = Pip(size).Hidden();
    private Tween? _tween;
    private float _bounceHeight = 5;
    private float _interval = 0.25f;
    private float _delay = 1;
    private Curve _bounceCurve = Curve.Smooth((0, 0), (1, 1));
    private bool _animatePip = true;

    // A node's place has no depth, so the two places are points of the plane. They are the image's anchored position, its
    // offset from its anchors: while its parent keeps its size, a rise there is the same rise in its local position.
    private Vector2 _imageRectTransStartPos;
    private Vector2 _imageRectTransEndPos;
    private bool _isInitialized;

    /// <summary>How high a hop goes; never below 0.</summary>
    public float BounceHeight
    {
        get => _bounceHeight;
        set
        {
            _bounceHeight = value;
            OnHeightUpdate();
        }
    }

    /// <summary>The seconds of the way up, and again of the way down; never below 0.</summary>
    public float Interval
    {
        get => _interval;
        set
        {
            _interval = value;
            OnIntervalUpdate();
        }
    }

    /// <summary>The seconds of rest before each hop.</summary>
    public float Delay
    {
        get => _delay;
        init => _delay = value;
    }

    public Curve BounceCurve
    {
        get => _bounceCurve;
        init => _bounceCurve = value;
    }

    public bool AnimatePip
    {
        get => _animatePip;
        init => _animatePip = value;
    }

    public void Show()
    {
        Hide();
        Initialize();
        StartAnimation();
        SetImageEnabled(true);
    }

    public void Hide()
    {
        Initialize();
        StopAnimation();
        SetImageEnabled(false);
    }

    /// <summary>Takes the pip's resting place, once, and hides it.</summary>
    public void Initialize()
    {
        if (_isInitialized)
        {
            return;
        }

        _isInitialized = true;
        SetImageEnabled(false);
        LoadInitialPosition();
    }

    /// <summary>Takes where the pip rests now, and the top of its hop above that.</summary>
    public void LoadInitialPosition()
    {
        _imageRectTransStartPos = _image.Node.AnchoredPosition;
        OnHeightUpdate();
    }

    public void OnHeightUpdate()
    {
        _bounceHeight = MathF.Max(0, _bounceHeight);
        _imageRectTransEndPos = _imageRectTransStartPos + new Vector2(0, _bounceHeight);
    }

    public void OnIntervalUpdate() => _interval = MathF.Max(0, _interval);

    public void SetImageEnabled(bool enabled) => _image.Node.Active = enabled;

    // One hop at a time: a hop that is asked for again replaces the one under way instead of running beside it.
    public void StartAnimation()
    {
        StopAnimation();
        if (_animatePip)
        {
            _tween = Tween.Value(0, 1, _interval, Lift).Eased(_bounceCurve).PingPong(2).Delayed(_delay)
                .OwnedBy(this).OnComplete(StartAnimation);
        }
    }

    /// <summary>Puts a hopping pip back at rest. A pip that does not hop is left where it stands.</summary>
    public void StopAnimation()
    {
        if (_tween is not null && _animatePip)
        {
            _tween.Kill();
            _tween = null;
            Lift(0);
        }
    }

    protected override Node Build() => Box("AnimatedPip", _image).Sized(size).PassThrough();

    protected override void OnCreated() => Initialize();

    // A pip that is destroyed while active is disabled first, so this serves both.
    protected override void OnDisabled() => StopAnimation();

    private void Lift(float share) =>
        _image.Node.AnchoredPosition = Vector2.Lerp(_imageRectTransStartPos, _imageRectTransEndPos, Math.Clamp(share, 0, 1));
}
