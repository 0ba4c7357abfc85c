/*
 * Checks gliding to a row and hiding rows that are out of view, in a list much taller than the
 * display.
 */
namespace com.kelvo.tests.core;

public sealed class ScrollHelperTests : ClientTest
{
    private readonly Node _row = new("Row");
    private readonly ScrollView _view;

    public ScrollHelperTests()
    {
        _row.AnchorToTopMiddle();
        _row.SetSize(100, 100);
        // The row covers 1000 to 1100 below the top of the content of 3000, so there is room to
        // scroll past it.
        _row.SetAnchoredPosY(-1000);
        _view = Stage.Add(new ScrollView(Axis.Vertical, new Node("List", _row) { PreferredSize = new(-1, 3000) }));
        Step();
    }

    [Fact]
    public void AGlideBringsTheTargetToTheTopAndThenCallsBack()
    {
        var arrived = false;

        _view.SnapToPositionWRTTime(_view.Content, _row, 0.3f, () => arrived = true);
        RunUntil(() => arrived);

        Assert.Equal(Display.Height, _row.WorldRect.Top, tolerance: 0.01f);
    }

    [Fact]
    public void ARowIsActiveOnlyWhileSomeOfItIsInView()
    {
        _row.Add(new DisableObjectOutsideOfScroll());
        Step();

        // At 1050 half the row is still visible, which is enough. The step from 100 to 250 also
        // shows that a hidden row comes back.
        Assert.Equal([false, true, true, false], new[] { 100f, 250, 1050, 1200 }.Select(IsActiveAt));
    }

    private bool IsActiveAt(float offset)
    {
        _view.Offset = offset;
        Step();
        return _row.Active;
    }
}
