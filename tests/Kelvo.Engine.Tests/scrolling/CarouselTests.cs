/*
 * Tests the carousel and the looping wheel through drags, taps and programmatic scrolling. Drag
 * leaves the pointer down and LetGo ends the gesture, with or without resting first, which decides
 * between snapping back and flicking on. The nested Cell records the text, position and taps it
 * was given, and the tests read these from the cells currently in use.
 */
namespace com.kelvo.tests;

public sealed class CarouselTests : TestStage
{
    private static readonly Vector2 Middle = Display.Bounds.Center;

    /// <summary>
    /// Cells are as wide as the display, 375, so the halfway mark is 187.5. A held drag of 100
    /// returns and one of 250 moves on, while a flick of 100 is enough for the next cell. Flicks
    /// past either end stay on the end cell.
    /// </summary>
    [Theory]
    [InlineData(0, -100, true, 0)]
    [InlineData(0, -100, false, 1)]
    [InlineData(1, 250, true, 0)]
    [InlineData(0, 150, false, 0)]
    [InlineData(2, -150, false, 2)]
    public void ACarouselSnapsToTheNearestCellOrTheNextAfterAFlick(int start, float drag, bool holdFirst, int end)
    {
        var carousel = Stage.Add(new Carousel<string, Cell>(() => new Cell()));
        carousel.SetItems(["a", "b", "c"], start);
        Step();

        this.Drag(Middle, new Vector2(drag, 0));
        this.LetGo(holdFirst);
        Run(1);

        var cell = Assert.Single(carousel.Cells);
        Assert.Equal((end, carousel.Items[end], Display.Bounds), (carousel.ActiveIndex, cell.Text, cell.Node.WorldRect));
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, true)]
    [InlineData(ScrollMovement.Clamped, false)]
    public void ADragPastTheFirstCellGivesOnlyWhenTheCarouselIsElastic(ScrollMovement movement, bool gives)
    {
        var carousel = Stage.Add(new Carousel<string, Cell>(() => new Cell()) { Movement = movement });
        carousel.SetItems(["a", "b"]);
        Step();

        this.Drag(Middle, new Vector2(150, 0));

        // Dragging right from the first cell asks for a position below zero, which only the
        // elastic movement grants.
        Assert.Equal(gives, carousel.Position < 0);
    }

    [Fact]
    public void AWheelLoopsTheShortWayRoundAndSelectsOnlyWhereItRests()
    {
        var wheel = Stage.Add(new Wheel<string, Cell>(() => new Cell(), cellHeight: 40));
        wheel.Node.Size = new Vector2(100, 120);
        wheel.SetItems(["a", "b", "c", "d", "e", "f"]);
        List<int> passed = [];
        List<int> selected = [];
        wheel.ActiveCellChanged += passed.Add;
        wheel.SelectionChanged += selected.Add;

        // Three cells of 40 fill the height of 120. Position runs over view plus cell, 160, so a
        // neighbour 40 away from the middle differs by 0.25. The last item stands before the first
        // because the wheel loops.
        Assert.Equal([("f", 0.25f), ("a", 0.5f), ("b", 0.75f)], wheel.Cells.Select(cell => (cell.Text, cell.Position)));

        wheel.ScrollTo(4);
        Run(1);
        // From 0 to 4 is four steps forwards but two backwards, so the wheel passes 5. Passing
        // raises ActiveCellChanged, while only the resting place is selected.
        Assert.Equal([5, 4], passed);
        Assert.Equal([4], selected);

        wheel.SetItems([]);
        Assert.Equal((-1, 0), (wheel.ActiveIndex, wheel.Cells.Count()));
    }

    [Fact]
    public void ATapOnACellBesideTheMiddleBringsItThereAndOnlyTheMiddleOneTakesTaps()
    {
        var carousel = Stage.Add(new Carousel<string, Cell>(() => new Cell()) { CellSize = 300, Spacing = 8 });
        carousel.SetItems(["a", "b", "c"]);
        Step();
        // The middle cell spans 37.5 to 337.5 and the next starts after a gap of 8, at 345.5. A
        // point 4 from the right edge, at 371, therefore hits the neighbour.
        var (middle, beside) = (Middle, new Vector2(Display.Bounds.Right - 4, Middle.Y));

        this.Tap(beside);
        Run(1);
        Assert.Equal((1, 0), (carousel.ActiveIndex, Taps(carousel)));

        this.Tap(middle);
        Run(1);
        Assert.Equal((1, 1), (carousel.ActiveIndex, Taps(carousel)));
        Assert.Equal(["b"], carousel.Cells.Where(cell => cell.Taps > 0).Select(cell => cell.Text));
    }

    private static int Taps(Carousel<string, Cell> carousel) => carousel.Cells.Sum(cell => cell.Taps);

    /// <summary>
    /// Taps belong to the cell object and not to its item, so they are not reset when Refresh
    /// brings other data.
    /// </summary>
    private sealed class Cell : CarouselCell<string>
    {
        private readonly Button _button = new();

        public int Taps { get; private set; }

        public string Text { get; private set; } = "";

        public float Position { get; private set; }

        public override void Refresh(string data) => Text = data;

        public override void UpdatePosition(float position) => Position = position;

        protected override Node Build()
        {
            _button.Clicked += () => Taps++;
            return new Node("Cell", _button);
        }
    }
}
