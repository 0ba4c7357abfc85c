namespace com.kelvo.ui.navigation;

/// <summary>Reports a press on its node, and a click when the pointer never moved during it.</summary>
public sealed class PointerDetector : Component, IPressHandler, IMoveHandler
{
    private bool _isInputStarted;
    private bool _pointerMoved;

    public Action<Vector2>? PointerDown;

    public Action<Vector2>? PointerMove;

    public Action<Vector2>? PointerUp;

    public Action<PointerEvent>? PointerClicked;

    /// <summary>Set with the swipe detectors' own switch; a press is reported whole either way, so nothing reads it.</summary>
    public bool detectSwipeOnlyAfterRelease;

    /// <summary>The event as lines for the log.</summary>
    /// <remarks>
    /// The engine follows one pointer, which never scrolls during a press, always waits out the drag threshold, stays a click
    /// until it drags, and never marks an event used: those lines say so rather than go missing.
    /// </remarks>
    public static string GetPointerEventData(PointerEvent pointer) =>
        $"delta{pointer.Delta}\ndragging{pointer.IsDragging}\nposition:{pointer.Position}\npointerId:0"
        + $"\npressPosition:{pointer.PressPosition}\nscrollDelta:{Vector2.Zero}\neligibleForClick:{!pointer.IsDragging}"
        + "\nuseDragThreshold:True\nused:False";

    /// <summary>Ignores the rest of the current press.</summary>
    public void ResetInput() => _isInputStarted = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        (_isInputStarted, _pointerMoved) = (true, false);
        PointerDown?.Invoke(pointer.Position);
    }

    public void OnPointerMove(PointerEvent pointer)
    {
        if (_isInputStarted)
        {
            _pointerMoved = true;
            PointerMove?.Invoke(pointer.Position);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_isInputStarted)
        {
            return;
        }

        _isInputStarted = false;
        if (!_pointerMoved)
        {
            PointerClicked?.Invoke(pointer);
        }

        PointerUp?.Invoke(pointer.Position);
        _pointerMoved = false;
    }
}
