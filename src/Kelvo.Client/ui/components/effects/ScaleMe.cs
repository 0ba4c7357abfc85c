namespace com.kelvo.ui.components;

/// <summary>Grows its node from nothing whenever it appears, and may keep it pulsing.</summary>
/// <remarks>The time, the axis and the easing are given where it is made, the delay and the pulse switch as init-only
/// properties (a read-only field cannot be set in an object initializer), in place of fields that an editor would
/// fill.</remarks>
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

    // The growth and the pulse are owned by the component, which cancels them through itself, so no id of the last is kept.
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
