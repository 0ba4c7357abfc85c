namespace com.kelvo.ui.components;

/// <summary>Linear fades, as steps for the caller to run. Each starts from its far end, whatever the alpha was.</summary>
/// <remarks>
/// Every node carries the alpha of its subtree, so a fade of a group takes the node itself and needs no second form for an
/// object that would have to carry a group; and labels, images and raw images are all visuals, so one form of each fade
/// serves them all.
/// </remarks>
public static class FadeExtensions
{
    public static IEnumerable<Wait> FadeIn(this Node group, float fadeTime) => Fade(fadeTime, progress => group.Alpha = progress);

    public static IEnumerable<Wait> FadeOut(this Node group, float fadeTime) => Fade(fadeTime, progress => group.Alpha = 1 - progress);

    public static IEnumerable<Wait> FadeIn(this Visual image, float fadeTime) => Fade(fadeTime, image.SetAlpha);

    public static IEnumerable<Wait> FadeOut(this Visual image, float fadeTime) => Fade(fadeTime, progress => image.SetAlpha(1 - progress));

    /// <summary>One frame's step of a fade that slows as it nears nothing.</summary>
    public static void FadeOutLerp(this Visual visual, float speed)
    {
        if (visual.Alpha > 0)
        {
            visual.Alpha *= 1 - Math.Clamp(Clock.Delta * speed, 0, 1);
        }
    }

    private static IEnumerable<Wait> Fade(float fadeTime, Action<float> show)
    {
        show(0);
        for (var progress = 0f; progress < 1;)
        {
            yield return Wait.EndOfFrame;
            // A time of zero or less ends at once: a negative step would never reach the far end.
            progress = fadeTime > 0 ? Math.Min(1, progress + Clock.Delta / fadeTime) : 1;
            show(progress);
        }
    }
}
