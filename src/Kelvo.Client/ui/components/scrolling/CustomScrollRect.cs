namespace com.kelvo.ui.components;

/// <summary>A scroll view that follows any touch in the scene, and none while input is restricted.</summary>
public sealed class CustomScrollRect(Axis axis = Axis.Vertical, IElement? content = null) : EndlessScrollView(axis, content)
{
    private const float LeastReportedSquared = 0.1f;

    private bool _isBeingTouched;
    private float _initialOffset;
    private float _currentShift;

    /// <summary>Raised with the content's old position less its new one.</summary>
    public event Action<Vector2>? OnMoved;

    // The axis is chosen when the view is made (its content is laid out along it), so it is read here, not switched.
    public bool horizontal => Axis == Axis.Horizontal;

    public bool vertical => !horizontal;

    // The content moves along its axis only, so across it there is no way to scroll and the position reads 0.
    public float horizontalNormalizedPosition => horizontal ? ShareAhead : 0;

    public float verticalNormalizedPosition => vertical ? ShareAhead : 0;

    public Vector2 normalizedPosition => new(horizontalNormalizedPosition, verticalNormalizedPosition);

    public override void AccountForContainerSizeChangeFromStart(Vector2 change)
    {
        base.AccountForContainerSizeChangeFromStart(change);
        _initialOffset += change.Along(Axis);
    }

    public void SwipeStart()
    {
        StopMovement();
        (_isBeingTouched, _initialOffset, _currentShift) = (true, Offset, 0);
    }

    /// <summary>Takes the finger's way since it went down. The first report of a touch only starts the swipe.</summary>
    /// <remarks>Touches are reported in the same units as the layout, so the way needs no conversion.</remarks>
    public void Shift(Vector2 shift)
    {
        if (_isBeingTouched)
        {
            _currentShift = horizontal ? -shift.X : shift.Y;
        }
        else
        {
            SwipeStart();
        }
    }

    public void SwipeEnd() => (_isBeingTouched, _currentShift) = (false, 0);

    public override bool WantsDrag(PointerEvent pointer) => false;

    protected override void OnEnabled() => SceneTouch.Follow(Shift, SwipeEnd);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SwipeEnd();
        SceneTouch.Unfollow(Shift, SwipeEnd);
    }

    protected override void OnFrame()
    {
        // The move waits for the late pass, when this frame's touch has been reported.
    }

    protected override void OnLateFrame()
    {
        var before = Content.AnchoredPosition;
        if (_isBeingTouched)
        {
            FollowFinger();
        }
        else
        {
            // Let go, the content coasts and springs back to an end as every scroll view of the game does.
            base.OnFrame();
        }

        if (Vector2.DistanceSquared(before, Content.AnchoredPosition) > LeastReportedSquared)
        {
            OnMoved?.Invoke(before - Content.AnchoredPosition);
        }

        base.OnLateFrame();
    }

    private void FollowFinger()
    {
        var before = Offset;
        Offset = new ScrollPhysics(Movement, 0, Range).Resist(_initialOffset + _currentShift);
        Velocity = Inertia ? ScrollPhysics.TrackSpeed(Velocity, Offset - before, Clock.UnscaledDelta) : 0;
    }
}
