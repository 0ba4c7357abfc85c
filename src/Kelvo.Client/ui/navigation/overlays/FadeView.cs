using com.kelvo.ui.components;

namespace com.kelvo.ui.navigation;

/// <summary>A panel that slowly fades to or from a colour, and then goes away.</summary>
public sealed class FadeView : Component
{
    private const float FadeSeconds = 1.5f;

    private readonly Shape _panel = Fill(Rgba.Clear).Named("Panel").Hidden();
    private Routine? _fade;

    public void BlackFadeIn() => FadeIn(Rgba.Black);

    public void WhiteFadeIn() => FadeIn(Rgba.White);

    public void BlackFadeOut() => FadeOut(Rgba.Black);

    public void WhiteFadeOut() => FadeOut(Rgba.White);

    public void FadeIn(Rgba color) => Fade(color.WithAlpha(0), _panel.FadeIn(FadeSeconds));

    public void FadeOut(Rgba color) => Fade(color.WithAlpha(1), _panel.FadeOut(FadeSeconds));

    protected override Node Build() => Box("FadeView", _panel).Overlay();

    // A new fade takes over from one under way, so that the old one cannot put the panel away while the new one shows it.
    private void Fade(Rgba from, IEnumerable<Wait> fade)
    {
        _fade?.Stop();
        _panel.Color = from;
        _panel.Node.Active = true;
        _fade = Run(fade.Then(() => _panel.Node.Active = false));
    }
}
