using com.kelvo.analytics;
using com.kelvo.ui.navigation;

namespace com.kelvo.narrative;

/// <summary>
/// The sealed envelope that arrives, opens once it has a name, and gives up its letter. The engine has no animation component
/// with named clips to play and queue, so its three motions (arriving, opening, presenting the letter) are tweens of its own,
/// the last two run as sequences one after the other; there is no animation component to be missing and none is reported.
/// </summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public sealed partial class EnvelopOpeningView(NameInputPopupView nameForm) : Component
{
    private const float UncoverDelaySeconds = 0.5f;

    private Tween? _drift;

    public event Action? OnFinalButtonClicked;

    public void ShowEnvelope(string username)
    {
        _letterUsername.Text = username.ToLowerInvariant().FirstLetterToUpper();
        Run(OpenThenPresent());
        BackendAnalyticsService.Instance.LogEventWelcomeEnvelope();
    }

    protected override void OnEnabled()
    {
        AnalyticsSignals.Common.ScreenViewed.Dispatch(new(ScreenName.EnvelopOpening));
        AutoFade.Instance.FadeOut(EnvelopOpeningInstantiator.FadeSeconds, Arrive, UncoverDelaySeconds, ignoreIfInProcess: true);
    }

    private void Arrive()
    {
        _drift = _envelope.TweenRotation(RestingTilt + 2, 2.4f).Eased(Ease.InOutSine).PingPong();
        _formLayer.TweenY(0, 0.4f).Eased(Ease.OutCubic).OnComplete(nameForm.Focus);
    }

    private IEnumerable<Wait> OpenThenPresent()
    {
        _drift?.Kill();
        yield return Wait.For(Open());
        yield return Wait.For(PresentLetter());
        _finalButton.Node.Active = true;
        _finalButton.Node.TweenAlpha(1, 0.3f);
    }

    /// <summary>The form sinks, the seal comes away and the flap folds back behind the letter.</summary>
    private Sequence Open() => Tween.Sequence(this)
        .Append(_formLayer.TweenY(FormHiddenY, 0.35f).Eased(Ease.InCubic))
        .Join(_envelope.TweenY(OpeningY, 0.55f).Eased(Ease.InOutSine))
        .Join(_envelope.TweenRotation(0, 0.55f))
        .Append(_seal.TweenScale(1.4f, 0.2f))
        .Join(_seal.TweenAlpha(0, 0.2f))
        .Append(_closedFlap.TweenScale(new Vector2(1, 0), 0.18f).Eased(Ease.InQuad))
        .Append(_openFlap.TweenScale(1, 0.22f));

    /// <summary>The letter rises while the envelope drops away from it.</summary>
    private Sequence PresentLetter() => Tween.Sequence(this)
        .Append(_letterWindow.TweenSizeDelta(_letterWindow.SizeDelta with { Y = LetterHeight }, 1).Eased(Ease.InOutSine))
        .Join(_envelope.TweenY(PresentedY, 1).Eased(Ease.InOutSine))
        .Call(_sparkles.Play);

    // The button answers one tap: a second would cover the screen and release the game scene a second time.
    private void Finish()
    {
        _finalButton.Node.Interactable = false;
        OnFinalButtonClicked?.Invoke();
    }
}
