using com.kelvo.ui.components;

namespace com.kelvo.debug;

/// <summary>A looping wheel of numbered cells, with the first one selected.</summary>
public sealed class InfiniteCarouselTest : Component
{
    private const int CellCount = 200;
    private const int RowsInSight = 3;

    // The game's scenes are built in code, so the test makes the scroll view it fills rather than being handed one.
    private readonly InfiniteScrollView _scrollView = new();

    protected override Node Build() =>
        Box("InfiniteCarousel", _scrollView.Named("CarouselWheel")).High(RowsInSight * InfiniteScrollView.CellHeight);

    protected override void OnStart()
    {
        _scrollView.UpdateData(Enumerable.Range(0, CellCount).Select(number => new InfiniteScrollCellData($"Cell {number}")));
        _scrollView.SelectCell(0);
    }
}
