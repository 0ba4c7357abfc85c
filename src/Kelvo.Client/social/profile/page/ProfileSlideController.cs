namespace com.kelvo.social;

/// <summary>Slides the profile's card up and down, and hands a tap on the swipe area to the look under it.</summary>
/// <param name="slideInputDetector">The source of the gestures; without one, nothing slides the card.</param>
/// <param name="pose">Places the page's parts: 0 with the card down, 1 with it up.</param>
/// <param name="animationEvents">Told whenever a slide begins, when there is one.</param>
public sealed class ProfileSlideController(
    ProfileSlideInputDetector? slideInputDetector, Action<float> pose, GenericInterfaces.IAnimationEvents? animationEvents) : Component
{
    // The page makes the card and this controller together and hands the card over as it makes the controller, in place of the
    // card registering itself later: the receiver is then known before the first slide can begin.
    private readonly GenericInterfaces.IAnimationEvents? _IAnimationEvents = animationEvents;
    private float _raised;

    // The card's state is set by the controller alone, so these three are properties with a private setter: a reader outside
    // may look at them but never move the card behind the controller's back.
    public bool isUp { get; private set; }

    /// <summary>The screen's width over its height at the last slide, which chose the slide's length.</summary>
    public float aspectRatio { get; private set; }

    /// <summary>The look that the last click passed on to.</summary>
    public ProfileGalleryItem? galleryItem { get; private set; }

    // The slide is a tween of the page's pose, not a set of recorded clips: one length per band of screen shape stands in for the
    // clip of that band. It is read at each slide, so a window that changes shape gets the length of its new band. The wider the
    // screen, the shorter the way seems.
    // The two upper limits are compared in double precision, so a ratio of 0.7 held in single precision falls below 0.7.
    private static float SlideSeconds(double aspectRatio) => aspectRatio switch
    {
        >= 0.7 => 0.25f,
        >= 0.67 => 0.28f,
        >= 0.5625 => 0.32f,
        _ => 0.35f,
    };

    public void TrySlideUp()
    {
        Log.Info("TRY SLIDE UP");
        Slide(up: true);
    }

    public void TrySlideDown()
    {
        Log.Info("TRY SLIDE DOWN");
        Slide(up: false);
    }

    /// <remarks>
    /// A click with no look under it changes nothing, so <see cref="galleryItem"/> keeps the last look clicked. A hit is the
    /// innermost node under the pointer, such as a look's photo, so the look is sought from there up through its parents. The
    /// hits come as a fresh list from each test, so none is kept between clicks.
    /// </remarks>
    public void ClickedOnProfileGallery(PointerEvent eventData)
    {
        if (HitTest.All(eventData.Position).Select(hit => hit.GetInParents<ProfileGalleryItem>())
            .FirstOrDefault(look => look is not null) is { } look)
        {
            galleryItem = look;
            look.InvokeButtonClick();
        }
    }

    /// <summary>Tells the card that a slide has begun, as the slide's own moment for it.</summary>
    public void HandleAnimationEvents() => _IAnimationEvents?.HandleEvent();

    protected override void OnEnabled()
    {
        if (slideInputDetector is { } detector)
        {
            detector.OnSwipeUpInputDetected += TrySlideUp;
            detector.OnSwipeDownInputDetected += TrySlideDown;
            detector.OnClickedDetected += ClickedOnProfileGallery;
        }

        isUp = false;
        Pose(0);
    }

    protected override void OnDisabled()
    {
        if (slideInputDetector is { } detector)
        {
            detector.OnSwipeUpInputDetected -= TrySlideUp;
            detector.OnSwipeDownInputDetected -= TrySlideDown;
            detector.OnClickedDetected -= ClickedOnProfileGallery;
        }

        // A slide under way stops with the controller, so it moves no part of a page that is away; the next enabling puts the
        // card back in its start pose.
        Tween.Kill(this);
    }

    private void Slide(bool up)
    {
        if (isUp == up)
        {
            return;
        }

        isUp = up;
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Profile, $"Sliding {(up ? "up" : "down")}.", this);
        HandleAnimationEvents();
        // A slide starts from the pose the card is in, not from the far end of the way: one that turns back a slide still under
        // way then goes back smoothly instead of jumping first to where the other would have ended. After a finished slide the
        // two are the same.
        var (from, to) = (_raised, up ? 1 : 0);
        Tween.Kill(this);
        aspectRatio = UtilsGeneric.AspectRatioByHeight;
        Tween.Progress(SlideSeconds(aspectRatio), t => Pose(float.Lerp(from, to, t))).Eased(Ease.OutCubic).OwnedBy(this);
    }

    private void Pose(float raised) => pose(_raised = raised);
}
