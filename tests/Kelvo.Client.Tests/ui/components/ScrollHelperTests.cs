/*
 * Checks helpers that watch or move a scroll view, and the marker that follows tapped tabs. Each
 * test hangs the helper on a staged view, steps twice so that the content has a size, then
 * scrolls, drags, taps or hides, and reads the offset or the state of the helper's nodes. Offsets
 * count from the start of the content, and a view can scroll as far as its content is longer than
 * itself.
 */
using com.kelvo.ui.components;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

/// <summary>The small helpers that screens hang on their scroll views and tab rows.</summary>
public sealed class ScrollHelperTests : ClientTest
{
    [Fact]
    public void AnAutoScrollRunsAtItsSpeedAndStopsOnItsTargetOrAtTheEnd()
    {
        // Content of 1100 in a view of 100 leaves 1000 to scroll, the furthest offset possible.
        var view = new ScrollView(Axis.Vertical, Box("Long").High(1100));
        var scroller = new AutoScroller(view);
        Stage.Add(view.Sized(100).Pin(Anchor.TopLeft).With(scroller));
        Step(2);

        scroller.AutoScroll(600);
        Run(1);
        // The normalized position runs from 1 at the top to 0 at the bottom, so 0.7 means 300
        // scrolled in one second.
        Assert.Equal(0.7f, view.NormalizedPosition, 0.02f);
        Run(1.1);
        Assert.Equal(600, view.Offset, 0.01f);

        // A new target takes over from the running scroll where it is.
        scroller.AutoScroll(5000);
        Run(0.5);
        scroller.AutoScroll(100);
        Run(0.5);
        // At 300 a second, the first half second goes from 600 to about 750 and the second comes
        // back to about 600. Two scrolls running together would not return there.
        Assert.Equal(600, view.Offset, 6f);
        scroller.AutoScroll(5000);
        Run(3);
        // 5000 lies past the end, so the scroll stops at 1000.
        Assert.Equal(1000, view.Offset, 0.01f);
    }

    [Fact]
    public void ContentThatFitsIsNotAutoScrolled()
    {
        // 60 in a view of 100 leaves nothing to scroll, so even a target of 40 must not move it.
        var view = new ScrollView(Axis.Vertical, Box("Short").High(60));
        var scroller = new AutoScroller(view);
        Stage.Add(view.Sized(100).Pin(Anchor.TopLeft).With(scroller));
        Step(2);
        var offset = view.Offset;

        scroller.AutoScroll(40);
        Run(1);

        Assert.Equal(offset, view.Offset);
    }

    /// <summary>
    /// Pulling right by 60 drags the row past its start and drops the left shadow. Pulling left
    /// scrolls into the row, which keeps both. A row of 60 fits the view and has no shadow at all.
    /// </summary>
    [Theory]
    [InlineData(300, 0, true, true)]
    [InlineData(300, 60, false, true)]
    [InlineData(300, -60, true, true)]
    [InlineData(60, 0, false, false)]
    public void AnEdgeLosesItsShadowOnlyWhileTheRowIsPulledPastThatEnd(float width, float pull, bool left, bool right)
    {
        var (leftShadow, rightShadow) = (Box("LeftShadow"), Box("RightShadow"));
        var view = new ScrollView(Axis.Horizontal, Box("Row").Wide(width));
        Stage.Add(Box("Strip", view.Sized(100).Pin(Anchor.TopLeft), leftShadow, rightShadow)
            .With(new ScrollRectShadowsDisplay(view, leftShadow, rightShadow)));
        Step(2);

        // Height is measured from the bottom of the display, so this point is the middle of the
        // view pinned at the top left.
        this.Drag(new Vector2(50, Display.Height - 50), new Vector2(pull, 0));

        Assert.Equal((left, right), (leftShadow.Active, rightShadow.Active));
        this.LetGo(holdFirst: true);
        Run(1);
        // Once the row has sprung back, a row wider than the view has both shadows again, even
        // when it rests at its start.
        Assert.Equal((width > 100, width > 100), (leftShadow.Active, rightShadow.Active));
    }

    [Fact]
    public void AHiddenViewComesBackAtItsStart()
    {
        var view = new ScrollView(Axis.Horizontal, Box("Row").Wide(500));
        var page = Stage.Add(Box("Page", view.Sized(100).Pin(Anchor.TopLeft).With(new ResetScrollOnDisable())));
        Step(2);
        view.Progress = 1;
        Step();

        page.Active = false;
        page.Active = true;

        // No frame runs after the page is shown, so the reset must already be done by then.
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void TheSelectorFollowsTheTappedTabAcrossTheRowInItsOwnTime()
    {
        Button[] tabs = [new(), new(), new()];
        var selector = Box("Selector").Sized(20, 4);
        var mover = new TabNavigationSelectorMover(selector, tabs) { movementDuration = 0.4f };
        // The selector sits in another parent, shifted by 30 and 50, so its place must be worked
        // out in world coordinates; copying a tab's local position would miss.
        Stage.Add(Box("Tabs",
            Row("Buttons", gap: 0, [.. tabs.Select(tab => tab.Wide(120).High(44))]).Pin(Anchor.TopLeft),
            Box("Underline", selector).Pin(Anchor.TopLeft, 30, 50).Wide(300).High(4)).With(mover));
        Step(2);
        var (first, last) = (tabs[0].Node.WorldPosition.X, tabs[2].Node.WorldPosition.X);

        this.Tap(tabs[0]);
        Run(0.5);
        Assert.Equal(first, selector.WorldPosition.X, 0.01f);

        this.Tap(tabs[2]);
        Run(0.2);
        // Halfway through the 0.4 s move the selector must be between the tabs, which rules out a
        // jump.
        Assert.InRange(selector.WorldPosition.X, first + 1, last - 1);
        Run(0.3);
        Assert.Equal(last, selector.WorldPosition.X, 0.01f);
    }
}
