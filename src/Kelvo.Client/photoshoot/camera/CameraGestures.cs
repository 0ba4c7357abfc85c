namespace com.kelvo.photoshoot;

/// <summary>
/// On the avatar's area: a drag pans, a double tap zooms in or out, and the wheel, which stands in for a pinch, zooms by steps.
/// </summary>
public sealed class CameraGestures(Camera camera) : Component, IPressHandler, IWheelHandler
{
    // Fixed values rather than fields for the page to set: the page, built in code, has no other values for them.
    private const float DoubleTapSeconds = 0.3f;
    private const float TapZoomSeconds = 0.5f;
    private const float PinchZoomSmooth = 5;
    private const float SizeKeptPerNotch = 0.82f;
    private const float RoundingSlack = 1e-3f;

    // How far above the middle of the screen a tapped point comes to rest, as a share of the camera's size: clear of the panel.
    private const float TapZoomLift = 0.4f;

    private double _lastTapTime = double.NegativeInfinity;
    private Vector2? _grabbedPoint;
    private (float Size, Vector2 ScreenPoint)? _pinch;

    /// <summary>Raised when a gesture is about to move the camera.</summary>
    public event Action? Began;

    /// <summary>Without settings there are no gestures.</summary>
    public ZoomPanCameraSettings? Settings { get; set; }

    public void Stop()
    {
        this.KillTweens();
        (_grabbedPoint, _pinch) = (null, null);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Without settings for the panel's state, the expanded panel's among them, no gesture could move the camera, so the
        // animator keeps it: taken from it now, a glide under way would stop halfway and stay there.
        if (Settings is not { } settings)
        {
            return;
        }

        Began?.Invoke();
        var point = camera.ScreenToWorld(pointer.Position);
        InitializePinchZoom(pointer.Position);
        // The time between taps is read from the game clock rather than summed over the frames that had gestures on, so a tap
        // made long after another, with the panel expanded between them, never counts as the second of a double tap.
        var isDoubleTap = Clock.Time - _lastTapTime < DoubleTapSeconds;
        _lastTapTime = Clock.Time;
        if (isDoubleTap && camera.Size > settings.MaxZoomInSize)
        {
            ZoomToPosition(settings.MaxZoomInSize, point - new Vector2(0, TapZoomLift * settings.MaxZoomInSize));
        }
        else if (isDoubleTap)
        {
            ZoomToPosition(settings.MaxZoomOutSize, settings.DefaultPosition);
        }
    }

    // The wheel's zoom runs on past a release: only the pan lets go.
    public void OnPointerUp(PointerEvent pointer) => _grabbedPoint = null;

    /// <summary>A touch came or went: a zoom under way stops, and a pan starts afresh from the touch that is down now.</summary>
    public void OnTouchCountsUpdated() => InitializePinchZoom(Pointer.IsDown ? Pointer.Position : null);

    public bool OnWheel(Vector2 notches)
    {
        if (Settings is not { } settings)
        {
            return false;
        }

        var size = (_pinch?.Size ?? camera.Size) * MathF.Pow(SizeKeptPerNotch, notches.Y);
        Stop();
        Began?.Invoke();
        _pinch = (Math.Clamp(size, settings.MaxZoomInSize, settings.MaxZoomOutSize), Pointer.Position);
        return true;
    }

    protected override void OnFrame()
    {
        if (_pinch is var (size, screenPoint))
        {
            // No second finger moves to steer the camera while it zooms, so the pointer steers it: the point under the pointer
            // stays in place, and the camera follows it at once rather than easing after a target of its own.
            var held = camera.ScreenToWorld(screenPoint);
            camera.Size = float.Lerp(camera.Size, size, Math.Min(1, Clock.Delta * PinchZoomSmooth));
            Hold(held, screenPoint);
        }
        else if (_grabbedPoint is { } grabbed)
        {
            Hold(grabbed, Pointer.Position);
        }
    }

    protected override void OnDisabled() => Stop();

    /// <summary>
    /// The pointer is the one touch there can be, and the wheel takes the second finger's part, so a pinch starts from the wheel and
    /// a change of touches only ends it and moves the point that the pan holds.
    /// </summary>
    private void InitializePinchZoom(Vector2? touchCentre) =>
        (_grabbedPoint, _pinch) = (touchCentre is { } centre ? camera.ScreenToWorld(centre) : null, null);

    // The zoom starts from wherever the camera stands, the only start that a tap could give it. It also lets go of the pan that
    // the same press began: held on, that pan would drag the camera back under the finger, away from the zoom's target. The
    // engine's camera moves in the plane alone, so there is no depth to carry from the default position.
    private void ZoomToPosition(float newSize, Vector2 target)
    {
        Stop();
        camera.TweenView(target, newSize, TapZoomSeconds).Eased(Ease.InOutCubic).OwnedBy(this).OnUpdate(BoundCamera);
    }

    /// <summary>Moves the camera so that a point of the world lies under a point of the screen.</summary>
    private void Hold(Vector2 worldPoint, Vector2 screenPoint)
    {
        camera.Position += worldPoint - camera.ScreenToWorld(screenPoint);
        BoundCamera();
    }

    // The camera is bounded when a gesture moves it, not on every frame: while the animator glides it from one framing to the
    // next, the bounds of the panel state it glides to would cut the glide short.
    private void BoundCamera()
    {
        if (Settings is { } settings)
        {
            // The outermost view just fills its box, where rounding must not nibble at the size frame after frame.
            var clamped = settings.GetClampedCameraSize(camera.Size);
            if (MathF.Abs(clamped - camera.Size) > RoundingSlack)
            {
                camera.Size = clamped;
            }

            settings.ClampCameraInBounds(camera);
        }
    }
}
