namespace com.kelvo.ui.navigation;

/// <summary>Reports the finger to swipeable widgets, unless something has restricted input. Restrictions are counted, not named.</summary>
public sealed class InputController : GenericSingletonScene<InputController>
{
    // Each scene's controller follows the finger with a tracker that it makes itself: nothing else makes one (the scroll
    // view's field for one is never set), so the scene has none to hand over.
    private readonly TouchMoveDetection _touchMoveDetection = new();

    // A count rather than a list of flags: every restriction pushed is true and any removal cancels any one of them, so how
    // many are held says all that a list would.
    private int _restrictions;

    public void PushRestriction() => _restrictions++;

    public void RemoveRestriction() => _restrictions = Math.Max(0, _restrictions - 1);

    public bool IsControlRestricted() => _restrictions > 0;

    public void RegisterShiftListeners(Action<Vector2> listener) => _touchMoveDetection.Shift += listener;

    public void DeRegisterShiftListeners(Action<Vector2> listener) => _touchMoveDetection.Shift -= listener;

    public void RegisterSwipeEndListeners(Action listener) => _touchMoveDetection.SwipeEnd += listener;

    public void DeRegisterSwipeEndListeners(Action listener) => _touchMoveDetection.SwipeEnd -= listener;

    protected override void OnFrame()
    {
        if (!IsControlRestricted())
        {
            _touchMoveDetection.CustomUpdate();
        }
    }

    protected override void OnDestroyed() => _restrictions = 0;
}
