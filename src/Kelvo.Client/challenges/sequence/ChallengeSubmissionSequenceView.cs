using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.challenges;

/// <summary>The flashes, the polaroid and the reward after a submission. Its tweens do nothing until their sequence reaches them.</summary>
public sealed partial class ChallengeSubmissionSequenceView : Component
{
    private const float CoverSeconds = 0.2f;
    private const float CoverLead = 0.15f;
    private const float WhiteHoldSeconds = 0.1f;
    private const float FadeSeconds = 0.3f;
    private const float RewardSeconds = 2.5f;
    private const float LastFlashScale = 8;

    // The scene is built in code, so the flashes' timing is set here rather than in a scene file.
    private static readonly Flashes _flashSettings = new(
        normalFlashes: [new(duration: 0.09f, delay: 0.15f), new(0.09f, 0.3f), new(0.09f, 0.14f)],
        lastBigOne: new(duration: 0.4f, delay: 0.35f));
    private static readonly Rgba RewardBackground = Rgba.FromHex(0x808080);

    private static AutoFade Cover => AutoFade.Instance;

    public Tween ShowFlashes()
    {
        var flashes = Tween.Sequence(this);
        var (normalFlashes, lastBigOne) = (_flashSettings.normalFlashes, _flashSettings.lastBigOne);
        foreach (var (flash, glare) in normalFlashes.Take(3).Zip(_flashes))
        {
            flashes.Interval(flash.delay).Call(glare.Play).Append(Cover.FadeInOut(Rgba.White, flash.duration, waitTime: 0));
        }

        return flashes.Interval(lastBigOne.delay)
            // Each big flash starts clear, as the first one does, rather than at the full white that the last one ended on.
            .Call(() => (_lastFlash.Active, _lastFlash.Scale, _lastFlash.Alpha) = (true, Vector2.Zero, 0))
            .Append(_lastFlash.TweenAlpha(1, lastBigOne.duration))
            .Join(_lastFlash.TweenScale(LastFlashScale, lastBigOne.duration))
            .Join(Cover.FadeIn(Rgba.White, CoverSeconds).Delayed(lastBigOne.duration - CoverLead))
            .Interval(WhiteHoldSeconds)
            .Call(() => _lastFlash.Active = false);
    }

    /// <summary>Shows the polaroid over a white background as the cover lifts.</summary>
    /// <remarks>The look's render is handed in beside the data: a picture here is given its texture rather than wired to a shared
    /// one.</remarks>
    public Tween ShowPolaroid(PolaroidData data, Texture? photo) =>
        Tween.Sequence(this)
            .Call(() =>
            {
                // The listeners hear of the polaroid over a white background, before the view comes up.
                _background.Color = Rgba.White;
                ChallengeSubmissionUISignals.OnPolaroidShow.Dispatch();
                (Node.Active, _background.Node.Active) = (true, true);
            })
            .Append(_polaroidView.Show(data, photo))
            .Join(Cover.FadeOut(Rgba.White, CoverSeconds));

    public Tween HidePolaroidAndShowReward(CurrencyValues? rewards, bool isRewarding)
    {
        var sequence = Tween.Sequence(this)
            .Append(_polaroidView.Hide())
            .Join(_background.TweenColor(RewardBackground, FadeSeconds))
            .Join(_vignette.TweenAlpha(1, FadeSeconds));
        return isRewarding && rewards is not null ? sequence.Append(ShowRewardPopup(rewards)) : sequence;
    }

    public Tween FadeInOut(Action? onFadeInFinished = null) =>
        Tween.Sequence(this)
            .Append(Cover.FadeIn(Rgba.White, FadeSeconds))
            .Call(Reset + onFadeInFinished)
            .Interval(FadeSeconds)
            .Append(Cover.FadeOut(Rgba.White, FadeSeconds));

    public void ShowBackground() => (_background.Color, _background.Node.Active) = (Rgba.White, true);

    public void HideBackground() => (_background.Color, _background.Node.Active, _vignette.Alpha) = (Rgba.White, false, 0);

    /// <summary>Puts the polaroid and the view away.</summary>
    /// <remarks>
    /// The background goes with them, and the reward's dimming with it, so that the next polaroid comes up on a clear white
    /// stage rather than on the dimmed one that the last reward left.
    /// </remarks>
    public void Reset()
    {
        HideBackground();
        _polaroidView.Node.Active = Node.Active = false;
    }

    public Sequence ShowRewardPopup(CurrencyValues rewards)
    {
        var topBar = TopNavController.Instance!;
        return Tween.Sequence(this)
            .Call(() =>
            {
                // The stage draws the dressing page and the popups in one space, so the popup needs no word that it stands over
                // the shoot for its particles to find the balances.
                PopupManager.Instance.ShowRewardPopup("Submission reward earned", rewards);
                topBar.SwitchToGameplayCamera();
                topBar.SetData(new TopNavData(HasCurrencies: true));
                topBar.ShowFromTop();
            })
            .Interval(RewardSeconds)
            .Append(topBar.HideToTop(topBar.SwitchToMainCamera));
    }

    /// <summary>How long one flash lasts and how long it waits before it goes off, in seconds.</summary>
    /// <remarks>It and <see cref="Flashes"/> are positional records: their members are read-only properties rather than fields, as
    /// the timing is set once, in the code, and only read after.</remarks>
    private sealed record Flash(float duration, float delay);

    /// <summary>The timing of the three flashes and of the big one after them.</summary>
    private sealed record Flashes(Flash[] normalFlashes, Flash lastBigOne);
}
