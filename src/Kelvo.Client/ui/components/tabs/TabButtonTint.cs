namespace com.kelvo.ui.components;

/// <summary>A tab that is an icon over a word; both pale, and the icon shrinks, while it is not active.</summary>
public sealed class TabButtonTint(string name, Sprite icon, string caption) : TabButton
{
    private const float FadeSeconds = 0.2f;
    private const float InactiveScale = 0.8f;
    private const float IconSize = 28;

    private readonly Picture buttonImage = Icon(icon, IconSize);
    private readonly Label buttonText = Label(Font.Caption with { Size = 10 }, caption).Centered().OneLine();
    private readonly Picture _textIcon = Icon(Icons.Lock, 11, Palette.InkFaint).Named("Lock").Hidden();
    private readonly ShineAnimationWithCurves shineAnimation = new();
    private bool _isFirstRefresh = true;

    public Rgba activeColor = Palette.Ink;

    public Rgba inactiveColor = Palette.Ink.WithAlpha(0.5f);

    public void SetText(string text) => buttonText.Text = text;

    public void SetTextIconVisibility(bool visible) => _textIcon.Node.Active = visible;

    /// <summary>Hangs a pip on the icon's shoulder.</summary>
    public T AddPip<T>(T pip) where T : IElement => Node.AddChild(pip.Pin(Anchor.Top, IconSize / 2, Space.S));

    public override void Refresh()
    {
        var (color, scale) = isActive ? (activeColor, 1) : (inactiveColor, InactiveScale);
        if (_isFirstRefresh)
        {
            _isFirstRefresh = false;
            buttonImage.Color = buttonText.Color = color;
            buttonImage.Node.Scale = new Vector2(scale);
            return;
        }

        // A tab changed again while it still fades goes on from where it stands, with one fade at a time.
        this.KillTweens();
        buttonImage.TweenAlpha(color.A, FadeSeconds).OwnedBy(this);
        buttonText.TweenAlpha(color.A, FadeSeconds).OwnedBy(this);
        buttonImage.Node.TweenScale(scale, FadeSeconds).OwnedBy(this);
        if (isActive)
        {
            shineAnimation.SetAnimationSpeed(1);
            shineAnimation.Play();
        }
    }

    protected override Node Build() =>
        Column(name, gap: 2, buttonImage.Holding(shineAnimation), Row("Caption", gap: 2, _textIcon, buttonText).CenterChildren())
            .CenterChildren().High(Space.TabBarHeight).Split().With(new Button());

    // The curves are given when the tab is made rather than when the scene starts, so a shine played by a tab made active before
    // its own start already runs on them.
    protected override void OnCreated() =>
        shineAnimation.OverrideAnimationCurves(Curve.Smooth((0, ShineBand.End), (1, ShineBand.Start)), Curve.Smooth((0, 1)));
}
