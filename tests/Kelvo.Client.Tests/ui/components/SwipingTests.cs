/*
 * Checks the views driven by touch: the custom scroll view, the looping date wheels, the
 * carousels, the click detector and the nested list. Tests send drags, swipes, taps and wheel
 * turns through the shared pointer, let frames pass, and read offsets, indexes or counted events.
 * Drags that go past an edge or between two nested views matter most, since there the view has to
 * decide how far to follow and who owns the touch.
 */
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;
using com.kelvo.ui.theme;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

public sealed class SwipingTests : ClientTest
{
    /// <summary>
    /// Down on a vertical view and right on a horizontal one both pull back past the start.
    /// </summary>
    [Theory]
    [InlineData(Axis.Vertical, 0, -100)]
    [InlineData(Axis.Horizontal, 100, 0)]
    public void ATouchDrivenViewResistsPastItsStartSpringsBackAndObeysRestrictions(Axis axis, float x, float y)
    {
        var view = Stage.Add(new CustomScrollRect(axis, Box("Long").Sized(2000)).Sized(100).Pin(Anchor.TopLeft));
        Step(2);

        this.Drag(Middle, new Vector2(x, y));
        // Past the start the view follows at half the finger's travel: 100 of drag gives an offset
        // of -50.
        Assert.Equal(-50, view.Offset, 0.1f);
        this.LetGo(holdFirst: true);
        Run(1.5);
        Assert.Equal(0, view.Offset, 0.01f);

        InputController.Instance.PushRestriction();
        // The swipe goes the other way, ahead into the content, where the view would normally
        // move. Under a restriction it must stay at 0.
        this.Swipe(Middle, -new Vector2(x, y));
        Assert.Equal(0, view.Offset, 0.01f);
    }

    [Theory]
    [InlineData(Axis.Vertical, 0, 60)]
    [InlineData(Axis.Horizontal, -60, 0)]
    public void ATouchDrivenViewReportsEachMoveAsItsOldPositionLessItsNew(Axis axis, float x, float y)
    {
        var view = Stage.Add(new CustomScrollRect(axis, Box("Long").Sized(2000)).Sized(100).Pin(Anchor.TopLeft));
        Step(2);
        var moved = Vector2.Zero;
        // Steps are added up rather than checked singly, so the test does not depend on how many
        // frames the drag takes.
        view.OnMoved += step => moved += step;

        this.Drag(Middle, new Vector2(x, y));

        // Ahead along the axis, whichever way the finger went: the reports add up to the travel with its sign turned.
        Assert.InRange(view.Offset, 20, 60);
        Assert.Equal(Vector2.Zero.With(axis, -view.Offset), moved);
    }

    [Fact]
    public void AWheelTurnedOverATouchDrivenViewScrollsTheViewOutside()
    {
        // The inner view has plenty to scroll itself, so an offset of 0 shows that it passes the
        // wheel on and not that it had no room.
        var inner = new CustomScrollRect(Axis.Vertical, Box("Long").Sized(2000)).Sized(300);
        var outer = Stage.Add(new ScrollView(Axis.Vertical, Column("Page", inner, Box("Rest").Sized(2000))));
        Step(2);

        Pointer.Move(new Vector2(100, Display.Height - 100));
        Pointer.Turn(new Vector2(0, -2));
        Run(1);

        Assert.Equal(0, inner.Offset, 0.01f);
        // Two units of wheel move the outer view by 180, so one unit is worth 90.
        Assert.Equal(180, outer.Offset, 1f);
    }

    /// <summary>
    /// The rate is the share of speed left after one second: 600 * 0.135 = 81 and 600 * 0.5 = 300.
    /// The movement type makes no difference away from the edges.
    /// </summary>
    [Theory]
    [InlineData(0.135f, ScrollMovement.Elastic, 81)]
    [InlineData(0.5f, ScrollMovement.Elastic, 300)]
    [InlineData(0.5f, ScrollMovement.Clamped, 300)]
    public void ALetGoViewKeepsItsOwnShareOfSpeedEachSecond(float rate, ScrollMovement movement, float speedAfterASecond)
    {
        // The content is so long that the view cannot meet its end, which would change its speed.
        var view = Stage.Add(new CustomScrollRect(Axis.Vertical, Box("Long").Sized(20000)).Sized(100).Pin(Anchor.TopLeft));
        (view.decelerationRate, view.movementType) = (rate, movement);
        Step(2);

        view.Velocity = 600;
        Run(1);

        Assert.Equal(speedAfterASecond, view.Velocity, speedAfterASecond * 0.05f);
        // The distance is the sum of a speed of 600 * rate^t over one second. For a rate of 0.5
        // that is 600 * -0.5 / -0.693, about 433.
        Assert.Equal(600 * (rate - 1) / MathF.Log(rate), view.Offset, 600 * 0.05f);
    }

