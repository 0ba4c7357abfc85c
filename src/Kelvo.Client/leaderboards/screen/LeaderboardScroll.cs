namespace com.kelvo.leaderboards;

/// <summary>The scrolling table of a group's players, in which the leader has a taller row.</summary>
public sealed class LeaderboardScroll : Component, IRecyclerSource
{
    private readonly Recycler _scroller = new(Axis.Vertical) { TrailingSpace = Space.S };
    private List<LeaderboardPlayerData> _rows = [];
    private bool _sendScrollScrolledEventFirstTime = true;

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

    public bool IsLeader(int dataIndex) => dataIndex == 0 && _rows[0].RankingPosition == 1;

    public bool HasReachedTop(int dataIndex) => _scroller.OffsetOf(dataIndex) <= _scroller.Offset;

    public bool HasReachedBottom(int dataIndex) =>
        _scroller.OffsetOf(dataIndex) + GetCellViewSize(dataIndex) >= _scroller.Offset + _scroller.ViewLength;

    public int GetNumberOfCells() => _rows.Count;

    public float GetCellViewSize(int dataIndex) => LeaderboardPlayerCell.GetSize(IsLeader(dataIndex));

    public RecyclerCell GetCellView(Recycler recycler, int dataIndex)
    {
        var isLeader = IsLeader(dataIndex);
        var cell = recycler.Take(() => new LeaderboardPlayerCell(isLeader), kind: isLeader ? "Leader" : "Player");
        cell.SetData(_rows[dataIndex]);
        return cell;
    }

    protected override Node Build() => _scroller.Named("LeaderboardList").Node;

    protected override void OnCreated() => _scroller.ScrollingChanged += OnScrollingChanged;

    private void OnScrollingChanged(bool isScrolling)
    {
        if (isScrolling && _sendScrollScrolledEventFirstTime)
        {
            _sendScrollScrolledEventFirstTime = false;
            LeaderboardUISignals.OnLeaderboardScrolledFirstTimePerView.Dispatch();
        }
    }
}
