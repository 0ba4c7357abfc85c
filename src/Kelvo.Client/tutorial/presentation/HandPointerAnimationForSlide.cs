namespace com.kelvo.tutorial;

/// <summary>Has a tilted hand tap three times and then slide down, whenever it is shown.</summary>
/// <remarks>The scene hands over the hand as it builds it, so the hand it animates is never missing.</remarks>
public sealed class HandPointerAnimationForSlide(Node hand) : Component
{
    private const int Taps = 3;
    private const float TapSeconds = 0.5f;
    private const float SlideDelay = 0.5f;
    private const float SlideSeconds = 1.25f;
    private const float SlideEndY = -130;

    private (float Rotation, float Y) _scenePose;

    protected override void OnCreated() => _scenePose = (hand.Rotation, hand.AnchoredPosition.Y);

    // Each showing starts from the pose the scene gave the hand: the gesture ends with the hand turned straight and slid down,
    // from where a second showing would neither tap nor slide. A gesture cut short by hiding is dropped, not finished later.
    protected override void OnEnabled()
    {
        Tween.Kill(this);
        hand.Rotation = _scenePose.Rotation;
        hand.AnchoredPosition = hand.AnchoredPosition with { Y = _scenePose.Y };
        hand.TweenRotation(0, TapSeconds).Looped(Taps).OwnedBy(this)
            .OnComplete(() => hand.TweenY(SlideEndY, SlideSeconds).Delayed(SlideDelay).OwnedBy(this));
    }
}
