using com.kelvo.ui.navigation;

namespace com.kelvo.ui.components;

/// <summary>Turns a tap on its node's button, or a swipe in one direction, into one event.</summary>
public sealed class SlideInputDetector(SlideInputDetector.Directions direction) : Component
{
    public enum Directions
    {
        None,
        Up,
        Down,
        Left,
        Right,
    }

    public event Action? OnSlideInputDetected;

    public Directions direction { get; set; } = direction;

    public void SlideInputDetected()
    {
        Log.Info($"Slide {direction} input detected.");
        OnSlideInputDetected?.Invoke();
    }

    protected override void OnStart()
    {
        if (Node.Get<SwipeDetector>() is { } swipeDetector)
        {
            swipeDetector.SwipeUp += () => OnSwipe(Directions.Up);
            swipeDetector.SwipeDown += () => OnSwipe(Directions.Down);
            swipeDetector.SwipeLeft += () => OnSwipe(Directions.Left);
            swipeDetector.SwipeRight += () => OnSwipe(Directions.Right);
        }
    }

    protected override void OnEnabled()
    {
        if (Node.Get<Button>() is { } button)
        {
            button.Clicked += SlideInputDetected;
        }
        else
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Photoshoot_Gameplay, "Button is null", this);
        }
    }

    protected override void OnDisabled() => Node.Get<Button>()?.Clicked -= SlideInputDetected;

    private void OnSwipe(Directions swiped)
    {
        if (swiped == direction && !IsDestroyed)
        {
            SlideInputDetected();
        }
    }
}
