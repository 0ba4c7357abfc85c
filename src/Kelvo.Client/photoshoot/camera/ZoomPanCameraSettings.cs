namespace com.kelvo.photoshoot;

/// <summary>
/// How far the player may zoom and pan in one state of the catalogue. The bounds tighten from one box to the other on the way in.
/// </summary>
/// <remarks>
/// The settings are made in code, whole and unchanging, so they are a record whose members are read like the sizes and the default
/// position; settings without separate zoomed-in bounds are those without a zoomed-in box.
/// </remarks>
public sealed record ZoomPanCameraSettings(
    Rect ZoomedOutBoundsBox, float MaxZoomOutSize, float MaxZoomInSize, Vector2 DefaultPosition, Rect? ZoomedInBoundsBox = null)
{
    private const float SmallestSize = 1;

    /// <summary>Starts from a framing and lets every part of it be brought, enlarged, above the panel.</summary>
    public static ZoomPanCameraSettings Around(Framing framing, float maxZoomInSize, float halfWidth)
    {
        var top = framing.Position.Y + framing.Size;
        var bottomZoomedIn = framing.Bottom - framing.MarginBottom / Display.Height * 2 * maxZoomInSize;
        return new(Box(top - 2 * framing.Size), framing.Size, maxZoomInSize, framing.Position, Box(bottomZoomedIn));

        Rect Box(float bottom) => Rect.Between(new Vector2(-halfWidth, bottom), new Vector2(halfWidth, top));
    }

    // The box in between is worked out afresh for each size, as a plain rectangle: the camera's bounds are not shapes of the scene
    // here, so there is no box to make once and keep resizing.
    public Rect GetCameraBoundBox(float size)
    {
        if (ZoomedInBoundsBox is not { } zoomedIn || MaxZoomInSize == MaxZoomOutSize)
        {
            return ZoomedOutBoundsBox;
        }

        var t = Math.Clamp((size - MaxZoomOutSize) / (MaxZoomInSize - MaxZoomOutSize), 0, 1);
        return Rect.Between(Vector2.Lerp(ZoomedOutBoundsBox.Min, zoomedIn.Min, t), Vector2.Lerp(ZoomedOutBoundsBox.Max, zoomedIn.Max, t));
    }

    public float GetClampedCameraSize(float size) => Math.Max(SmallestSize, Math.Min(size, GetCameraBoundBox(size).Height / 2));

    public void ClampCameraInBounds(Camera camera)
    {
        var box = GetCameraBoundBox(camera.Size);
        var halfWidth = camera.Size * camera.Aspect;
        camera.Position = new Vector2(
            box.Width < 2 * halfWidth ? DefaultPosition.X : Within(camera.Position.X, box.Left + halfWidth, box.Right - halfWidth),
            Within(camera.Position.Y, box.Bottom + camera.Size, box.Top - camera.Size));
    }

    // Where the view just fills the box, rounding may put the limits the wrong way round.
    private static float Within(float value, float low, float high) => Math.Min(Math.Max(value, low), high);
}
