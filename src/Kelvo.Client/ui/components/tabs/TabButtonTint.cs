namespace com.kelvo.ui.components;

/// <summary>A tab that is an icon over a word; both pale, and the icon shrinks, while it is not active.</summary>
public sealed class TabButtonTint(string name, Sprite icon, string caption) : TabButton
{
    private const float FadeSeconds = 0.2f;
    private const float InactiveScale = 0.8f;
    private const float IconSize = 28;

    private static readonly Rgba ActiveColor = Palette.Ink;
    private static readonly Rgba InactiveColor = Palette.Ink.WithAlpha(0.5f);

    private readonly Picture _buttonImage = Icon(icon, IconSize);
    private readonly Label _buttonText = Label(Font.Caption with { Size = 10 }, caption).Centered().OneLine();
    private readonly Picture _textIcon = Icon(Icons.Lock, 11, Palette.InkFaint).Named("Lock").Hidden();
    private readonly ShineAnimationWithCurves _shineAnimation = new();
    private bool _isFirstRefresh = true;

    public void SetText(string text) => _buttonText.Text = text;

    public void SetTextIconVisibility(bool visible) => _textIcon.Node.Active = visible;

    /// <summary>Hangs a pip on the icon's shoulder.</summary>
    public T AddPip<T>(T pip) where T : IElement => Node.AddChild(pip.Pin(Anchor.Top, IconSize / 2, Space.S));

    public override void Refresh()
    {
        var (color, scale) = isActive ? (ActiveColor, 1) : (InactiveColor, InactiveScale);
        if (_isFirstRefresh)
        {
            _isFirstRefresh = false;
            _buttonImage.Color = _buttonText.Color = color;
            _buttonImage.Node.Scale = new Vector2(scale);
            return;
        }

        this.KillTweens();
        _buttonImage.TweenAlpha(color.A, FadeSeconds).OwnedBy(this);
        _buttonText.TweenAlpha(color.A, FadeSeconds).OwnedBy(this);
        _buttonImage.Node.TweenScale(scale, FadeSeconds).OwnedBy(this);
        if (isActive)
        {
            _shineAnimation.Play();
        }
    }

    protected override Node Build() =>
        Column(name, gap: 2, _buttonImage.Holding(_shineAnimation), Row("Caption", gap: 2, _textIcon, _buttonText).CenterChildren())
            .CenterChildren().High(Space.TabBarHeight).Split().With(new Button());

    protected override void OnCreated() =>
        _shineAnimation.OverrideAnimationCurves(Curve.Smooth((0, ShineBand.End), (1, ShineBand.Start)), Curve.Smooth((0, 1)));
}
