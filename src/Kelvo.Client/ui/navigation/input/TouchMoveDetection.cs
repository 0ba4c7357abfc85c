namespace com.kelvo.ui.navigation;

/// <summary>Follows the finger wherever it is on screen.</summary>
public sealed class TouchMoveDetection
{
    // In the canvas's units rather than the screen's pixels: the window hands the engine its pointer in those.
    private Vector2 _fingerDown;

    /// <summary>Raised with how far the finger is from where it went down.</summary>
    public Action<Vector2>? Shift;

    public Action? SwipeEnd;

    // The engine follows a single pointer, so its touch is the first touch.
    public void CustomUpdate()
    {
        switch (Pointer.Touch)
        {
            case { Phase: TouchPhase.Began } touch:
                _fingerDown = touch.Position;
                break;
            case { Phase: TouchPhase.Moved } touch:
                Shift?.Invoke(touch.Position - _fingerDown);
                break;
            case { Phase: TouchPhase.Ended or TouchPhase.Cancelled }:
                SwipeEnd?.Invoke();
                break;
        }
    }
}
