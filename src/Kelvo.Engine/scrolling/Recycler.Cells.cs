namespace com.kelvo.engine;

// Which cells exist, and the pools that the others wait in.
public sealed partial class Recycler
{
    private readonly List<RecyclerCell> _active = [];
    private readonly Dictionary<(Type Type, string Kind), Stack<RecyclerCell>> _pools = [];
    private int _generation;
    private bool _isUpdating;

    /// <summary>Raised when a cell has been placed and when it has been recycled; see <see cref="RecyclerCell.IsShown"/>.</summary>
    public event Action<RecyclerCell>? CellVisibilityChanged;

    /// <summary>Raised before a cell is switched off and pooled.</summary>
    public event Action<RecyclerCell>? CellRecycling;

    /// <summary>The cells that exist now, in list order.</summary>
    public IReadOnlyList<RecyclerCell> ActiveCells => _active;

    /// <summary>A pooled or new cell, switched on, for the source to fill. Each type and kind has a pool of its own.</summary>
    public T Take<T>(string kind = "") where T : RecyclerCell, new() => Take(static () => new T(), kind);

    /// <inheritdoc cref="Take{T}(string)"/>
    public T Take<T>(Func<T> template, string kind = "") where T : RecyclerCell
    {
        if (!_pools.TryGetValue((typeof(T), kind), out var pool))
        {
            _pools[(typeof(T), kind)] = pool = [];
        }

        RecyclerCell? cell;
        while (pool.TryPop(out cell) && cell.IsDestroyed)
        {
            // Somebody destroyed it while it waited, so it is dropped.
        }

        cell ??= Content.AddChild(template());
        cell.Pool = pool;
        cell.Node.Active = true;
        return (T)cell;
    }

    public RecyclerCell? CellAt(int dataIndex) => PositionOf(dataIndex) is var at && at >= 0 ? _active[at] : null;

    public void RefreshActiveCells()
    {
        foreach (var cell in _active.ToArray())
        {
            cell.RefreshCellView();
        }
    }

    // A source or a listener may reload from inside this; the pass is then abandoned and made again for the new list.
    private void UpdateCells()
    {
        if (_isUpdating || !Node.ActiveInTree)
        {
            return;
        }

        _isUpdating = true;
        try
        {
            var generation = _generation;
            UpdateWindow(generation);
            if (generation != _generation)
            {
                UpdateWindow(_generation);
            }
        }
        finally
        {
            _isUpdating = false;
        }
    }

    private void UpdateWindow(int generation)
    {
        var first = _spans.FirstEndingAfter(Offset - LookAhead);
        var end = Offset + ViewLength + LookAhead;
        for (var i = _active.Count - 1; i >= 0 && generation == _generation; i--)
        {
            var index = _active[i].DataIndex;
            if (index < first || _spans.StartOf(index) >= end || _spans.SizeOf(index) == 0)
            {
                RecycleAt(i);
            }
        }

        for (var index = first; generation == _generation && index < Count && _spans.StartOf(index) < end; index++)
        {
            if (_spans.SizeOf(index) > 0 && PositionOf(index) is var at and < 0)
            {
                Show(index, ~at, generation);
            }
        }
    }

    private void Show(int dataIndex, int position, int generation)
    {
        if (Source?.GetCellView(this, dataIndex) is not { } cell)
        {
            return;
        }

        if (generation != _generation)
        {
            Pool(cell);
            return;
        }

        cell.DataIndex = dataIndex;
        cell.IsShown = true;
        cell.Node.Parent = Content;
        cell.Node.SiblingIndex = position;
        _active.Insert(position, cell);
        Place(cell);
        CellVisibilityChanged?.Invoke(cell);
    }

    /// <summary>Where a cell is among the active ones, or the complement of where it would go.</summary>
    private int PositionOf(int dataIndex)
    {
        var at = 0;
        while (at < _active.Count && _active[at].DataIndex < dataIndex)
        {
            at++;
        }

        return at < _active.Count && _active[at].DataIndex == dataIndex ? at : ~at;
    }

    private void RecycleAll()
    {
        _generation++;
        while (_active.Count > 0)
        {
            RecycleAt(_active.Count - 1);
        }
    }

    private void RecycleAt(int position)
    {
        var cell = _active[position];
        _active.RemoveAt(position);
        CellRecycling?.Invoke(cell);
        Pool(cell);
        CellVisibilityChanged?.Invoke(cell);
    }

    // Pooled cells go to the end, which keeps the shown ones in list order for drawing.
    private static void Pool(RecyclerCell cell)
    {
        cell.IsShown = false;
        cell.Node.Active = false;
        cell.Node.BringToFront();
        if (cell.Pool is null)
        {
            cell.Node.Destroy();
        }

        cell.Pool?.Push(cell);
    }
}
