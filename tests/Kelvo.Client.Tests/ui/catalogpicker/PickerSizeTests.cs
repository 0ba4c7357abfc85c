/*
 * Drags the catalogue's panel by its handle and checks the size it settles at and the status
 * changes it announces. The constructor connects the panel, drag controller, scroller and animator
 * to the size controller, and steps two frames before a test begins. Drag leaves the pointer
 * pressed, so a test can move it further before LetGo ends the gesture. The panel starts expanded
 * at 600, and a negative distance lowers it.
 */
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.navigation;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

/// <summary>The catalogue's panel, dragged by its handle between its three sizes.</summary>
public sealed class PickerSizeTests : ClientTest
{
    private readonly Node _panel;
    private readonly Node _handle;
    private readonly CatalogPickerSizeController _sizes;
    private readonly List<CatalogViewStatus> _changes = [];

    public PickerSizeTests()
    {
        var drag = new DragController();
        _handle = Box("Handle").High(40).DockTop().With(drag);
        var page = new ScrollView(Axis.Vertical, Box("Page").High(900));
        _panel = Stage.Add(Box("Panel", page.Node, _handle).High(CatalogPickerSizeController.ExpandedHeight).DockBottom());
        var scroller = page.Node.Add(new CatalogBriefScroller(page, Box("Image"), Box("Text")));
        _sizes = _panel.Add(new CatalogPickerSizeController(_panel, drag, scroller));
        _sizes.SetAnimatorRef(_panel.Add(new Animator()));
        _sizes.CatalogViewChanged += _changes.Add;
        Step(2);
    }

    private float Height => _panel.SizeDelta.Y;

    /// <summary>
    /// The rows stand on both sides of the limits: below 280 the panel closes to 62, from 280 it
    /// settles at 400, and from 500 at 600.
    /// </summary>
    [Theory]
    [InlineData(279, CatalogViewStatus.InActive, 62)]
    [InlineData(280, CatalogViewStatus.Active, 400)]
    [InlineData(499, CatalogViewStatus.Active, 400)]
    [InlineData(500, CatalogViewStatus.Expanded, 600)]
    public void ADragSnapsThePanelToTheSizeItsHeightFallsIn(int height, CatalogViewStatus status, int settled)
    {
        Drag(height - 600);
        Assert.Equal(height, Height, 0.01f);
        this.LetGo(holdFirst: true);

        Assert.Equal(status, _sizes.ViewState);
        // The panel starts out expanded, so settling there again announces nothing.
        Assert.Equal(status == CatalogViewStatus.Expanded ? [] : [status], _changes);
        Run(1);
        Assert.Equal(settled, Height, 0.01f);
    }

    [Fact]
    public void ADragNeverTakesThePanelPastItsSmallestOrLargestSize()
    {
        Drag(-2000);
        Assert.Equal(_sizes.closedHeight, Height, 0.01f);
        Pointer.Move(_handle.WorldRect.Center + new Vector2(0, 3000));
        Step(2);
        Assert.Equal(600, Height, 0.01f);
        this.LetGo(holdFirst: true);
    }

    [Fact]
    public void ARequestedMoveThatEndsDuringADragLeavesThePanelUnderTheFinger()
    {
        // The handle moves with the panel, so its centre is noted before the drag. The later move
        // to -160 is measured from here and gives 600 - 160 = 440.
        var start = _handle.WorldRect.Center;
        Drag(-150);
        // The requested move has time to end within the half second below. The height must still
        // follow the finger, and on release 440 falls in the active range.
        _sizes.UpdateCatalogPickerView(CatalogViewStatus.InActive, null);
        Pointer.Move(start + new Vector2(0, -160));
        Run(0.5);

        Assert.Equal(440, Height, 0.01f);
        this.LetGo(holdFirst: true);
        Assert.Equal(CatalogViewStatus.Active, _sizes.ViewState);
    }

    [Fact]
    public void AClosedUpChallengeCannotBeDraggedShutAndComesBackToActive()
    {
        _sizes.LimitFromDragToBottom();
        // This would bring the panel to 250, within the closing range. Instead Active is announced
        // while the finger is still down.
        Drag(-350);
        Assert.Equal([CatalogViewStatus.Active], _changes);
        this.LetGo(holdFirst: true);
        Run(1);

        Assert.Equal(CatalogViewStatus.Active, _sizes.ViewState);
        Assert.Equal(400, Height, 0.01f);
    }

    private void Drag(float dy)
    {
        // The layout is brought up to date first, so that the press lands on the handle where it
        // is now.
        _handle.LayOutNow();
        this.Drag(_handle.WorldRect.Center, new Vector2(0, dy));
    }
}
