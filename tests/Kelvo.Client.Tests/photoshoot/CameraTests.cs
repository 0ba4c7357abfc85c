/*
 * Tests how the animated rig and the player's gestures share one camera in the dressing scene. The
 * constructor attaches both to the same Camera and lets the start of a gesture switch the animator
 * off. The tests then tap, swipe or turn the wheel, let game time pass and check the camera's
 * size, where a smaller size means a closer view.
 */
using com.kelvo.photoshoot;

namespace com.kelvo.tests.photoshoot;

public sealed class CameraTests : ClientTest
{
    private const float ZoomedIn = 20;

    private static readonly Framing Start = Framing.FigureOverOpenPanel;
    private static readonly Vector2 Chest = new(187, 700);

    private readonly Camera _camera = new();
    private readonly CameraRig _rig;
    private readonly CameraGestures _gestures;

    public CameraTests()
    {
        _rig = Stage.Add(new CameraRig(_camera));
        _rig.Animator.SetBool(CameraFlags.CatpickerOpen, true);
        _gestures =
            Stage.Add(new Node("Area")).Add(new CameraGestures(_camera) { Settings = ZoomPanCameraSettings.Around(Start, ZoomedIn, 29) });
        // An enabled animator pulls the camera back to its own framing, which would undo the
        // player's zoom.
        _gestures.Began += () => _rig.Animator.Enabled = false;
        Run(0.2);
    }

    /// <summary>
    /// The longest gap that still counts as a double tap lies between 0.2 and 0.35 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.2, true)]
    [InlineData(0.35, false)]
    public void OnlyAQuickSecondTapZoomsIn(double gap, bool zooms)
    {
        this.Tap(Chest);
        Run(gap);
        this.Tap(Chest);
        Run(0.6);

        Assert.Equal(zooms ? ZoomedIn : Start.Size, _camera.Size, precision: 2);
    }

    [Fact]
    public void TheWheelAndPanningStayWithinTheBoundsUntilTheAnimatorTakesTheCameraBack()
    {
        Pointer.Move(Chest);
        Pointer.Turn(new Vector2(0, 50));
        Run(3);
        this.Swipe(Chest, new Vector2(0, -600));
        Assert.Equal(ZoomedIn, _camera.Size, precision: 2);
        // Size is half the height of the view, so this is the upper edge of the starting frame:
        // zoomed in, the view may pan up to it and no further.
        Assert.Equal(Start.Position.Y + Start.Size, _camera.View.Top, precision: 2);

        _rig.Animator.Enabled = true;
        Run(1);
        Assert.Equal(Start.Size, _camera.Size, precision: 2);
    }

    [Fact]
    public void ZoomingOutStopsWhereTheViewFillsABoxLowerThanTheWidestZoom()
    {
        // The box is 30 high, so a view of size 15 fills it. That stops the zoom before the widest
        // size allowed, Start.Size, is reached.
        const float HalfHeight = 15;
        var box = Rect.Between(new Vector2(-29, Start.Position.Y - HalfHeight), new Vector2(29, Start.Position.Y + HalfHeight));
        _gestures.Settings = new ZoomPanCameraSettings(box, Start.Size, ZoomedIn / 2, Start.Position);

        Pointer.Move(Chest);
        Pointer.Turn(new Vector2(0, -50));
        Run(3);

        Assert.Equal(HalfHeight, _camera.Size, precision: 2);
    }
}
