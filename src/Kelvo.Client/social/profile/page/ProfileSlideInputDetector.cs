using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>Turns presses on the profile page's swipe areas into swipes and clicks. A wheel turned over them counts as a swipe.</summary>
public sealed class ProfileSlideInputDetector : Component, IWheelHandler
{
    private Vector2 _pointerDownPosition;
    private Vector2 _pointerPosition;

    public ProfileSlideInputDetector(PointerDetector swipeUpPointerDetector, params PointerDetector[] swipeDownPointerDetector)
    {
        swipeUpPointerDetector.PointerClicked += pointer => OnClickedDetected?.Invoke(pointer);
        Watch(swipeUpPointerDetector, direction: 1, SwipeUp);
        Array.ForEach(swipeDownPointerDetector, area => Watch(area, direction: -1, SwipeDown));
    }

    public event Action? OnSwipeUpInputDetected;

    public event Action? OnSwipeDownInputDetected;

    public event Action<PointerEvent>? OnClickedDetected;

    public bool detectSwipeOnlyAfterRelease { get; init; }

    public float swipeThreshold { get; init; } = 100;

    /// <summary>How far the gesture being judged has gone up or down.</summary>
    public float GetVerticalMovement() => Math.Abs(_pointerPosition.Y - _pointerDownPosition.Y);

    public void SwipeUp() => OnSwipeUpInputDetected?.Invoke();

    public void SwipeDown() => OnSwipeDownInputDetected?.Invoke();

    public bool OnWheel(Vector2 notches)
    {
        if (notches.Y < 0)
        {
            SwipeUp();
        }
        else if (notches.Y > 0)
        {
            SwipeDown();
        }

        return notches.Y != 0;
    }

    private void Watch(PointerDetector area, int direction, Action swipe)
    {
        area.PointerDown += position => _pointerDownPosition = _pointerPosition = position;
        area.PointerUp += Judge;
        area.PointerMove += position =>
        {
            if (!detectSwipeOnlyAfterRelease)
            {
                Judge(position);
            }
        };

        void Judge(Vector2 position)
        {
            _pointerPosition = position;
            var travel = position.Y - _pointerDownPosition.Y;
            if (Math.Abs(travel) <= swipeThreshold)
            {
                return;
            }

            area.ResetInput();
            _pointerDownPosition = _pointerPosition = Vector2.Zero;
            if (Math.Sign(travel) == direction)
            {
                swipe();
            }
        }
    }
}