    [Fact]
    public void TheYearWheelLoopsRoundItsTitle()
    {
        var selector = Stage.Add(new DateSelectorView());
        var updates = 0;
        selector.OnDateUpdated += () => updates++;
        selector.Initialize(baseYear: 1995, yearFrom: 1900);
        Run(0.5);
        // Both wheels start on their titles, and settling there must not count as an update.
        Assert.Equal(("Month", "Year", 0), (selector.GetMonthName(), selector.GetYearName(), updates));

        Pick("YearWheel", rows: -1);
        // The row above the title is 1994, the year before the base year. With no month chosen the
        // date is incomplete, so GetYear falls back to the current year although the wheel shows
        // 1994.
        Assert.Equal(("1994", false, Clock.Now.Year), (selector.GetYearName(), selector.HasSelectedDate(), selector.GetYear()));

        Pick("YearWheel", rows: 2);
        Pick("MonthWheel", rows: -1);
        // Two rows down from 1994 pass the title and reach 1995; one row up from the month title
        // loops round to December. Each of the three picks counts as one update.
        Assert.Equal((true, 12, 1995, 3), (selector.HasSelectedDate(), selector.GetMonth(), selector.GetYear(), updates));

        void Pick(string wheel, int rows)
        {
            // Taps a cell the given number of rows below the middle one, or above it if negative.
            // Heights count upwards, hence the subtraction.
            this.Tap(selector.Node.Find(wheel)!.WorldRect.Center - new Vector2(0, rows * InfiniteScrollView.CellHeight));
            Run(0.5);
        }
    }

    /// <summary>
    /// With one item the offer carousel can be dragged but the items carousel cannot, and neither
    /// shows dots. With three, both scroll and show them.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(3, true, true, true)]
    public void OnlyTheOfferCarouselScrollsASingleItemAndDotsNeedTwo(int count, bool offersScroll, bool itemsScroll, bool dots)
    {
        var offers = new BaseCarousel(() => new Word());
        var items = new ItemsCarousel();
        Stage.Add(Column("Carousels", offers.High(200), items.High(200)));
        Step();

        offers.SetData([.. Enumerable.Range(0, count).Select(index => new ItemCarouselData($"{index}", null))]);
        items.SetData([.. Enumerable.Range(0, count).Select(index => new ItemCarouselData($"{index}", null))]);
        Step(2);

        Assert.Equal((offersScroll, itemsScroll), (offers.Container.Scrollable, items.carouselView.Scrollable));
        Assert.Equal([dots, dots], new Node[] { offers.Node, items.Node }.Select(Dots));
        if (count > 1)
        {
            // One past the last index, which must leave the first offer active. The jump to count
            // - 1 then shows that valid indexes do move it.
            offers.JumpToDataIndex(count);
            Run(1);
            Assert.Equal(0, offers.Container.ActiveIndex);
            offers.JumpToDataIndex(count - 1);
            Run(1);
            Assert.Equal(count - 1, offers.Container.ActiveIndex);
        }

        // Single also fails the test if a carousel has no dots component or more than one.
        static bool Dots(Node carousel) => carousel.GetAllInChildren<CarouselDots>().Single().Node.ActiveInTree;
    }

    [Fact]
    public void AnOfferCarouselFilledAgainStartsFromItsFirstOffer()
    {
        var offers = Stage.Add(new BaseCarousel(() => new Word())).High(200);
        Step();

        // A starting position of 2 is asked for, yet the carousel is expected to show the first
        // offer once a second has passed.
        offers.SetData([.. Enumerable.Range(0, 3).Select(index => new ItemCarouselData($"{index}", null))], initialPosition: 2);
        Run(1);

        Assert.Equal(0, offers.Container.ActiveIndex);
    }

    /// <summary>
    /// A click needs both a short press and a still finger: 1.2 s is too long and a move of 40 too
    /// far. The end of the drag is reported once in all three cases.
    /// </summary>
    [Theory]
    [InlineData(0.2, 0, true)]
    [InlineData(1.2, 0, false)]
    [InlineData(0.2, 40, false)]
    public void OnlyAShortStillPressIsAClick(double seconds, float moved, bool isClick)
    {
        var detector = Stage.Add(new DragDetector());
        var (ends, clicked) = (0, false);
        detector.OnDragEnd += _ => ends++;
        detector.OnClick += _ => clicked = true;

        this.Drag(Middle, new Vector2(moved));
        Run(seconds);
        this.LetGo();

        Assert.Equal((1, isClick), (ends, clicked));
    }

    // A drag as far along as across belongs to the list, whichever way the list scrolls.
    [Theory]
    [InlineData(Axis.Vertical, 0, -40, true)]
    [InlineData(Axis.Vertical, -40, -40, true)]
    [InlineData(Axis.Vertical, -60, -10, false)]
    [InlineData(Axis.Horizontal, -40, -40, true)]
    [InlineData(Axis.Horizontal, -10, -60, false)]
    public void ANestedListKeepsTheDragsAlongItsAxisAndHandsTheRestToTheViewAround(Axis axis, float x, float y, bool isTheLists)
    {
        // The rows are 2000 both ways, so the list's own axis, not a lack of content, decides
        // which drags it takes.
        var list = new ScrollRectNested(axis, Box("Rows").Sized(2000)).Sized(100);
        // The outer view scrolls across the list's axis, and the second box gives it somewhere to
        // go.
        var (around, next) = (axis == Axis.Vertical ? Axis.Horizontal : Axis.Vertical, Box("Next").Sized(100));
        var content = axis == Axis.Vertical ? Row("Pages", list, next) : Column("Pages", list, next);
        var pages = Stage.Add(new ScrollView(around, content).Sized(100));
        Step(2);

        this.Drag(Middle, new Vector2(x, y));

        // One of the two must have moved by more than 10 and the other not, so a drag shared
        // between them fails.
        Assert.Equal((isTheLists, !isTheLists), (Math.Abs(list.Offset) > 10, Math.Abs(pages.Offset) > 10));
    }

    private sealed class Word : BaseCarouselCell
    {
        private readonly Label _text = Label(Font.Body);

        /// <summary>
        /// Data of another kind, or none, clears the text instead of failing.
        /// </summary>
        public override void Refresh(ICarouselData data) => _text.Text = (data as ItemCarouselData)?.Name;

        protected override Node Build() => Box("Word", _text);
    }
}
