namespace com.kelvo.ui.components;

/// <summary>Reports a press on its node as a drag, and also as a click when it was short and still.</summary>
public sealed class DragDetector : Component, IPressHandler, IDragHandler
{
    private const float LongestClickSeconds = 1;

    private bool _isDragging;
    private float _clickTime;

    public event Action<Vector2>? OnDragStart;

    /// <summary>Raised with the position and the movement since the last time.</summary>
    public event Action<Vector2, Vector2>? OnDragging;

    public event Action<Vector2>? OnDragEnd;

    public event Action<Vector2>? OnClick;

    /// <summary>Whether the pointer is down.</summary>
    /// <remarks>One property, read by all and written only here, stands for the flag and its reader.</remarks>
    public bool IsPointerDown { get; private set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        (IsPointerDown, _isDragging, _clickTime) = (true, false, 0);
        OnDragStart?.Invoke(pointer.Position);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Release(pointer);

    // A drag that began on a button inside the node brought no press here.
    void IDragHandler.OnDragBegan(PointerEvent pointer)
    {
        if (!IsPointerDown)
        {
            ((IPressHandler)this).OnPointerDown(pointer);
        }

        _isDragging = true;
    }

    void IDragHandler.OnDragged(PointerEvent pointer) => OnDragging?.Invoke(pointer.Position, pointer.Delta);

    void IDragHandler.OnDragEnded(PointerEvent pointer) => Release(pointer);

    protected override void OnFrame() => _clickTime += IsPointerDown ? Clock.Delta : 0;

    // Hidden while pressed, it hears no release: it lets go quietly, rather than report a press that has long ended.
    protected override void OnDisabled() => IsPointerDown = false;

    // A press that this node also drags ends twice, as the press's end and then the drag's: only the first is reported.
    private void Release(PointerEvent pointer)
    {
        if (!IsPointerDown)
        {
            return;
        }

        IsPointerDown = false;
        OnDragEnd?.Invoke(pointer.Position);
        if (_clickTime < LongestClickSeconds && !_isDragging)
        {
            OnClick?.Invoke(pointer.Position);
        }

        _isDragging = false;
    }
}
