namespace com.kelvo.ui.components;

/// <summary>How a rotation reads its angle.</summary>
public enum RotateMode
{
    /// <summary>Turns to the angle by the plain difference, whole turns included.</summary>
    Full,

    /// <summary>Turns to the angle the short way round.</summary>
    Shortest,

    /// <summary>Turns by the angle.</summary>
    Relative,
}

/// <summary>Turns its node over and over.</summary>
/// <remarks>
/// A node turns in the plane of the screen only, so its end is one angle rather than three. The settings are given where the
/// component is made, in place of fields that an editor would fill.
/// </remarks>
public sealed class LoopingRotation(float endValue, float duration, RotateMode rotateMode = RotateMode.Full, Ease ease = Ease.Linear)
    : Component
{
    private Tween? _turning;

    protected override void OnStart()
    {
        var target = rotateMode switch
        {
            RotateMode.Shortest => Node.Rotation + MathF.IEEERemainder(endValue - Node.Rotation, 360),
            RotateMode.Relative => Node.Rotation + endValue,
            _ => endValue,
        };
        _turning = Node.TweenRotation(target, duration).Eased(ease).Looped().OwnedBy(this);
    }

    protected override void OnEnabled() => _turning?.IsPaused = false;

    // Turning unseen would keep the screen redrawing.
    protected override void OnDisabled() => _turning?.IsPaused = true;
}
