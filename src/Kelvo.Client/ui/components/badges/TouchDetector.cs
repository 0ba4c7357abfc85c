namespace com.kelvo.ui.components;

/// <summary>Reports a finger going down on its node.</summary>
public sealed class TouchDetector : Component, IPressHandler
{
    public event Action? OnTouchDownDetected;

    public void OnPointerDown(PointerEvent pointer) => OnTouchDownDetected?.Invoke();

    // The engine hears a press through one handler for both its ends; only the finger going down is reported.
    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
    }
}
