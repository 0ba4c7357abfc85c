namespace com.kelvo.tutorial;

/// <summary>A hand that shows, over and over, how to drag the catalogue down.</summary>
public sealed class SwipeDownHandAnimation : Component
{
    private const float HandSize = 48;
    private const float Distance = 85;
    private const float PauseSeconds = 1;

    // Made with the component rather than set in a template: the component builds its own template, so the hand it moves is
    // there before the loop first reads where it stands.
    private readonly Node movingObject = Box("Hand", Emblem(Icons.Hand, HandSize));

    // The template's root, which holds the moving hand; the hand's own behaviour leaves it as it is.
    private Node? canvasGroup;

    private Vector3 originalPos;
    private float targetPosition;

    // Each move is a step of this one sequence, so it is both the running loop and the running move.
    private Sequence? _loop;

    /// <summary>The seconds of each move, and of the wait for it to end.</summary>
    /// <remarks>
    /// An init-only setting: it is given where the template is made and fixed from then on, so a running loop never changes pace.
    /// </remarks>
    public float delayTime { get; init; } = 0.6f;

    /// <summary>Starts the loop from where the hand stands now.</summary>
    public void MoveMe()
    {
        Log.Info("start moving");
        originalPos = new(movingObject.AnchoredPosition, 0);
        targetPosition = originalPos.Y - Distance;
        _loop?.Kill();
        Loop();
    }

    private void Loop() =>
        _loop = (Sequence)Tween.Sequence(this)
            .Append(movingObject.TweenY(targetPosition, delayTime).Eased(Ease.InOutCirc))
            .Interval(PauseSeconds)
            .Append(movingObject.TweenY(originalPos.Y, delayTime).Eased(Ease.InOutCirc))
            .Interval(PauseSeconds)
            .OnComplete(Loop);

    protected override Node Build() =>
        canvasGroup = Box("SwipeHand", movingObject).Sized(HandSize, HandSize).Pin(Anchor.Center).PassThrough();

    protected override void OnStart() => MoveMe();

    protected override void OnDestroyed()
    {
        _loop?.Kill();
        _loop = null;
    }
}
