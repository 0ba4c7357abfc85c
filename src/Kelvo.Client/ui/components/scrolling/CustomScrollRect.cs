using com.kelvo.ui.navigation;

namespace com.kelvo.ui.components;

/// <summary>A scroll view that follows any touch in the scene, and none while input is restricted.</summary>
/// <remarks>
/// Positions here are offsets along the axis from the start of the content, which is how the view lays its content out: 0 at
/// the start and <see cref="ScrollView.Range"/> at the end. The content never moves across the axis, so the finger's shift,
/// the drag's start position and the speed are single numbers along it.
/// </remarks>
public sealed class CustomScrollRect(Axis axis = Axis.Vertical, IElement? content = null) : EndlessScrollView(axis, content)
{
    private const float LeastReportedSquared = 0.1f;
    private const float OvershootShare = 0.5f;
    private const float SpeedSensitivity = 10;
    private const float RestSpeed = 1;
    private const float RestDistance = 0.05f;

    private bool isBeingTouched;
    private float currentShift;
    private float initialPosition;

    /// <summary>
    /// Raised with the content's old position less its new one, in the positions above: along the axis only, and on a
    /// horizontal view with the sign of the offset rather than of the content's x. An event, like the engine's own: it has no
    /// listeners until one subscribes, and raising it then does nothing.
    /// </summary>
    public event Action<Vector2>? OnMoved;

    public Node viewport => Viewport;

    public Node content => Content;

    /// <summary>Set with the scene and not read: the touch arrives through the input controller.</summary>
    public TouchMoveDetection? touchMoveDetector;

    // The axis is chosen when the view is made (its content is laid out along it), so it is read here, not switched.
    public bool horizontal => Axis == Axis.Horizontal;

    public bool vertical => !horizontal;

    // The movement type and inertia are the engine view's own settings, which the view's other paths also read.
    public ScrollMovement movementType { get => Movement; set => Movement = value; }

    /// <summary>The smoothing time, in seconds, of the spring back to an end.</summary>
    public float elasticity = 0.1f;

    public bool inertia { get => Inertia; set => Inertia = value; }

    /// <summary>The share of its speed that the content keeps after a second of coasting.</summary>
    public float decelerationRate = 0.135f;

    // The content moves along its axis only, so across it there is no way to scroll and the position reads 0.
    public float horizontalNormalizedPosition => horizontal ? ShareAhead : 0;

    public float verticalNormalizedPosition => vertical ? ShareAhead : 0;

    public Vector2 normalizedPosition => new(horizontalNormalizedPosition, verticalNormalizedPosition);

    /// <summary>Slows a speed by the share it keeps after a second, and stops it below one unit a second.</summary>
    public static void Decelerate(ref float speed, float rate, float deltaTime)
    {
        speed *= MathF.Pow(rate, deltaTime);
        if (Math.Abs(speed) < RestSpeed)
        {
            speed = 0;
        }
    }

    /// <summary>One step of the spring that brings content pulled past an end back to it.</summary>
    public static float GetPositionElastic(float current, float target, ref float speed, float elasticity, float deltaTime)
    {
        var position = Easing.Spring(current, target, ref speed, elasticity, deltaTime);
        if (Math.Abs(speed) < RestSpeed)
        {
            speed = 0;
        }

        // Slowed to a creep, the spring's last steps fall below what the view moves by, and would leave the content just short.
        return Math.Abs(position - target) < RestDistance ? target : position;
    }

    public override void AccountForContainerSizeChangeFromStart(Vector2 change)
    {
        base.AccountForContainerSizeChangeFromStart(change);
        initialPosition += change.Along(Axis);
    }

    public void SwipeStart()
    {
        StopMovement();
        (isBeingTouched, initialPosition, currentShift) = (true, Offset, 0);
    }

    /// <summary>Takes the finger's way since it went down. The first report of a touch only starts the swipe.</summary>
    /// <remarks>
    /// Touches are reported in the same units as the layout, so the way needs no conversion. A finger moving left or up brings
    /// in what lies further along, so the offset grows against the finger's x and with its y.
    /// </remarks>
    public void Shift(Vector2 shift)
    {
        if (isBeingTouched)
        {
            currentShift = horizontal ? -shift.X : shift.Y;
        }
        else
        {
            SwipeStart();
        }
    }

    public void SwipeEnd() => (isBeingTouched, currentShift) = (false, 0);

    public override bool WantsDrag(PointerEvent pointer) => false;

    // Only the scene's touch moves this view. Taken, a wheel turn would set a target that nothing here follows: it would move
    // nothing and keep the turn from a scroll view further out.
    public override bool OnWheel(Vector2 notches) => false;

    protected override void OnEnabled() => SceneTouch.Follow(Shift, SwipeEnd);

    protected override void OnDisabled()
    {
        // Like any scroll view, a hidden one lets go of its speed: shown again, it rests where it was left rather than coast on
        // from a fling made while it could still be seen.
        base.OnDisabled();

        // The end of a touch that outlasts the view would never reach it, and it would stay held when shown again.
        SwipeEnd();
        SceneTouch.Unfollow(Shift, SwipeEnd);
    }

    protected override void OnFrame()
    {
        // The move waits for the late pass, when this frame's touch has been reported.
    }

    protected override void OnLateFrame()
    {
        var deltaTime = Clock.UnscaledDelta;
        var start = Offset;
        Offset = isBeingTouched ? FollowFinger(start, deltaTime) : Coast(start, deltaTime);

        var moved = Vector2.Zero.With(Axis, start - Offset);
        if (moved.LengthSquared() > LeastReportedSquared)
        {
            OnMoved?.Invoke(moved);
        }

        base.OnLateFrame();
    }

    private float FollowFinger(float start, float deltaTime)
    {
        var position = initialPosition + currentShift;
        if (Movement == ScrollMovement.Elastic)
        {
            position = position < 0 ? position * OvershootShare
                : position > Range ? Range + (position - Range) * OvershootShare
                : position;
        }
        else if (Movement == ScrollMovement.Clamped)
        {
            position = Math.Clamp(position, 0, Range);
        }

        // A frame that took no time (the clock held still) says nothing of the finger's speed, and would make it infinite.
        if (Inertia && deltaTime > 0)
        {
            Velocity += ((position - start) / deltaTime - Velocity) * Math.Clamp(deltaTime * SpeedSensitivity, 0, 1);
        }

        return position;
    }

    private float Coast(float start, float deltaTime)
    {
        var speed = Velocity;
        var position = start;
        if (Inertia)
        {
            Decelerate(ref speed, decelerationRate, deltaTime);
            position += speed * deltaTime;
        }

        if (Movement == ScrollMovement.Clamped)
        {
            position = Math.Clamp(position, 0, Range);
        }
        else if (Movement == ScrollMovement.Elastic && (position < 0 || position > Range))
        {
            position = GetPositionElastic(position, position < 0 ? 0 : Range, ref speed, elasticity, deltaTime);
        }

        Velocity = speed;
        return position;
    }
}
