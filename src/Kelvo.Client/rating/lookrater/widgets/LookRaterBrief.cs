namespace com.kelvo.rating;

/// <summary>Slides the challenge's brief in over the look that is being rated.</summary>
/// <remarks>It lives in the ratings' namespace, as every client type lives in its folder's.</remarks>
public sealed class LookRaterBrief : Component
{
    private const float AwayDistance = -950;

    private readonly Shape _background = Dimmer();

    // The card's own node is the transform that slides, so the brief keeps no second reference to it; and the close button
    // is the card's, as it is laid out under the card's words, which the brief listens to while it is enabled.
    private LookRaterBriefCard _card = null!;

    public enum TransitionDirection
    {
        X,
        Y,
    }

    public TransitionDirection direction = TransitionDirection.Y;

    public Ease tweenType = Ease.OutCubic;

    /// <summary>Seconds that the card takes to slide in or out.</summary>
    public float slideDuration = 0.3f;

    private Vector2 Away => AwayDistance * (direction == TransitionDirection.X ? Vector2.UnitX : Vector2.UnitY);

    public void SetData(LookRaterBriefData data) => _card.SetData(data);

    public void Refresh() => _card.Refresh();

    public void Display()
    {
        (_card.Node.AnchoredPosition, _background.Node.Alpha, Node.Active) = (Away, 0, true);
        StartMovement(Vector2.Zero, dimming: 1);
    }

    public void Hide() => StartMovement(Away, dimming: 0).OnComplete(() => Node.Active = false);

    // A tap on the dimmed look behind the card puts the brief away too, as players expect of a sheet over the screen.
    protected override Node Build() =>
        Box("Brief", _background.Tappable(Hide, ButtonFeedback.None), _card = new LookRaterBriefCard()).Overlay().Hidden();

    protected override void OnEnabled()
    {
        _card.Refresh();
        _card.closeButton.Clicked += Hide;
    }

    protected override void OnDisabled() => _card.closeButton.Clicked -= Hide;

    // The dimmer behind the card fades with each slide, so the look under it darkens while the card is in and clears as it
    // leaves, rather than blinking when the brief switches on or off.
    private Tween StartMovement(Vector2 to, float dimming)
    {
        // A slide takes over from the one under way: a brief shown again while it slides out would otherwise be switched off
        // when that slide ends, and two moves would pull the card each their own way.
        Tween.Kill(this);
        _background.Node.TweenAlpha(dimming, slideDuration).OwnedBy(this);
        return _card.Node.TweenPosition(to, slideDuration).Eased(tweenType).OwnedBy(this);
    }
}
