using com.kelvo.ui.navigation;

namespace com.kelvo.ui.components;

/// <summary>A swipe detector that only hears the swipes which begin on its own node.</summary>
/// <remarks>
/// Each press, move and release is written to the log with the pointer's data: its delta, whether it drags, and where it is
/// and was pressed, as the engine's pointer event holds them, with the fields that the event does not carry given the values
/// that its single pointer always has.
/// </remarks>
public sealed class SwipeOnObjectDetector : SwipeDetector, IPressHandler, IMoveHandler
{
    public event Action? PointerDown;

    public event Action? PointerUp;

    /// <summary>Whether a press on the node is being followed.</summary>
    /// <remarks>A property that others may read and only the detector writes, in place of a field that anyone could change.</remarks>
    public bool isEnabled { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        Log.Info(PointerDetector.GetPointerEventData(pointer));
        _fingerUp = _fingerDown = pointer.Position;
        isEnabled = true;
        PointerDown?.Invoke();
    }

    // A mouse also moves while it is not pressed: only the moves of a press are written down and weighed.
    public void OnPointerMove(PointerEvent pointer)
    {
        if (!isEnabled)
        {
            return;
        }

        Log.Info(PointerDetector.GetPointerEventData(pointer));
        if (!detectSwipeOnlyAfterRelease)
        {
            Follow(pointer);
        }
    }

    // The press ends here, so that the moves of a mouse that is no longer pressed are not taken for a swipe.
    public void OnPointerUp(PointerEvent pointer)
    {
        Log.Info(PointerDetector.GetPointerEventData(pointer));
        if (isEnabled)
        {
            isEnabled = false;
            Follow(pointer);
            PointerUp?.Invoke();
        }
    }

    protected override void OnFrame()
    {
        // The touches of the whole screen are not read.
    }

    protected override void OnDisabled() => isEnabled = false;

    private void Follow(PointerEvent pointer)
    {
        _fingerDown = pointer.Position;
        CheckSwipe();
    }
}
