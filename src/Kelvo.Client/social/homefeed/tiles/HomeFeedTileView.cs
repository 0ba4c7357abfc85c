using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>A cell of the feed that shows one kind of tile and keeps its size.</summary>
public abstract class HomeFeedTileView<TTile> : BaseScrollerCellView
    where TTile : BaseTileData
{
    public TTile? Data { get; private set; }

    public sealed override void SetData(
        BaseTileData data,
        int dataIndex,
        Action<int, int>? initializeTween = null,
        Action<int, int, float, float>? updateTween = null,
        Action<int, int>? endTween = null)
    {
        base.SetData(data, dataIndex);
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
