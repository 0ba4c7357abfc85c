namespace com.kelvo.avatar;

/// <summary>One glint: it appears, holds, shrinks away and hands itself back.</summary>
/// <remarks>
/// It is given its way back to the pool when it is made, so it needs no pool set on it later: a sparkle that came from no pool
/// cannot exist. It lives in the avatar's namespace rather than the global one: every file of the client is in its feature's
/// namespace.
/// </remarks>
public sealed class AvatarSparkle(Action<AvatarSparkle> release) : Component
{
    private readonly Picture sparkleRenderer = new() { Sprite = Resources.GetSprite("avatar/sparkle") };
    private Sequence? _sequence;
    private bool inUse;

    public void PlayAnimation(float delay, float fadeinTime, float visibleTime, float fadeoffTime, Ease offEase)
    {
        inUse = true;
        sparkleRenderer.Alpha = 0;
        _sequence?.Kill();
        _sequence = Tween.Sequence(this)
            .Interval(delay)
            .Append(sparkleRenderer.TweenAlpha(1, fadeinTime))
            .Interval(visibleTime)
            .Append(Node.TweenScale(0, fadeoffTime).Eased(offEase));
        _sequence.OnComplete(OnAnimationComplete);
    }

    protected override Node Build() => new Node("Sparkle") { Active = false }.With(sparkleRenderer);

    protected override void OnDisabled()
    {
        _sequence?.Kill();
        OnAnimationComplete();
    }

    public void OnAnimationComplete()
    {
        if (inUse)
        {
            inUse = false;
            release(this);
        }
    }
}
