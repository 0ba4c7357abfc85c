namespace com.kelvo.ui.navigation;

public sealed partial class AutoFade
{
    /// <summary>Nothing changes until the tween starts, so it can wait in a sequence.</summary>
    public Tween FadeIn(Rgba color, float time) => _canvasGroup.TweenAlpha(1, time).OnStart(() => Cover(color, alpha: 0));

    public Tween FadeOut(Rgba color, float time) =>
        _canvasGroup.TweenAlpha(0, time).OnStart(() => Cover(color, alpha: 1)).OnComplete(Unblock);

    public Tween FadeInOut(Rgba color, float fadeTime, float waitTime) => FadeInOut(color, fadeTime, waitTime, fadeTime);

    public Tween FadeInOut(Rgba color, float fadeInTime, float waitTime, float fadeOutTime) =>
        Tween.Sequence(this).Append(FadeIn(color, fadeInTime)).Interval(waitTime).Append(FadeOut(color, fadeOutTime));

    // The closing fade of the pair lets touches through again, so the cover, left up at alpha 0, never swallows them.
    public void QuickFadeInAndFadeOut(Rgba color, float fadeInTime, float delay, float fadeOutTime, Action? onComplete = null)
    {
        Cover(color, alpha: 0);
        FadeInOut(color, fadeInTime, delay, fadeOutTime).OnComplete(() => onComplete?.Invoke());
    }
}
