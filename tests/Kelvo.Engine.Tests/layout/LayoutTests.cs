/*
 * Checks layout results as exact rectangles and sizes, worked out by hand from small trees. Show
 * puts a tree on the stage and steps once, so sizes and positions are settled before a test reads
 * them; a later change that affects layout needs another Step. Coordinates grow to the right and
 * upwards, so the first row of a grid has the largest y.
 */
namespace com.kelvo.tests;

public sealed class LayoutTests : TestStage
{
    /// <summary>
    /// Padding leaves 220 of 240, two gaps leave 200 and the fixed child 150, which flex 1 and 2
    /// share as 50 and 100. The hidden child takes neither room nor a gap.
    /// </summary>
    [Fact]
    public void ARowSharesSpareRoomByFlexAndSkipsInactiveChildren()
    {
        Node fixedPart = new Node().Sized(50, 20), one = new Node().Grow().High(10), hidden = new Node().Sized(99).Hidden(),
            two = new Node().Grow(2).High(10);
        Show(new Node("Row", fixedPart, one, hidden, two).Sized(240, 40).Pin(Anchor.BottomLeft)
            .With(new LineLayout(Axis.Horizontal) { Gap = 10, Padding = 10, Align = Align.Center }));

        Assert.Equal([new(10, 10, 50, 20), new(70, 15, 50, 10), new Rect(130, 15, 100, 10)],
            [fixedPart.WorldRect, one.WorldRect, two.WorldRect]);
    }

    /// <summary>
    /// The children want 360 in a row of 200. The growing title bears the whole shortage of 160,
    /// and the price keeps its 60.
    /// </summary>
    [Fact]
    public void InATightRowTheGrowingChildGivesWayFirst()
    {
        Node title = new Node { PreferredSize = new(300, 10) }.Grow(), price = new() { PreferredSize = new(60, 10) };
        Show(new Node("Row", title, price).Sized(200, 10).With(new LineLayout(Axis.Horizontal)));

        Assert.Equal((140, 60), (title.Size.X, price.Size.X));
    }

    /// <summary>
    /// At width 100 two chips fit a line (40 + 10 + 40), so five need three lines: 60 + 20 = 80,
    /// and the aspect child adds 50. At 240 all five fit exactly, giving 20 + 120.
    /// </summary>
    [Fact]
    public void AFittedColumnFollowsContentWhoseHeightDependsOnItsWidth()
    {
        var chips = new Node("Chips", [.. Enumerable.Range(0, 5).Select(_ => new Node().Sized(40, 20))])
            .With(new FlowLayout { Gap = new(10) });
        var column = Show(new Node("Column", chips, new Node().Aspect(2)).Wide(100).Pin(Anchor.Top).With(new LineLayout(Axis.Vertical)));
        var notices = 0;
        column.SizeChanged += () => notices++;
        Assert.Equal(80 + 50, column.Size.Y);

        column.Wide(240);
        Step();
        // Width and height both changed, yet only one notice may arrive.
        Assert.Equal((20 + 120, Display.Height, 1), (column.Size.Y, column.WorldRect.Top, notices));
    }

    /// <summary>
    /// A cell width of 0 means a share of the grid: (110 - 10) / 2 = 50.
    /// </summary>
    [Fact]
    public void AGridSharesItsWidthAmongItsColumns()
    {
        var grid = Show(new Node("Grid", new Node(), new Node(), new Node()).Wide(110).Pin(Anchor.BottomLeft)
            .With(new GridLayout { Count = 2, Cell = new(0, 30), Gap = new(10) }));

        Assert.Equal([new(0, 40, 50, 30), new(60, 40, 50, 30), new Rect(0, 0, 50, 30)], grid.Children.Select(cell => cell.WorldRect));
    }

    [Theory]
    [InlineData(AspectMode.Fit, 375, 375)]
    [InlineData(AspectMode.Envelope, 812, 812)]
    public void AnAspectFitterFitsOrCoversItsParent(AspectMode mode, float width, float height)
    {
        var square = new Node().With(new AspectFitter { Mode = mode });
        Show(new Node("Screen", square));

        Assert.Equal(new Vector2(width, height), square.Size);
    }

    /// <summary>
    /// The badge's corner is 5 inside the card's, at 95 from its bottom left. With the card at 10
    /// and scaled by 2, that is 10 + 2 * 95 = 200 in the world, and 210 lands exactly on the card's
    /// corner.
    /// </summary>
    [Fact]
    public void AnchoredLocalAndWorldPositionsDescribeTheSamePlace()
    {
        var badge = new Node().Sized(20).Pin(Anchor.TopRight, 5, 5);
        Show(new Node("Card", badge).Sized(100).Pin(Anchor.BottomLeft, 10, 10)).Scale = new Vector2(2);

        Assert.Equal((new Vector2(-5), new Vector2(95), new Vector2(200)),
            (badge.AnchoredPosition, badge.LocalPosition, badge.WorldPosition));

        badge.WorldPosition = new Vector2(210);
        Assert.True(Vector2.Distance(Vector2.Zero, badge.AnchoredPosition) < 0.001f);
    }

    private Node Show(Node node)
    {
        Stage.Add(node);
        Step();
        return node;
    }
}
