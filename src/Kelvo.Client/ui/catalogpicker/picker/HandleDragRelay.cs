using com.kelvo.ui.navigation;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Lets an upright drag anywhere on its node pull the panel, as one on the small handle does.</summary>
internal sealed class HandleDragRelay(DragController handle) : Component, IDragHandler
{
    public bool WantsDrag(PointerEvent pointer) => pointer.MainAxis == Axis.Vertical;

    public void OnDragBegan(PointerEvent pointer) => handle.OnPointerDown(pointer);

    public void OnDragged(PointerEvent pointer) => handle.OnDragged(pointer);

    public void OnDragEnded(PointerEvent pointer) => handle.OnPointerUp(pointer);
}
