namespace com.kelvo.leaderboards;

/// <summary>The scrolling table of a group's players, in which the leader has a taller row.</summary>
public sealed class LeaderboardScroll : Component, IRecyclerSource
{
    private readonly Recycler _scroller = new(Axis.Vertical) { TrailingSpace = Space.S };
    private List<LeaderboardPlayerData> _rows = [];
    private bool _sendScrollScrolledEventFirstTime = true;

    /// <summary>The cell that shows the current player's row while it is on screen; none once that cell has been recycled.</summary>
    public Node? ActivePlayerCellRectTransform { get; private set; }

    public void SetData(List<LeaderboardPlayerData> rows)
    {
        (_rows, _sendScrollScrolledEventFirstTime) = (rows, true);
        _scroller.Source = this;
        _scroller.Reload();
    }

    public void SetPlayerAsFollowed(string playerId)
    {
        _rows.Find(row => row.Id == playerId)?.SetAsFollowed();
        _scroller.Reload();
    }

    public bool IsLeader(int dataIndex) => dataIndex == 0 && _rows.Count > 0 && _rows[0].RankingPosition == 1;

    public bool HasReachedTop(int dataIndex) => _scroller.OffsetOf(dataIndex) <= _scroller.Offset;

    public bool HasReachedBottom(int dataIndex) =>
        _scroller.OffsetOf(dataIndex) + GetCellViewSize(dataIndex) >= _scroller.Offset + _scroller.ViewLength;

    public int GetNumberOfCells() => _rows.Count;

    public float GetCellViewSize(int dataIndex) => LeaderboardPlayerCell.GetSize(IsLeader(dataIndex));

    public RecyclerCell? GetCellView(Recycler recycler, int dataIndex)
    {
        if (dataIndex < 0 || dataIndex >= _rows.Count)
        {
            LeaderboardLog.Error("Invalid data index: " + dataIndex.ToInvariantString());
            return null;
        }

        // The engine's recycler makes each kind of cell from a factory, so the leader's row and the plain row are two kinds of
        // the one cell rather than two templates. It answers a cell of the kind that it is asked for, so no other view can come
        // back in place of a row.
        var isLeader = IsLeader(dataIndex);
        var cell = recycler.Take(() => new LeaderboardPlayerCell(isLeader), kind: isLeader ? "Leader" : "Player");
        cell.SetData(_rows[dataIndex]);
        if (cell.IsCurrentUser)
        {
            ActivePlayerCellRectTransform = cell.Node;
        }

        return cell;
    }

    protected override Node Build() => _scroller.Named("LeaderboardList").Node;

    // The callbacks, like the data source, are bound once for the scroll's life rather than again with each week's rows,
    // which would change nothing.
    protected override void OnCreated()
    {
        _scroller.ScrollingChanged += OnScrollingChanged;
        _scroller.CellRecycling += OnCellRecycling;
    }

    private void OnCellRecycling(RecyclerCell cell)
    {
        if (cell is LeaderboardPlayerCell { IsCurrentUser: true })
        {
            ActivePlayerCellRectTransform = null;
        }
    }

    private void OnScrollingChanged(bool isScrolling)
    {
        if (isScrolling && _sendScrollScrolledEventFirstTime)
        {
            _sendScrollScrolledEventFirstTime = false;
            LeaderboardUISignals.OnLeaderboardScrolledFirstTimePerView.Dispatch();
        }
    }
}
