/*
 * Feeds the recycler one row per level, in the order of the data's items. SetData only stores the
 * list; Refresh then makes this view the source, reloads, and jumps to the player's level, while
 * the recycler asks back for the count, heights and rows.
 */
namespace com.kelvo.rewardtrack;

/// <summary>The list of all levels, which opens at the player's own.</summary>
public sealed class MainScrollerView : Component, IRecyclerSource
{
    private const float LookAhead = 200;
    private const float JumpDelay = 0.1f;
    private const float RoomForContinue = 104;

    private readonly Recycler _scroller =
        new(Axis.Vertical) { LookAhead = LookAhead, Padding = (Space.L, Space.S, Space.L, RoomForContinue) };
    private MainScrollerData _data = new([], CurentLevel: 1);

    public void SetData(MainScrollerData data) => _data = data;

    public void Refresh()
    {
        _scroller.Source = this;
        _scroller.Reload();
        // Levels count from 1 and rows from 0, so level 5 jumps to index 4; a level of 0 is held
        // at index 0.
        Tween.After(JumpDelay, () => _scroller.JumpTo(Math.Max(0, _data.CurentLevel - 1)), this);
    }

    public void SetInteractive(bool isInteractive) => _scroller.Scrollable = isInteractive;

    /// <summary>Null for a row that is not on screen; it catches up from its data when it scrolls in.</summary>
    public LevelRowView? RowAt(int index) => _scroller.CellAt(Math.Max(0, index)) as LevelRowView;

    public int GetNumberOfCells() => _data.Items.Count;

    public float GetCellViewSize(int dataIndex) => _data.Items[dataIndex].Height;

    public RecyclerCell GetCellView(Recycler recycler, int dataIndex)
    {
        var level = _data.Items[dataIndex];
        // An entry that reaches the last case must be a NormalLevelData, as NormalLevelView casts
        // it and would throw otherwise.
        LevelRowView row = level switch
        {
            FirstLevelData => recycler.Take<FirstLevelView>(),
            SpecialLevelData => recycler.Take<SpecialLevelView>(),
            _ => recycler.Take<NormalLevelView>(),
        };
        row.SetData(level);
        return row;
    }

    protected override Node Build() => Box("Levels", _scroller);
}
