namespace com.kelvo.ui.navigation;

/// <summary>Turns a finger's travel anywhere on screen into swipes along its dominant axis.</summary>
public class SwipeDetector : Component
{
    /// <summary>How far a finger travels to swipe, in the canvas's units: the engine hands pointers over in those, not in pixels.</summary>
    public const float SwipeThreshold = 100;

    /// <summary>Where the finger is now.</summary>
    protected Vector2 _fingerDown;

    /// <summary>Where the touch began or last swiped.</summary>
    protected Vector2 _fingerUp;

    public Action? SwipeUp;

    public Action? SwipeDown;

    public Action? SwipeLeft;

    public Action? SwipeRight;

    /// <summary>At most one swipe a touch, rather than one for every threshold's length.</summary>
    public bool detectSwipeOnlyAfterRelease;

    public float VerticalMove() => MathF.Abs(_fingerDown.Y - _fingerUp.Y);

    public float HorizontalValMove() => MathF.Abs(_fingerDown.X - _fingerUp.X);

    public void CheckSwipe()
    {
        var (vertical, horizontal) = (VerticalMove(), HorizontalValMove());
        if (vertical > SwipeThreshold && vertical > horizontal)
        {
            Raise(_fingerDown.Y > _fingerUp.Y ? ("Swipe UP", SwipeUp) : ("Swipe Down", SwipeDown));
        }
        else if (horizontal > SwipeThreshold && horizontal > vertical)
        {
            Raise(_fingerDown.X > _fingerUp.X ? ("Swipe Right", SwipeRight) : ("Swipe Left", SwipeLeft));
        }
    }

    // The engine follows a single pointer, so its touch is every touch there is.
    protected override void OnFrame()
    {
        if (Pointer.Touch is not { } touch)
        {
            return;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            _fingerUp = _fingerDown = touch.Position;
        }
        else if (touch.Phase == TouchPhase.Ended || (touch.Phase == TouchPhase.Moved && !detectSwipeOnlyAfterRelease))
        {
            _fingerDown = touch.Position;
            CheckSwipe();
        }
    }

    private void Raise((string Name, Action? Listeners) swipe)
    {
        Log.Info(swipe.Name);
        swipe.Listeners?.Invoke();
        _fingerUp = _fingerDown;
    }
}
