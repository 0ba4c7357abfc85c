namespace com.kelvo.engine;

// The player's hand, and what the content does once it lets go.
public partial class ScrollView : IDragHandler, IWheelHandler
{
    /// <summary>Offsets are worked out from positions and sizes, and are no more exact than this.</summary>
    private const float Precision = 0.002f;
    private const float UnitsPerNotch = 90;
    private const float WheelSmoothTime = 0.06f;
    private const float WheelRestDistance = 0.2f;

    /// <summary>Above this speed a press only catches the list, instead of tapping whatever is flying by.</summary>
    private const float FlingSpeed = 250;

    private float? _wheelTarget;
    private float _wheelSpeed;
    private float _draggedThisFrame;
    private float _lengthSeen;
    private bool _isFlung;

    public event Action? DragBegan;

    public event Action? DragEnded;

    public virtual void OnDragPrepared(PointerEvent pointer) => Velocity = 0;

    /// <summary>A drag across the axis, or one that could move nothing, goes to a handler further out if there is one.</summary>
    public virtual bool WantsDrag(PointerEvent pointer)
    {
        var isOurs = pointer.MainAxis == Axis && (Range > 0 || Movement != ScrollMovement.Clamped);
        return Scrollable && (isOurs || !AxisGestures.IsWantedOutside(Node, pointer));
    }

    public virtual void OnDragBegan(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        DragBegan?.Invoke();
    }

    public virtual void OnDragged(PointerEvent pointer)
    {
        if (IsDragging && Scrollable)
        {
            var (physics, before) = (Physics, Offset);
            MoveTo(physics.Resist(physics.PullFor(before) + AxisGestures.Dragged(Viewport, Axis, pointer)));
            _draggedThisFrame += Offset - before;
        }
    }

    public virtual void OnDragEnded(PointerEvent pointer) => EndDrag();

    public virtual bool OnWheel(Vector2 notches)
    {
        var turned = AxisGestures.Turned(Node, Axis, notches);
        if (!Scrollable || IsDragging || turned == 0 || Range <= 0)
        {
            return false;
        }

        var target = Physics.Confine((_wheelTarget ?? Offset) + turned * UnitsPerNotch);
        _wheelSpeed = _wheelTarget is null ? 0 : _wheelSpeed;
        StopMovement();
        _wheelTarget = target;
        return true;
    }

    protected override void OnFrame()
    {
        var delta = Clock.UnscaledDelta;
        if (IsDragging && !Pointer.IsDown)
        {
            // The drag was handed to somebody else, who got its end.
            EndDrag();
        }

        if (IsDragging)
        {
            Velocity = Inertia ? ScrollPhysics.TrackSpeed(Velocity, _draggedThisFrame, delta) : 0;
        }
        else if (_wheelTarget is { } target)
        {
            FollowWheel(Physics.Confine(target), delta);
        }
        else if (_travel is not { IsAlive: true })
        {
            Coast(delta);
        }

        _draggedThisFrame = 0;
        _lengthSeen = Content.Size.Along(Axis) - ViewLength;
        SetFlung(!IsDragging && Math.Abs(Velocity) > FlingSpeed && Math.Abs(Overshoot) <= Precision);
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        Velocity = 0;
        _wheelTarget = null;
        SetFlung(false);
    }

    private void EndDrag()
    {
        if (IsDragging)
        {
            IsDragging = false;
            DragEnded?.Invoke();
        }
    }

    private void FollowWheel(float target, float delta)
    {
        var next = Easing.Spring(Offset, target, ref _wheelSpeed, WheelSmoothTime, delta);
        var hasArrived = Math.Abs(next - target) < WheelRestDistance;
        MoveTo(hasArrived ? target : next);
        _wheelTarget = hasArrived ? null : target;
    }

    private void Coast(float delta)
    {
        // Short content that was resized takes its new place at once; sliding there would look like scrolling.
        if (Range == 0 && Velocity == 0 && _lengthSeen != Content.Size.Along(Axis) - ViewLength)
        {
            MoveTo(Physics.Confine(Offset));
        }

        var speed = Velocity;
        MoveTo(Physics.Coast(Offset, ref speed, delta));
        Velocity = speed;
    }

    private void SetFlung(bool isFlung)
    {
        if (_isFlung != isFlung)
        {
            _isFlung = isFlung;
            Content.BlocksInput = !isFlung;
        }
    }
}
