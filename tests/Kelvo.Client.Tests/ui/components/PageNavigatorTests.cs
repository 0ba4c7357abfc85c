/*
 * Checks the paged views that snap to one screen-wide page at a time, along with their dots. Each
 * test stages a navigator, steps a couple of frames so that the layout has sizes, then drags,
 * swipes or hides it and reads where the row came to rest. Page n rests with the left edge of the
 * row at -n screen widths, and CurrentIndex and PageChanged carry that same negative number, while
 * NavigateToPage takes a positive one.
 */
using com.kelvo.ui.components;
using com.kelvo.ui.theme;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

public sealed class PageNavigatorTests : ClientTest
{
    /// <summary>
    /// A swipe of 150 falls short of half a screen and springs back, while 200 passes it and turns
    /// the page. The last two cases pull beyond the first and last page and must return.
    /// </summary>
    [Theory]
    [InlineData(1, -150, 1)]
    [InlineData(1, -200, 2)]
    [InlineData(1, 200, 0)]
    [InlineData(0, 300, 0)]
    [InlineData(2, -300, 2)]
    public void PagesSnapToTheNearestWithTheirDotsFollowing(int from, float swipe, int page)
    {
        // The hidden box takes up no page and no dot, so C is page 2.
        var pages = new GenericPageNavigator(Box("A"), Box("B"), Box("Off").Hidden(), Box("C"));
        var dots = new PageIndicator(pages);
        List<int> changes = [];
        pages.PageChanged += changes.Add;
        Stage.Add(Box("Page", pages, dots));
        pages.NavigateToPage(from);
        Step(2);

        this.Swipe(Middle, new Vector2(swipe, 0));
        Run(1);

        Assert.Equal(-page * Display.Width, pages.container.WorldRect.Left);
        // The jump made by NavigateToPage is not reported, nor is a swipe that springs back. A
        // swipe from page 1 to page 2 reports -2.
        Assert.Equal(page == from ? [] : [-page], changes);
        Assert.Equal(page, dots.Node.GetAllInChildren<Shape>().ToList().FindIndex(dot => dot.Color == dots.selectedColor));
    }

    [Fact]
    public void PicturePagesShowTheirPicturesAndSwipeOneAtATime()
    {
        Sprite[] pictures = [.. new[] { Rgba.White, Rgba.Black, Palette.Gold }.Select(color => Sprite.From(Texture.Solid(4, 4, color)))];
        var pages = new ImagePageNavigator();
        var gallery = Stage.Add(Box("Gallery", pages).With(new ImagePageNavigatorController(pages, pictures)));
        Step(2);
        Assert.Equal(pictures, gallery.GetAllInChildren<Picture>().Select(picture => picture.Sprite));

        this.Swipe(Middle, new Vector2(-200, 0));
        Run(1);
        this.Swipe(Middle, new Vector2(-200, 0));
        Run(1);
        // Two swipes already reach the third picture. This one has nowhere to go and must leave
        // the row at -2 screens.
        this.Swipe(Middle, new Vector2(-200, 0));
        Run(1);

        Assert.Equal(-2 * Display.Width, gallery.Find("Pages")!.WorldRect.Left, 0.5f);
        var dots = gallery.GetAllInChildren<Shape>().Where(dot => dot.Node.Name == "Dot" && dot.Node.ActiveInTree).ToList();
        // Counts only the dots that are active in the tree, one for each picture.
        Assert.Equal(3, dots.Count);
    }

