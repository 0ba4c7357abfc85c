namespace com.kelvo.ui.components;

/// <summary>A cell of a recycled list that shows a <see cref="BaseTileData"/>.</summary>
/// <remarks>
/// The engine's recycled cell has one virtual operation of its own, its refresh: the two set-data forms are first declared
/// here, and a cell that folds its size, as the home feed's challenge card does, declares its own begin-tween.
/// </remarks>
public abstract class BaseScrollerCellView : RecyclerCell
{
    /// <summary>Notes the cell's place in the list. The callbacks serve cells that animate their size.</summary>
    /// <remarks>The callbacks may be left out, by a list that does not follow its cells' size animations.</remarks>
    public virtual void SetData(
        BaseTileData data,
        int dataIndex,
        Action<int, int>? initializeTween = null,
        Action<int, int, float, float>? updateTween = null,
        Action<int, int>? endTween = null) => DataIndex = dataIndex;

    public virtual void SetData(BaseTileData data)
    {
    }
}
