namespace com.kelvo.social;

/// <summary>Slides the profile's card up and down, and hands a tap on the swipe area to the look under it.</summary>
/// <param name="slideInputDetector">The source of the gestures.</param>
/// <param name="pose">Places the page's parts: 0 with the card down, 1 with it up.</param>
/// <param name="animationEvents">Told whenever a slide begins.</param>
public sealed class ProfileSlideController(
    ProfileSlideInputDetector slideInputDetector, Action<float> pose, GenericInterfaces.IAnimationEvents animationEvents) : Component
{
    private float _raised;

    public bool isUp { get; private set; }

    // The wider the screen, the shorter the way seems.
    private static float SlideSeconds => UtilsGeneric.AspectRatioByHeight switch
    {
        >= 0.7f => 0.25f,
        >= 0.67f => 0.28f,
        >= 0.5625f => 0.32f,
        _ => 0.35f,
    };

    public void TrySlideUp() => Slide(up: true);

    public void TrySlideDown() => Slide(up: false);

    public static void ClickedOnProfileGallery(PointerEvent eventData) =>
        HitTest.All(eventData.Position).Select(hit => hit.GetInParents<ProfileGalleryItem>()).FirstOrDefault(look => look is not null)
            ?.InvokeButtonClick();

    protected override void OnEnabled()
    {
        slideInputDetector.OnSwipeUpInputDetected += TrySlideUp;
        slideInputDetector.OnSwipeDownInputDetected += TrySlideDown;
        slideInputDetector.OnClickedDetected += ClickedOnProfileGallery;
        isUp = false;
        Pose(0);
    }

    protected override void OnDisabled()
    {
        slideInputDetector.OnSwipeUpInputDetected -= TrySlideUp;
        slideInputDetector.OnSwipeDownInputDetected -= TrySlideDown;
        slideInputDetector.OnClickedDetected -= ClickedOnProfileGallery;
        Tween.Kill(this);
    }

    private void Slide(bool up)
    {
        if (isUp == up)
        {
            return;
        }

        isUp = up;
        animationEvents.HandleEvent();
        var (from, to) = (_raised, up ? 1 : 0);
        Tween.Kill(this);
        Tween.Progress(SlideSeconds, t => Pose(float.Lerp(from, to, t))).Eased(Ease.OutCubic).OwnedBy(this);
    }

    private void Pose(float raised) => pose(_raised = raised);
}
