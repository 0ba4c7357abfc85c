namespace com.kelvo.engine;

/// <summary>One press of the pointer, from down to up. Positions are on screen, with y up.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the previous event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal init; }

    /// <summary>The topmost node under the pointer when it went down.</summary>
    public Node? Pressed { get; internal init; }

    public bool IsDragging { get; internal set; }

    /// <summary>Who receives the drag. A handler may put another in its place, which then begins its own drag.</summary>
    public IDragHandler? DragHandler { get; set; }

    /// <summary>The movement since the press.</summary>
    public Vector2 Travel => Position - PressPosition;

    /// <summary>The axis along which the pointer has mostly moved.</summary>
    public Axis MainAxis => MathF.Abs(Travel.X) > MathF.Abs(Travel.Y) ? Axis.Horizontal : Axis.Vertical;
}

/// <summary>A component that takes pointer input. Its node's rectangle is hit even where nothing is drawn.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also raised when a drag by another node takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IMoveHandler : IPointerHandler
{
    void OnPointerMove(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>The pointer went down inside the node, and a drag may follow.</summary>
    void OnDragPrepared(PointerEvent pointer)
    {
    }

    /// <summary>Asked once the pointer has passed the drag threshold; false leaves the drag to a handler further out.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnDragBegan(PointerEvent pointer);

    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive notches roll away from the hand. False leaves the turn to a handler further out.</summary>
    bool OnWheel(Vector2 notches);
}
