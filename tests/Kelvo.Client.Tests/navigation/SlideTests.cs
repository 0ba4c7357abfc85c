/*
 * Checks three ways of sliding panels, from the tabbed controller through the slider that creates
 * its own panels to a routine run by hand. Each test reads the incoming panel's position right
 * after the start, lets the slide finish, and then checks where the panels rest and which one is
 * current.
 */
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.navigation;

public sealed class SlideTests : ClientTest
{
    [Fact]
    public void TabbedPagesIgnoreTapsWhileTheySlide()
    {
        Node[] pages = [new("A"), new("B"), new("C")];
        TabButton[] tabs = [.. pages.Select(page => new TabButtonText(page.Name, page.Name))];
        // Starts on C, the last page, so a tap on A has to bring it in from the left.
        var controller = new TabbedHorizontalPageSlidingController(pages, tabs) { startPage = 2 };
        Stage.Add(new Node("Pages", [.. pages, .. tabs]).With(controller));
        Step();

        tabs[0].Button.Click();
        // Comes while A is sliding and must be dropped, so that A and not B ends up active.
        tabs[1].Button.Click();
        Assert.Equal(-Display.Width, pages[0].AnchoredPosition.X);
        Run(0.4);

        Assert.Equal([true, false, false], pages.Select(page => page.Active));
        Assert.Equal([true, false, false], tabs.Select(tab => tab.isActive));
        // Hidden pages go back to the origin too, so none is left off screen for its next turn.
        Assert.All(pages, page => Assert.Equal(default, page.AnchoredPosition));
    }

    [Fact]
    public void TheNextPanelRisesFromBelowAndHandsBackThePreviousOne()
    {
        var container = Stage.Add(new Node("Container").Sized(200, 300));
        var slider = container.Add(new PageNavigationSlider(container));
        Step();
        var first = slider.InstantiateAndInitialize(() => new Node("First"));

        var slide = slider.InstantiateAndSlide<Node>(() => new Node("Second"), SlideDirections.Up, out var second);
        // The panel starts one container height below its place, here 300, and the old one ends as
        // far above it.
        Assert.Equal(-300, second.AnchoredPosition.Y);
        // One slide at a time: a second request during a slide throws instead of waiting.
        Assert.Throws<InvalidOperationException>(
            () => { _ = slider.InstantiateAndSlide<Node>(() => new Node(), SlideDirections.Up, out _); });

        Assert.Equal((first, second), Await(slide));
        Assert.Equal((300, 0), (first!.AnchoredPosition.Y, second.AnchoredPosition.Y));
        Assert.Same(second, slider.CurrentPanel);
    }

    [Fact]
    public void ATypedSlideRunByHandEndsWithThePanelThatLeftAndTheOneThatCame()
    {
        var container = Stage.Add(new Node("Container").Sized(200, 300));
        var (current, next) = (container.AddChild(new Node("Current")), container.AddChild(new Node("Next")));
        var slide = new SlideTransitionRoutineDTO<Node>(current, next, container, SlideDirections.Left, 0.3f);
        var runner = container.Add(new TransitionsManager());
        Step();

        // The routine needs a runner to move it. The caller learns of the end through the
        // completion source in the slide object.
        runner.Run(SlideTransitionHelper.GetRoutine(slide));
        // Sliding left starts the next panel one container width to the right, here 200.
        Assert.Equal(200, next.AnchoredPosition.X);

        Assert.Equal((current, next), Await(slide.SlideTaskCompletionSource.Task));
        Assert.Equal((false, default, next), (slide.IsSliding, next.AnchoredPosition, slide.CurrentPanel));
    }
}
