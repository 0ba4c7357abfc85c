namespace com.kelvo.rewardtrack;

/// <summary>A small bubble that points upward, fades in, stays a moment and fades out by itself. It starts hidden.</summary>
/// <remarks>The bubble's own node stands for a canvas group: its alpha, which its children take on, fades the tip and text.</remarks>
public sealed class TooltipPointer : Component
{
    private const float TOOLTIP_FADE_DURATION = 0.2f;
    private const float TOOLTIP_VISIBLE_DURATION = 1.3f;

    private readonly Label _text = Label(Font.Caption, color: Palette.Paper).Centered();
    private bool _hideOnPointerDown;
    private bool _isAnimating;
    private long _shownInFrame;
    private Tween? _sequence;

    public void SetText(string text) => _text.Text = text;

    public void SetTextSpriteAsset(SpriteSheet spriteAsset) => _text.Sprites = spriteAsset;

    /// <summary>Does nothing while the bubble is showing.</summary>
    public void FadeInOutTooltip(bool hideOnPointerDown)
    {
        if (_isAnimating)
        {
            return;
        }

        (_hideOnPointerDown, _isAnimating, _shownInFrame) = (hideOnPointerDown, true, Clock.FrameNumber);
        Node.Active = true;
        _sequence = Tween.Sequence(this)
            .Append(Node.TweenAlpha(1, TOOLTIP_FADE_DURATION))
            .Interval(TOOLTIP_VISIBLE_DURATION)
            .Append(Node.TweenAlpha(0, TOOLTIP_FADE_DURATION))
            .OnComplete(OnAnimationCompleted);
    }

    protected override Node Build() =>
        Column("Tooltip", gap: 0, padding: (Space.M, Space.S),
                Fill(Palette.Ink, 1).Sized(Space.S).Pin(Anchor.Top).Also(tip => (tip.Node.Pivot, tip.Node.Rotation) = (Anchor.Center, 45)),
                _text)
            .Background(Palette.Ink, Radii.Tile).PassThrough().Opacity(0).Hidden();

    protected override void OnFrame()
    {
        // The release that ends the opening tap does not count.
        if (_hideOnPointerDown && Pointer.Touch is { Phase: TouchPhase.Ended } && Clock.FrameNumber != _shownInFrame)
        {
            _hideOnPointerDown = false;
            _sequence?.Kill();
            Node.TweenAlpha(0, TOOLTIP_FADE_DURATION).OnComplete(OnAnimationCompleted);
        }
    }

    private void OnAnimationCompleted() => Node.Active = _isAnimating = false;
}
