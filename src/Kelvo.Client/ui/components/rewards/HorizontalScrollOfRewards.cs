using com.kelvo.rewards;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.ui.components;

/// <summary>One row of rewards, garments first, which is centred while it fits and scrolls when it does not.</summary>
public abstract class HorizontalScrollOfRewards(float cellWidth, float cellHeight) : Component, IRecyclerSource
{
    private List<RewardItemData> _data = [];

    public Recycler Scroller { get; } = new(Axis.Horizontal) { Spacing = Space.S, ShortContent = Align.Center };

    public IReadOnlyList<RewardItemData> Data => _data;

    public void SetData(IEnumerable<RewardItemData> items)
    {
        _data = [.. items.OrderBy(GroupOf).ThenBy(item => item.Type == ClaimRewardTypes.Currency ? item.Currency : default)];
        Scroller.Source = this;
        Scroller.Reload();
        if (IsLive)
        {
            this.WaitForNextFrame(ChooseMovement);
        }
    }

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => cellWidth;

    public RecyclerCell GetCellView(Recycler recycler, int dataIndex) => CellFor(_data[dataIndex]);

    /// <summary>Takes a cell from the scroller and fills it.</summary>
    protected abstract RecyclerCell CellFor(RewardItemData reward);

    protected override Node Build() => Scroller.High(cellHeight).Node;

    private static int GroupOf(RewardItemData item) => item switch
    {
        { Type: ClaimRewardTypes.SingleItem, CatalogType: CatalogItemTypes.Garment } => 0,
        { Type: ClaimRewardTypes.SingleItem } => 1,
        { Type: ClaimRewardTypes.Currency } => 2,
        { Type: ClaimRewardTypes.GiftBox } => 3,
        _ => 4,
    };

    private void ChooseMovement() =>
        Scroller.Movement = _data.Count > 1 && Scroller.Range > 0 ? ScrollMovement.Elastic : ScrollMovement.Clamped;
}
