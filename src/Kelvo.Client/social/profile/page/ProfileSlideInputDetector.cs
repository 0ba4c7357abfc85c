using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>Turns presses on the profile page's swipe areas into swipes and clicks. A wheel turned over them counts as a swipe.</summary>
/// <remarks>
/// The wheel is how a page is moved in a desktop window; without it the card would slide only for a player who drags the
/// pointer, which few think of doing with a mouse.
/// </remarks>
public sealed class ProfileSlideInputDetector : Component, IWheelHandler
{
    private readonly PointerDetector swipeUpPointerDetector;
    private readonly PointerDetector[] swipeDownPointerDetector;

    // Each area judges its own gestures through its watch, so no position in a loop over the areas is kept.
    private readonly List<AreaWatch> _watches;
    private Vector2 pointerPosition;
    private Vector2 pointerDownPosition;

    public ProfileSlideInputDetector(PointerDetector swipeUpPointerDetector, params PointerDetector[] swipeDownPointerDetector)
    {
        (this.swipeUpPointerDetector, this.swipeDownPointerDetector) = (swipeUpPointerDetector, swipeDownPointerDetector);
        _watches = [new(this, swipeUpPointerDetector, Direction: 1, SwipeUp), .. swipeDownPointerDetector.Select(Down)];

        AreaWatch Down(PointerDetector area) => new(this, area, Direction: -1, SwipeDown);
    }

    public event Action? OnSwipeUpInputDetected;

    public event Action? OnSwipeDownInputDetected;

    public event Action<PointerEvent>? OnClickedDetected;

    // This and the threshold are set with the component, so they are properties set only as it is made: nothing may change how
    // gestures are judged while the page is up.
    public bool detectSwipeOnlyAfterRelease { get; init; }

    /// <summary>How far a gesture must go up or down to be a swipe.</summary>
    /// <remarks>
    /// In the canvas's units, in which every pointer position arrives: a swipe is then the same share of the screen on every
    /// window, whatever its pixel scale.
    /// </remarks>
    public float swipeThreshold { get; init; } = 100;

    /// <summary>How far the gesture being judged has gone up or down.</summary>
    public float GetVerticalMovement() => Math.Abs(pointerPosition.Y - pointerDownPosition.Y);

    private void SwipeUp() => OnSwipeUpInputDetected?.Invoke();

    /// <summary>Reports a swipe down as if one were made.</summary>
    /// <remarks>
    /// The show-card button on the slid-up card's compact row calls this, so that it brings the card down as a swipe does.
    /// </remarks>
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

    protected override void OnEnabled()
    {
        _watches.ForEach(watch => watch.Attach());
        swipeUpPointerDetector.PointerClicked -= Clicked;
        swipeUpPointerDetector.PointerClicked += Clicked;
    }

    protected override void OnDisabled()
    {
        _watches.ForEach(watch => watch.Detach());
        swipeUpPointerDetector.PointerClicked -= Clicked;
    }

    private void Clicked(PointerEvent pointer) => OnClickedDetected?.Invoke(pointer);

    /// <summary>
    /// Judges the gestures of one area. Only the area that was pressed ends its press on a swipe: ending the first down area's
    /// instead would leave the pressed one judging its later moves from the zeroed positions, and swiping again.
    /// </summary>
    private sealed record AreaWatch(ProfileSlideInputDetector Owner, PointerDetector Area, int Direction, Action Swipe)
    {
        private readonly Listeners _listeners = new();

        public void Attach()
        {
            Detach();
            _listeners.On(() => Area.PointerDown += Pressed, () => Area.PointerDown -= Pressed)
                .On(() => Area.PointerMove += Moved, () => Area.PointerMove -= Moved)
                .On(() => Area.PointerUp += Judge, () => Area.PointerUp -= Judge);
        }

        public void Detach() => _listeners.Clear();

        private void Pressed(Vector2 position) => Owner.pointerDownPosition = Owner.pointerPosition = position;

        private void Moved(Vector2 position)
        {
            if (!Owner.detectSwipeOnlyAfterRelease)
            {
                Judge(position);
            }
        }

        private void Judge(Vector2 position)
        {
            Owner.pointerPosition = position;
            var travel = position.Y - Owner.pointerDownPosition.Y;
            if (Math.Abs(travel) <= Owner.swipeThreshold)
            {
                return;
            }

            Area.ResetInput();
            if (Math.Sign(travel) == Direction)
            {
                Swipe();
            }

            Owner.pointerDownPosition = Owner.pointerPosition = Vector2.Zero;
        }
    }
}
