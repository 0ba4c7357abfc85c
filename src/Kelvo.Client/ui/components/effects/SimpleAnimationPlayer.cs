namespace com.kelvo.ui.components;

/// <summary>Plays any number of curves on one timeline, each feeding a callback.</summary>
/// <remarks>
/// The time, the end and the playing state are properties that only the player itself writes, so that no caller can move
/// them behind its back.
/// </remarks>
public sealed class SimpleAnimationPlayer : Component
{
    private Curve[] curves = [];
    private Action<float>[] actions = [];

    public bool loop;

    /// <summary>A negative speed plays backwards.</summary>
    public float animationSpeed = 1;

    public float animationTime { get; private set; }

    public float lastKeyFrameTime { get; private set; }

    public bool isPlaying { get; private set; }

    public void SetCurvesAndActions(Curve?[] inCurves, Action<float>[] inActions)
    {
        // A curve always has a key (one cannot be made without), so only a missing curve or a missing partner is refused.
        var problem = inCurves.Length != inActions.Length ? "Curves and actions length mismatch"
            : inCurves.Contains(null) ? "Animation curve not set"
            : null;
        if (problem is not null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, problem, this);
            return;
        }

        (curves, actions) = ([.. inCurves.OfType<Curve>()], [.. inActions]);
        lastKeyFrameTime = curves.Select(curve => curve.Duration).DefaultIfEmpty().Max();
    }

    public void Play() => (isPlaying, animationTime) = (true, animationSpeed < 0 ? lastKeyFrameTime : 0);

    public void Stop() => isPlaying = false;

    public void SetAnimationSpeed(float speed) => animationSpeed = speed;

    protected override void OnFrame()
    {
        if (!isPlaying)
        {
            return;
        }

        Advance();
        // A callback may hand over other curves: this frame ends with the ones that it began with.
        var (playing, acting) = (curves, actions);
        for (var i = 0; i < playing.Length; i++)
        {
            acting[i](playing[i].At(animationTime));
        }
    }

    private void Advance()
    {
        var time = animationTime + Clock.Delta * animationSpeed;
        animationTime = Math.Clamp(time, 0, lastKeyFrameTime);
        if (time != animationTime)
        {
            isPlaying = loop;
            animationTime = loop ? lastKeyFrameTime - animationTime : animationTime;
        }
    }
}
