namespace com.kelvo.ui.navigation;

/// <summary>Reports a press on its node, how far it is dragged, and its release.</summary>
public sealed class DragController : Component, IPressHandler, IDragHandler
{
    private Vector2 _fingerDown;

    public Action<Vector2>? DragStart;

    /// <summary>Raised with how far the pointer is from where it went down.</summary>
    public Action<Vector2>? Shift;

    public Action<Vector2>? DragEnd;

    public void OnPointerDown(PointerEvent pointer)
    {
        _fingerDown = pointer.Position;
        DragStart?.Invoke(pointer.Position);
    }

    public void OnDragged(PointerEvent pointer) => Shift?.Invoke(pointer.Position - _fingerDown);

    public void OnPointerUp(PointerEvent pointer) => DragEnd?.Invoke(pointer.Position);

    void IDragHandler.OnDragBegan(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDragEnded(PointerEvent pointer)
    {
    }
}
