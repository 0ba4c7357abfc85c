namespace com.kelvo.ui.navigation;

/// <summary>A panel that slowly fades to or from a colour, and then goes away.</summary>
public sealed class FadeView : Component
{
    private const float FadeSeconds = 1.5f;

    private readonly Shape _panel = Fill(Rgba.Clear).Named("Panel").Hidden();

    public void BlackFadeIn() => FadeIn(Rgba.Black);

    public void WhiteFadeIn() => FadeIn(Rgba.White);

    public void BlackFadeOut() => FadeOut(Rgba.Black);

    public void WhiteFadeOut() => FadeOut(Rgba.White);

    public void FadeIn(Rgba color) => Fade(color.WithAlpha(0), to: 1);

    public void FadeOut(Rgba color) => Fade(color.WithAlpha(1), to: 0);

    protected override Node Build() => Box("FadeView", _panel).Overlay();

    private void Fade(Rgba from, float to)
    {
        _panel.KillTweens();
        _panel.Color = from;
        _panel.Node.Active = true;
        _panel.TweenAlpha(to, FadeSeconds).Eased(Ease.Linear).OnComplete(() => _panel.Node.Active = false);
    }
}
