/*
 * Fades a dark ground in and out behind the reveal and blocks input while it is up. It starts
 * fully transparent, so the first Show fades in from nothing.
 */
namespace com.kelvo.rewards;

/// <summary>The dark, glittering ground that stays while a gift box and its cards come and go.</summary>
public sealed class GiftBoxBackdrop : Component
{
    private const float FadeSeconds = 0.3f;
    /// <summary>
    /// Level with the middle of a card's picture, which GiftBoxesView also centres at 96.
    /// </summary>
    private const float CentreY = 96;

    private readonly Particles _confetti = Celebration.Confetti();

    public void Show()
    {
        // A fade-out still running would otherwise end by switching off the ground just shown.
        Node.KillTweens();
        (Node.Active, Node.BlocksInput) = (true, true);
        Node.TweenAlpha(1, FadeSeconds);
    }

    public void Hide()
    {
        Node.KillTweens();
        // Taps are let through at once, not after the fade.
        Node.BlocksInput = false;
        Node.TweenAlpha(0, FadeSeconds).OnComplete(() => Node.Active = false);
    }

    public void Burst() => _confetti.Play();

    protected override Node Build() =>
        Box("GiftBackdrop",
            Celebration.Rays(620).Pin(Anchor.Center, 0, CentreY),
            Glitter.Twinkle(perSecond: 24, size: 14),
            _confetti.Sized(1).Pin(Anchor.Center, 0, CentreY))
            .Background(Palette.Night).Opacity(0);
}
