namespace com.kelvo.ui.components;

/// <summary>Grows its node from nothing whenever it appears, and may keep it pulsing.</summary>
public sealed class ScaleMe(float time, ScaleMe.ScaleType type = ScaleMe.ScaleType.ALL, Ease tweenType = Ease.OutBack) : Component
{
    private const float PulseScale = 0.75f;
    private const float PulseSeconds = 0.25f;

    public enum ScaleType
    {
        X,
        Y,

        /// <summary>Depth, which a flat node does not show: only the pulse is seen.</summary>
        Z,
        ALL,
    }

    public float delay { get; init; }

    public bool needPingPongScaleAnimation { get; init; }

    protected override void OnEnabled()
    {
        Grow(0);
        Tween.Value(0, 1, time, Grow).Eased(tweenType).Delayed(delay).OwnedBy(this).OnComplete(Pulse);
    }

    protected override void OnDisabled() => this.KillTweens();

    // Only the chosen axis grows: the other keeps the scale it has.
    private void Grow(float scale) => Node.Scale = type switch
    {
        ScaleType.X => Node.Scale with { X = scale },
        ScaleType.Y => Node.Scale with { Y = scale },
        ScaleType.ALL => new Vector2(scale),
        _ => Node.Scale,
    };

    private void Pulse()
    {
        if (needPingPongScaleAnimation)
        {
            Node.TweenScale(PulseScale, PulseSeconds).PingPong().OwnedBy(this);
        }
    }
}
