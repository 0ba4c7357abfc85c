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

    protected override void OnEnabled() =>
        hand.TweenRotation(0, TapSeconds).Looped(Taps).OnComplete(() => hand.TweenY(SlideEndY, SlideSeconds).Delayed(SlideDelay));
}