    [Fact]
    public void ANewSetOfPicturesLeavesTheRowAtRestAndFewerBringItBackToTheLast()
    {
        Sprite[] pictures = [.. new[] { Rgba.White, Rgba.Black, Palette.Gold }.Select(color => Sprite.From(Texture.Solid(4, 4, color)))];
        var pages = new ImagePageNavigator();
        var gallery = Stage.Add(Box("Gallery", pages));
        pages.SetData([.. pictures]);
        Step(2);
        this.Swipe(Middle, new Vector2(-200, 0));
        Run(1);
        this.Swipe(Middle, new Vector2(-200, 0));
        Run(1);

        // A new collection of the same length, given while the row rests on the last page, must
        // not send it back to the start or set it moving.
        pages.SetData([.. pictures]);
        Step(3);
        Assert.Equal(-2 * Display.Width, gallery.Find("Pages")!.WorldRect.Left, 0.5f);

        // With two pictures left, page 2 no longer exists, so the row moves back to page 1, the
        // new last one.
        pages.SetData([.. pictures[..2]]);
        Run(1);
        Assert.Equal(-Display.Width, gallery.Find("Pages")!.WorldRect.Left, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PagesHiddenDuringASwipeComeBackAtRestOnAPage(bool pagesArePictures)
    {
        var pictures = new ImagePageNavigator();
        // Both kinds of navigator go through the same steps; the picture one gets its data in
        // either case, even when it is not on the stage.
        Component pages = pagesArePictures ? pictures : new GenericPageNavigator(Box("A"), Box("B"));
        var gallery = Stage.Add(Box("Gallery", pages));
        pictures.SetData([.. new[] { Rgba.White, Rgba.Black }.Select(color => Sprite.From(Texture.Solid(4, 4, color)))]);
        Step(2);

        this.Drag(Middle, new Vector2(-100, 0));
        // The view is hidden while the finger is still down, so it may never see the release. It
        // must not come back stuck 100 to the left, between two pages.
        gallery.Active = false;
        this.LetGo();
        gallery.Active = true;
        Run(1);

        Assert.Equal(0, gallery.Find("Pages")!.WorldRect.Left, 0.5f);
    }

    [Fact]
    public void InputSwitchedOffDuringASwipeEndsItOnAPageAndLaterSwipesAreIgnored()
    {
        var pages = Stage.Add(new GenericPageNavigator(Box("A"), Box("B"), Box("C")));
        Step(2);

        this.Drag(Middle, new Vector2(-0.7f * Display.Width, 0));
        // Ends the drag without a release. At 0.7 of a screen the nearest page is the second, so
        // the row settles at -1 screen.
        pages.UpdateInput(false);
        Run(1);
        Assert.Equal(-Display.Width, pages.container.WorldRect.Left, 0.5);

        // The late release and a whole new swipe must both leave the row where it settled.
        this.LetGo();
        this.Swipe(Middle, new Vector2(-0.7f * Display.Width, 0));
        Run(1);
        Assert.Equal(-1, pages.CurrentIndex);
        Assert.Equal(-Display.Width, pages.container.WorldRect.Left, 0.5);
    }

    [Fact]
    public void APageChosenWhileHiddenIsMarkedByTheDotsAtOnce()
    {
        var pages = new GenericPageNavigator(Box("A"), Box("B"), Box("C"));
        var gallery = Stage.Add(Box("Gallery", pages));
        Step(2);
        gallery.Active = false;

        pages.NavigateToPage(2);

        // No frame runs between the choice and this check, so the dots cannot rely on an animation
        // while hidden. The chosen dot is opaque and the others half clear.
        Assert.Equal([0.5f, 0.5f, 1], gallery.Find("Dots")!.Children.Select(dot => dot.Alpha));
    }

    [Fact]
    public void AListInsideAPageAndThePagesNeverMoveTogether()
    {
        var list = new ScrollView(Axis.Vertical, Box("Long").High(3000));
        var pages = Stage.Add(new GenericPageNavigator(list, Box("Second")));
        // The limiter knows both views and lets one drag move just one of them.
        list.With(new MultiScrollviewLimiter(list, pages));
        Step(2);

        // This drag goes mostly upwards, so it belongs to the list; the sideways 40 must not shift
        // the pages.
        this.Drag(Middle, new Vector2(-40, 200));
        Step(40);
        Assert.Equal(0, pages.container.WorldRect.Left);
        this.LetGo();
        var scrolled = list.Offset;
        Assert.True(scrolled > 150);

        // Takes away the speed left over from the release, which would otherwise move the list on
        // and spoil the last comparison.
        list.StopMovement();
        this.Swipe(new Vector2(350, 400), new Vector2(-300, 60));
        Run(1);
        Assert.Equal(-1, pages.CurrentIndex);
        // The list may slip by up to the drag threshold before the direction of the swipe is
        // settled.
        Assert.Equal(scrolled, list.Offset, Pointer.DragThreshold);
    }
}
