/*
 * Tests a vertical scroll view whose page is exactly Range taller than the display, so offsets run
 * from 0 to 5000. The constructor builds the view, puts a button on the page to count stray
 * clicks, and steps until the layout has settled. Drag keeps the pointer down, so a test can look
 * at the held state before LetGo ends the gesture.
 */
namespace com.kelvo.tests;

public sealed class ScrollViewTests : TestStage
{
    private const float Range = 5000;

    private static readonly Vector2 Middle = Display.Bounds.Center;

    private readonly ScrollView _view;
    private int _clicks;

    public ScrollViewTests()
    {
        _view = Stage.Add(new ScrollView(Axis.Vertical, new Node("Page") { PreferredSize = new Vector2(-1, Display.Height + Range) }));
        _view.Content.Add<Button>().Clicked += () => _clicks++;
        Step(2);
    }

    [Fact]
    public void ADragScrollsAndCancelsTheClickThatATapGives()
    {
        this.Tap(Middle);
        this.Drag(Middle, new Vector2(0, 100));
        this.LetGo(holdFirst: true);
        Run(1);

        Assert.Equal(1, _clicks);
        Assert.Equal(100, _view.Offset, 1f);
        // The normalized position is 1 at the start and falls towards the end: 1 - 100 / 5000 =
        // 0.98.
        Assert.Equal(0.98f, _view.NormalizedPosition, 0.001f);
    }

    /// <summary>
    /// For a pull of 100, the elastic view gives half and springs back, the clamped one does not
    /// move, and the unrestricted one stays where it was left.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic, -50, 0)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    [InlineData(ScrollMovement.Unrestricted, -100, -100)]
    public void PullingPastTheStartFollowsTheMovement(ScrollMovement movement, float held, float rested)
    {
        _view.Movement = movement;
        this.Drag(Middle, new Vector2(0, -100));
        Assert.Equal(held, _view.Offset, 0.1f);

        this.LetGo(holdFirst: true);
        Run(2);
        Assert.Equal(rested, _view.Offset, 1f);
        Assert.False(_view.IsScrolling);
    }

    [Fact]
    public void AFlingSlowsAtTheSetRateAndAPressCatchesItWithoutClicking()
    {
        this.Drag(Middle, new Vector2(0, 300), frames: 5);
        this.LetGo();
        var speed = _view.Velocity;
        Step(60);
        // After 60 frames 13.5 percent of the speed is left. The ratio is compared because the
        // starting speed depends on the drag.
        Assert.Equal(0.135f, _view.Velocity / speed, 0.001f);

        this.Tap(Middle);
        Assert.Equal((0, 0), (_view.Velocity, _clicks));
    }

    [Fact]
    public void ARowInAListTakesSidewaysDragsAndLeavesTheRestToTheList()
    {
        var row = _view.Content.AddChild(new ScrollView(Axis.Horizontal, new Node { PreferredSize = new Vector2(2000, -1) }));
        Step();

        this.Drag(Middle, new Vector2(-100, 20));
        this.LetGo(holdFirst: true);
        this.Drag(Middle, new Vector2(-20, 100));
        this.LetGo(holdFirst: true);
        Pointer.Turn(new Vector2(0, -2));
        Run(1);

        Assert.Equal(100, row.Offset, 1f);
        // The second drag gives 100 and the two wheel notches 180. The 20 sideways or upwards of
        // either drag must not leak to the other view.
        Assert.Equal(280, _view.Offset, 1f);
    }

    [Fact]
    public void ShiftingDuringADragKeepsTheContentUnderTheFinger()
    {
        // The pointer is still down when the content shifts. The move goes only 10 beyond the
        // drag, so 100 + 500 + 10 = 610; the shift must not be undone by the drag's old starting
        // point.
        this.Drag(Middle, new Vector2(0, 100));
        _view.Shift(500);
        Pointer.Move(Middle + new Vector2(0, 110));
        Step();

        Assert.Equal(610, _view.Offset, 0.1f);
    }

    [Fact]
    public void AViewAtRestStaysQuietAlsoAtAnAwkwardEnd()
    {
        _view.Content.PreferredSize = new Vector2(-1, 91_234.567f);
        Step();
        _view.Progress = 1;
        Run(1);
        var reports = 0;
        // Subscribed only after the view has come to rest, so the reports count nothing but
        // needless movement at an end that floats cannot hold exactly.
        _view.Scrolled += () => reports++;
        Step(30);

        Assert.Equal((0, 1, false), (reports, _view.Progress, _view.IsScrolling));
    }
}
