namespace com.kelvo.ui.components;

/// <summary>Gives each touch on a vertical list inside a page navigator to one of the two, by the way that it first moves.</summary>
public sealed class MultiScrollviewLimiter(ScrollView scrollRect, GenericPageNavigator genericPageNavigator) : Component
{
    private const float DecidingShareOfScreen = 0.01f;

    private Vector2? _pressedAt;
    private bool _isDecided;

    protected override void OnFrame()
    {
        if (Pointer.Touch is { Phase: TouchPhase.Began } touch && HitTest.All(touch.Position).Any(hit => hit.IsWithin(Node)))
        {
            _pressedAt = touch.Position;
        }

        if (!Pointer.IsDown)
        {
            Release();
        }
        else if (_pressedAt is { } start && !_isDecided)
        {
            Decide(Vector2.Abs(Pointer.Position - start) / Display.Size);
        }
    }

    protected override void OnDisabled() => Release();

    // One move decides for one of the two, by the way it went further: a move past both thresholds in one frame
    // would otherwise switch both off, and then neither would follow the finger.
    private void Decide(Vector2 shareOfScreen)
    {
        var (isSideways, isUpright) = (shareOfScreen.X > DecidingShareOfScreen, shareOfScreen.Y > DecidingShareOfScreen);
        _isDecided = isSideways || isUpright;
        if (isSideways && shareOfScreen.X >= shareOfScreen.Y)
        {
            scrollRect.Scrollable = false;
            scrollRect.StopMovement();
        }
        else if (isUpright)
        {
            genericPageNavigator.UpdateInput(false);
        }
    }

    // Only what a decided touch switched off is switched on again: an undecided tap leaves alone a navigator that its page
    // has stopped while something is open over it.
    private void Release()
    {
        if (_isDecided)
        {
            scrollRect.Scrollable = true;
            genericPageNavigator.UpdateInput(true);
        }

        (_pressedAt, _isDecided) = (null, false);
    }
}
