namespace com.kelvo.engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen during one frame.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The mouse as the first touch. The host feeds it; the game polls it, or takes its events through handlers.</summary>
public static class Pointer
{
    private const float StandardDragThreshold = 8;

    private static readonly Queue<(Change Kind, Vector2 Value)> Pending = new();
    private static PointerRouter _router = new();

    private enum Change
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
    }

    /// <summary>How far a press travels before it becomes a drag.</summary>
    public static float DragThreshold { get; set; } = StandardDragThreshold;

    /// <summary>While false, handlers hear nothing. Polling still works.</summary>
    public static bool EventsEnabled { get; set; } = true;

    public static Vector2 Position { get; private set; } = -Vector2.One;

    public static bool IsDown { get; private set; }

    /// <summary>This frame's touch, whatever lies under it; null while nothing is pressed.</summary>
    public static Touch? Touch { get; private set; }

    /// <summary>The notches that the wheel turned this frame, positive away from the hand. It stands in for a pinch.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>Whether a handler, such as a scroll view, used this frame's turn of the wheel.</summary>
    public static bool WheelWasHandled { get; private set; }

    /// <summary>The topmost node under the pointer.</summary>
    public static Node? Hovered => _router.Hovered;

    /// <summary>Whether a press or a release waits for the next frame, which should then come at once.</summary>
    public static bool HasWaitingPress
    {
        get
        {
            foreach (var (kind, _) in Pending)
            {
                if (kind is Change.Press or Change.Release or Change.Cancel)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Whether the pointer was last found resting on this node's hover handlers.</summary>
    internal static bool IsHoverOwner(Node node) => _router.IsHoverOwner(node);

    public static void Move(Vector2 to) => Pending.Enqueue((Change.Move, to));

    public static void Press() => Pending.Enqueue((Change.Press, default));

    public static void Release() => Pending.Enqueue((Change.Release, default));

    /// <summary>Ends a press without a click.</summary>
    public static void Cancel() => Pending.Enqueue((Change.Cancel, default));

    public static void Turn(Vector2 notches) => Pending.Enqueue((Change.Wheel, notches));

    internal static void Reset()
    {
        Pending.Clear();
        _router = new PointerRouter();
        (Position, IsDown, Touch, Wheel, EventsEnabled, WheelWasHandled) = (-Vector2.One, false, null, default, true, false);
        DragThreshold = StandardDragThreshold;
    }

    /// <summary>Takes in what the host reported, up to one press or release, so that pollers see every phase.</summary>
    internal static void RunFrame()
    {
        var before = Position;
        var phase = TakePending();
        var delta = Position - before;
        _router.Move(Position, delta);
        switch (phase)
        {
            case TouchPhase.Began:
                _router.Press(Position);
                delta = Vector2.Zero;
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                _router.Release(mayClick: phase == TouchPhase.Ended);
                break;
            case null when IsDown:
                phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
                break;
        }

        Touch = phase is { } current ? new Touch(current, Position, delta) : null;
        WheelWasHandled = Wheel != Vector2.Zero && _router.Turn(Wheel);
    }

    private static TouchPhase? TakePending()
    {
        Wheel = Vector2.Zero;
        while (Pending.TryDequeue(out var change))
        {
            if (change.Kind == Change.Move)
            {
                Position = change.Value;
            }
            else if (change.Kind == Change.Wheel)
            {
                Wheel += change.Value;
            }
            else if (IsDown != (change.Kind == Change.Press))
            {
                IsDown = !IsDown;
                return IsDown ? TouchPhase.Began : change.Kind == Change.Release ? TouchPhase.Ended : TouchPhase.Cancelled;
            }
        }

        return null;
    }
}
