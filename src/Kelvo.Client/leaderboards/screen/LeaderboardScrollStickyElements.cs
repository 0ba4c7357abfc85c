namespace com.kelvo.leaderboards;

/// <summary>Copies of the player's own row, which hold to the table's top or bottom edge while the real one is beyond it.</summary>
public sealed class LeaderboardScrollStickyElements : Component
{
    private readonly Node _top = Box("StickyTop");
    private readonly Node _bottom = Box("StickyBottom");
    private LeaderboardScroll? _scroll;
    private int _ownIndex;

    public void SetData(List<LeaderboardPlayerData> rows, LeaderboardScroll scroll)
    {
        _ownIndex = rows.FindIndex(row => row.IsCurrentUser);
        _scroll = _ownIndex >= 0 ? scroll : null;
        foreach (var edge in (Node[])[_top, _bottom])
        {
            edge.DestroyChildren();
            edge.Active = false;
            if (_scroll is not null)
            {
                var isLeader = scroll.IsLeader(_ownIndex);
                edge.High(LeaderboardPlayerCell.GetSize(isLeader)).AddChild(new LeaderboardPlayerCell(isLeader)).SetData(rows[_ownIndex]);
            }
        }
    }

    protected override Node Build() => Box("StickyRows", _top.DockTop().Hidden(), _bottom.DockBottom().Hidden()).Overlay();

    protected override void OnLateFrame()
    {
        if (_scroll is not null)
        {
            (_top.Active, _bottom.Active) = (_scroll.HasReachedTop(_ownIndex), _scroll.HasReachedBottom(_ownIndex));
        }
    }
}
