using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>A cell of the feed that shows one kind of tile and keeps its size.</summary>
public abstract class HomeFeedTileView<TTile> : BaseScrollerCellView
    where TTile : BaseTileData
{
    /// <summary>The record that the cell shows.</summary>
    /// <remarks>Every tile view keeps its record here, in the one property that they share, rather than in a field of its own
    /// beside it; it is set only by <see cref="SetData"/>.</remarks>
    public TTile? Data { get; private set; }

    public sealed override void SetData(
        BaseTileData data,
        int dataIndex,
        Action<int, int>? initializeTween = null,
        Action<int, int, float, float>? updateTween = null,
        Action<int, int>? endTween = null)
    {
        // The index is the list's, kept before the record is checked so that a cell given a wrong record still answers for the
        // row it sits in; the record and the drawing stay as they were.
        base.SetData(data, dataIndex);

        // Every tile refuses a record of another kind as the header does, not only the header: the countdown, the look-rater
        // strip and the rate tile would otherwise read their members from a record that has none of them.
        if (data is not TTile tile)
        {
            HomeFeedLog.Error(WrongDataText);
            return;
        }

        Data = tile;
        Show(tile);
    }

    /// <summary>The error for data of another kind, which each tile words as its own.</summary>
    protected virtual string WrongDataText => $"{GetType().Name}: SetData: Data is not of type {typeof(TTile).Name}";

    protected abstract void Show(TTile tile);
}
