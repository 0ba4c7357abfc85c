namespace com.kelvo.ui.components;

/// <summary>One value of a picker wheel.</summary>
public sealed record InfiniteScrollCellData(string Text);

/// <summary>What the cells of one picker wheel share.</summary>
public sealed class InfiniteScrollContext
{
    public int SelectedIndex { get; set; } = -1;

    // One handler, set by the wheel, rather than an event: the wheel's set-up assigns it, and nothing else listens.
    public Action<int>? OnCellClicked { get; set; }
}

/// <summary>A looping wheel of texts, one of which is selected.</summary>
public sealed class InfiniteScrollView : Component
{
    public const float CellHeight = 36;

    private const float SelectSeconds = 0.35f;

    private readonly InfiniteScrollContext _context = new();
    // The engine's wheel is the scroll view, its snapping scroller and its cell template in one, so the picker holds that one
    // wheel, which also passes each cell its place, rather than a view and a scroller of its own.
    private readonly Wheel<InfiniteScrollCellData, InfiniteScrollCell> _scroller;

    public InfiniteScrollView()
    {
        _context.OnCellClicked = SelectCell;
        _scroller = new(() => new InfiniteScrollCell(_context), CellHeight);
        _scroller.SelectionChanged += UpdateSelection;
    }

    /// <summary>Raised with the newly selected index.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>The selected index; −1 before there is one.</summary>
    public int CurrentPosition => _context.SelectedIndex;

    // The wheel shows the new texts where it rests, on the selected one (or the first before there is a selection): new texts
    // do not turn it. A glide still under way ends there at once.
    public void UpdateData(IEnumerable<InfiniteScrollCellData> items) => _scroller.SetItems(items, CurrentPosition);

    public void SelectCell(int index)
    {
        if (index >= 0 && index < _scroller.Count && index != CurrentPosition)
        {
            UpdateSelection(index);
            _scroller.ScrollTo(index, SelectSeconds, Ease.OutCubic);
        }
    }

    public void UpdateSelection(int index)
    {
        if (index != CurrentPosition)
        {
            _context.SelectedIndex = index;
            ValueChanged?.Invoke(index);
            _scroller.RefreshCells();
        }
    }

    protected override Node Build() => _scroller.Node;
}
