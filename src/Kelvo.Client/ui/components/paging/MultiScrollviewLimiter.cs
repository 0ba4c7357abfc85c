namespace com.kelvo.ui.components;

/// <summary>Gives each touch on a vertical list inside a page navigator to one of the two, by the way that it first moves.</summary>
/// <remarks>The list and the navigator are given where the component is made, in place of the references an editor would fill.</remarks>
public sealed class MultiScrollviewLimiter(ScrollView scrollRect, GenericPageNavigator genericPageNavigator) : Component
{
    private const float DecidingShareOfScreen = 0.01f;

    private bool isButtonDown;
    private bool isScrolling;
    private Vector2 lastPos;
    private float screenWidth;
    private float screenHeight;

    protected override void OnCreated() => (screenWidth, screenHeight) = (Display.Width, Display.Height);

    protected override void OnFrame()
    {
        // A node is hit only where something on it takes the pointer, which this component does not: a hit on anything
        // inside its node counts as a hit on it.
        if (Pointer.Touch is { Phase: TouchPhase.Began } touch && HitTest.All(touch.Position).Any(hit => hit.IsWithin(Node)))
        {
            (isButtonDown, lastPos) = (true, touch.Position);
        }

        if (!Pointer.IsDown)
        {
            Release();
        }
        else if (isButtonDown && !isScrolling)
        {
            var travel = Vector2.Abs(Pointer.Position - lastPos);
            Decide(travel.X / screenWidth, travel.Y / screenHeight);
        }
    }

    // Hidden in the middle of a touch, it sees no release: it gives back at once what the touch had switched off, or the
    // navigator, which may still be in view, would take no input until the list shows again.
    protected override void OnDisabled() => Release();

    // One move decides for one of the two, by the way it went further: a move past both thresholds in one frame
    // would otherwise switch both off, and then neither would follow the finger.
    private void Decide(float sideways, float upright)
    {
        var (isSideways, isUpright) = (sideways > DecidingShareOfScreen, upright > DecidingShareOfScreen);
        isScrolling = isSideways || isUpright;
        if (isSideways && sideways >= upright)
        {
            scrollRect.Scrollable = false;
            // Switched off, the list stops taking the drag but would still coast on the speed it had picked up.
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
        if (isScrolling)
        {
            scrollRect.Scrollable = true;
            genericPageNavigator.UpdateInput(true);
        }

        (isButtonDown, isScrolling) = (false, false);
    }
}
