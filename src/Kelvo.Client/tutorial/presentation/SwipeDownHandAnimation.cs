namespace com.kelvo.tutorial;

/// <summary>A hand that shows, over and over, how to drag the catalogue down.</summary>
public sealed class SwipeDownHandAnimation : Component
{
    private const float HandSize = 48;
    private const float Distance = 85;
    private const float MoveSeconds = 0.6f;
    private const float PauseSeconds = 1;

    private readonly Node _movingObject = Box("Hand", Emblem(Icons.Hand, HandSize));

    private float _originalY;

    /// <summary>Starts the loop from where the hand stands now.</summary>
    public void MoveMe()
    {
        Log.Info("start moving");
        _originalY = _movingObject.AnchoredPosition.Y;
        Tween.Kill(this);
        Loop();
    }

    private void Loop() =>
        Tween.Sequence(this)
            .Append(_movingObject.TweenY(_originalY - Distance, MoveSeconds).Eased(Ease.InOutCirc))
            .Interval(PauseSeconds)
            .Append(_movingObject.TweenY(_originalY, MoveSeconds).Eased(Ease.InOutCirc))
            .Interval(PauseSeconds)
            .OnComplete(Loop);

    protected override Node Build() => Box("SwipeHand", _movingObject).Sized(HandSize, HandSize).Pin(Anchor.Center).PassThrough();

    protected override void OnStart() => MoveMe();
}
