/*
 * Tests a recycling list of a thousand rows, with the test class itself as its data source. The
 * list asks for the count, the sizes and then a cell per visible index; GetCellView takes one from
 * the pool by kind. Tests change _sizes and then reload, since the list has to be told of new
 * data. The _onFill hook lets a test interfere in the middle of filling.
 */
namespace com.kelvo.tests;

public sealed class RecyclerTests : TestStage, IRecyclerSource
{
    private readonly Recycler _list = new();
    private readonly List<float> _sizes = [.. Enumerable.Repeat(100f, 1000)];
    private Action<int>? _onFill;

    public RecyclerTests()
    {
        Stage.Add(_list).Node.Size = new Vector2(300, 400);
        _list.Source = this;
    }

    private IEnumerable<int> Shown => _list.ActiveCells.Select(cell => cell.DataIndex);

    public int GetNumberOfCells() => _sizes.Count;

    public float GetCellViewSize(int dataIndex) => _sizes[dataIndex];

    public RecyclerCell GetCellView(Recycler recycler, int dataIndex)
    {
        // Taking by kind should bring back only cells of that kind. Kind is set once and then
        // kept, so a cell reused for the wrong kind would show up in the comparison.
        var cell = recycler.Take<Cell>(KindOf(dataIndex));
        cell.Kind ??= KindOf(dataIndex);
        _onFill?.Invoke(dataIndex);
        return cell;
    }

    [Fact]
    public void ALongListIsServedByAFewCellsEachKeptToItsKind()
    {
        _list.LookAhead = 100;
        var shown = 0;
        _list.CellVisibilityChanged += cell => shown += cell.IsShown ? 1 : -1;
        for (var offset = 0; offset <= 5050; offset += 50)
        {
            _list.Offset = offset;
            Step();
        }

        // The view covers 5050 to 5450, and the look-ahead widens it to 4950 to 5550, which
        // touches cells 49 to 55.
        Assert.Equal([49, 50, 51, 52, 53, 54, 55], Shown);
        Assert.Equal(7, shown);
        Assert.InRange(_list.Content.Children.Count, 7, 9);
        Assert.Equal(_list.ActiveCells.Select(cell => cell.Node), _list.Content.Children.Where(node => node.Active));
        Assert.All(_list.ActiveCells, cell => Assert.Equal(KindOf(cell.DataIndex), ((Cell)cell).Kind));
    }

    [Fact]
    public void CellsLieWithinPaddingAndSpacingAndAnEmptyOneTakesNoRoom()
    {
        _sizes[1] = 0;
        _list.Padding = (16, 20, 4, 0);
        _list.Spacing = 10;
        _list.Reload();

        var view = _list.Node.WorldRect;
        Assert.Equal([0, 2, 3, 4], Shown);
        // Cell 2 begins at 20 + 100 + 10 = 130 and ends at 230, because the empty cell 1 adds
        // neither height nor spacing. The width is 300 - 16 - 4 = 280.
        Assert.Equal(new Rect(view.Left + 16, view.Top - 230, 280, 100), _list.CellAt(2)!.Node.WorldRect);

        Await(_list.TweenCellSize(0, 0, 0.5f).Ended);
        Assert.Equal(view.Top - 20, _list.CellAt(2)!.Node.WorldRect.Top);
    }

    /// <summary>
    /// Centring cell 500 puts its middle, 50,050, at 200 in the view, giving 49,850. For cell 999
    /// this would be 99,750, past the last offset of 100,000 - 400 = 99,600, so it is held there.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 49_850)]
    [InlineData(500, 0.5f, 49_850)]
    [InlineData(999, 0, 99_600)]
    public void AJumpHasItsCellReadyOnArrival(int index, float seconds, float offset)
    {
        RecyclerCell? found = null;
        _list.JumpTo(index, viewPoint: 0.5f, cellPoint: 0.5f, seconds, onArrived: () => found = _list.CellAt(index));
        Run(1);

        Assert.NotNull(found);
        Assert.Equal(offset, _list.Offset, 0.1f);
    }

    [Fact]
    public void ReloadingInPlaceKeepsTheOffsetUnlessTheListHasShrunkPastIt()
    {
        _list.Reload(0.5f);
        _sizes.Add(100);
        _list.ReloadInPlace();
        // Half of the scrollable 99,600. One more row at the end must not move it.
        Assert.Equal(49_800, _list.Offset, 0.1f);

        _sizes.RemoveRange(6, _sizes.Count - 6);
        _list.ReloadInPlace();
        // Six rows are 600 high, so the offset falls back to 200 and the last four show.
        Assert.Equal([2, 3, 4, 5], Shown);
    }

    [Fact]
    public void ASourceMayReloadWhileItFillsACell()
    {
        // Index 2 shrinks the data to two rows and reloads from inside the outer fill. The inner
        // reload asks only for 0 and 1, so it does not recurse, and the cell taken for index 2
        // must not stay active.
        _onFill = index =>
        {
            if (index == 2)
            {
                _sizes.RemoveRange(2, _sizes.Count - 2);
                _list.Reload();
            }
        };

        _list.Reload();

        Assert.Equal([0, 1], Shown);
        Assert.Equal(2, _list.Content.Children.Count(node => node.Active));
    }

    [Fact]
    public void ScrollingWithinTheSameCellsAllocatesNothing()
    {
        Step();
        _list.Offset = 10;
        _list.ScrollTo(90, 1);
        // These steps run first so that one-time allocations fall outside the measurement. Offsets
        // between 10 and 90 keep showing cells 0 to 4.
        Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(5);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static string KindOf(int index) => index % 5 == 0 ? "heading" : "row";

    private sealed class Cell : RecyclerCell
    {
        public string? Kind { get; set; }
    }
}
