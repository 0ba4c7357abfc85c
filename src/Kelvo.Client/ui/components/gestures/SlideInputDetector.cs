using com.kelvo.ui.navigation;

namespace com.kelvo.ui.components;

/// <summary>Turns a tap on its node's button, or a swipe in one direction, into one event.</summary>
/// <remarks>
/// A change of direction moves the swipe that it listens to, once it listens to one: a detector that began with none hears
/// only taps. There is no editor, so no reset hook takes the button and the swipe detector: the swipe detector is taken when
/// the scene starts, the button when the component first becomes active, and a settings edit is a set of <see cref="direction"/>.
/// </remarks>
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

    // An event, which has no listeners until one subscribes; raising it then does nothing.
    public event Action? OnSlideInputDetected;

    public Directions direction
    {
        get;
        set
        {
            field = value;
            if (directionBeingListenedTo != Directions.None && directionBeingListenedTo != value && swipeDetector is not null)
            {
                Listen(directionBeingListenedTo, false);
                Listen(value, true);
                directionBeingListenedTo = value;
            }
        }
    } = direction;

    // This and the two parts below are properties with private setters rather than fields, so that only the detector writes them.
    public Directions directionBeingListenedTo { get; private set; }

    /// <summary>The button on the same node, whose tap counts as a slide.</summary>
    public Button? button { get; private set; }

    /// <summary>The swipe detector on the same node, whose swipe in <see cref="direction"/> counts as a slide.</summary>
    public SwipeDetector? swipeDetector { get; private set; }

    public void SlideInputDetected()
    {
        // The engine's log takes no node, so the node's path follows the text, as the game's own log lines give it.
        Log.Info($"Slide {direction} input detected. ({Node.Path})");
        OnSlideInputDetected?.Invoke();
    }

    protected override void OnStart()
    {
        swipeDetector = Node.Get<SwipeDetector>();
        if (swipeDetector is not null)
        {
            Listen(direction, true);
            directionBeingListenedTo = direction;
        }
    }

    protected override void OnEnabled()
    {
        if ((button ??= Node.Get<Button>()) is { } tapped)
        {
            tapped.Clicked += SlideInputDetected;
        }
        else
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Photoshoot_Gameplay, "Button is null", this);
        }
    }

    protected override void OnDisabled() => button?.Clicked -= SlideInputDetected;

    protected override void OnDestroyed()
    {
        Listen(direction, false);
        directionBeingListenedTo = Directions.None;
    }

    private void Listen(Directions swipe, bool on)
    {
        if (swipeDetector is not { } detector)
        {
            return;
        }

        Action<Action>? change = (swipe, on) switch
        {
            (Directions.Up, true) => listener => detector.SwipeUp += listener,
            (Directions.Up, false) => listener => detector.SwipeUp -= listener,
            (Directions.Down, true) => listener => detector.SwipeDown += listener,
            (Directions.Down, false) => listener => detector.SwipeDown -= listener,
            (Directions.Left, true) => listener => detector.SwipeLeft += listener,
            (Directions.Left, false) => listener => detector.SwipeLeft -= listener,
            (Directions.Right, true) => listener => detector.SwipeRight += listener,
            (Directions.Right, false) => listener => detector.SwipeRight -= listener,
            _ => null,
        };
        change?.Invoke(SlideInputDetected);
    }
}
