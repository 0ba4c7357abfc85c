namespace com.kelvo.leaderboards;

/// <summary>Copies of the player's own row, which hold to the table's top or bottom edge while the real one is beyond it.</summary>
public sealed class LeaderboardScrollStickyElements : Component
{
    // A copy stands on the page's own colour, so that the rows running under it never show through its margin or its card.
    private readonly Node _top = Box("StickyTop").Background(Palette.Page);
    private readonly Node _bottom = Box("StickyBottom").Background(Palette.Page);
    private LeaderboardScroll? _scroll;
    private int _ownIndex;

    // Each edge gets a copy made afresh of the kind the row needs, the leader's taller row or a plain one, rather than keeping a
    // leader and a plain copy on each edge of which only one ever shows.
    public void SetData(List<LeaderboardPlayerData> rows, LeaderboardScroll scroll)
    {
        // Each row flagged as the player's is taken in turn, so the last of them is the one whose copies stay.
        _ownIndex = rows.FindLastIndex(row => row.IsCurrentUser);
        _scroll = _ownIndex >= 0 ? scroll : null;
        foreach (var edge in (Node[])[_top, _bottom])
        {
            edge.DestroyChildren();
            edge.Active = false;
            if (_scroll is not null)
            {
                // The bottom copy keeps the gap that the table leaves under its last row, clear of the tab bar. The top copy keeps
                // the gap between two rows under it and ends on a hairline, so that a row sliding under it reads as passing beneath
                // a band rather than as half covered by a card.
                var isLeader = scroll.IsLeader(_ownIndex);
                var below = edge == _bottom ? Space.S : Space.M;
                edge.High(LeaderboardPlayerCell.GetSize(isLeader) + below)
                    .AddChild(new LeaderboardPlayerCell(isLeader).Inset(new Insets(Bottom: below)))
                    .SetData(rows[_ownIndex]);
                if (edge == _top)
                {
                    edge.AddChild(Hairline().DockBottom());
                }
            }
        }
    }

    protected override Node Build() => Box("StickyRows", _top.DockTop().Hidden(), _bottom.DockBottom().Hidden()).Overlay();

    // The copies follow the row's place in the list rather than its cell on screen: a fling that carries the row past in one
    // frame, never on screen, still swaps them, where a copy kept while no cell showed the row would stand on the wrong edge.
    protected override void OnLateFrame()
    {
        if (_scroll is not null)
        {
            (_top.Active, _bottom.Active) = (_scroll.HasReachedTop(_ownIndex), _scroll.HasReachedBottom(_ownIndex));
        }
    }
}
