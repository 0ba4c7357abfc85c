using com.kelvo.rewards;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.ui.components;

/// <summary>
/// One row of rewards, garments first, which is centred while it fits and scrolls when it does not. Up to three tiles narrow to
/// fit the row whole, so that none stands cut at its edge; a longer row keeps its tiles' width and scrolls.
/// </summary>
public abstract class HorizontalScrollOfRewards(float cellWidth, float cellHeight) : Component, IRecyclerSource
{
    /// <summary>The most tiles that narrow to fit a row; more would be too narrow for their words.</summary>
    public const int MostFitted = 3;

    private List<RewardItemData> _data = [];
    private float _laidOutWidth;

    /// <summary>
    /// The recycling scroller, which is the row's scroll view as well. Open, since a sheet that holds a row sets its padding; it
    /// is made with the row, so the row needs to find it nowhere.
    /// </summary>
    public Recycler Scroller { get; } = new(Axis.Horizontal) { Spacing = Space.S, ShortContent = Align.Center };

    public IReadOnlyList<RewardItemData> Data => _data;

    public void SetData(IEnumerable<RewardItemData> items)
    {
        if (_data.Count == 0)
        {
            Initialize();
        }

        _data = [.. items.OrderBy(GroupOf).ThenBy(item => item.Type == ClaimRewardTypes.Currency ? item.Currency : default)];
        Scroller.Reload();
        _laidOutWidth = CellWidth;
        if (IsLive)
        {
            this.WaitForNextFrame(ChooseMovement);
        }
    }

    /// <summary>The width for each of a row of tiles: the full width when it fits or when the row is long enough to scroll.</summary>
    public static float FittedWidth(int count, float room, float gap, float width) =>
        count is > 1 and <= MostFitted && room > 0 ? Math.Min(width, (room - (count - 1) * gap) / count) : width;

    /// <summary>Makes this row the source of its scroller.</summary>
    internal void Initialize() => Scroller.Source = this;

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => CellWidth;

    // The engine's recycler asks for a cell by its data index alone.
    public RecyclerCell GetCellView(Recycler recycler, int dataIndex) => CellFor(_data[dataIndex]);

    /// <summary>Takes a cell from the scroller and fills it.</summary>
    protected abstract RecyclerCell CellFor(RewardItemData reward);

    /// <summary>The width of each tile of the row as it stands.</summary>
    protected float CellWidth =>
        FittedWidth(_data.Count, Scroller.ViewLength - Scroller.Padding.Along(Axis.Horizontal), Scroller.Spacing, cellWidth);

    protected override Node Build() => Scroller.High(cellHeight).Node.Also(row => row.SizeChanged += Refit);

    private static int GroupOf(RewardItemData item) => item switch
    {
        { Type: ClaimRewardTypes.SingleItem, CatalogType: CatalogItemTypes.Garment } => 0,
        { Type: ClaimRewardTypes.SingleItem } => 1,
        { Type: ClaimRewardTypes.Currency } => 2,
        { Type: ClaimRewardTypes.GiftBox } => 3,
        _ => 4,
    };

    // The row's width is known once it has been laid out, which may come after the tiles were first made.
    private void Refit()
    {
        if (_laidOutWidth != CellWidth && Scroller.Source is not null)
        {
            _laidOutWidth = CellWidth;
            Scroller.Reload();
        }
    }

    // The recycler gives each cell the width and height asked of it: there is no layout group of the container whose
    // height control or forced width to turn off, so only the movement is chosen.
    private void ChooseMovement()
    {
        Refit();
        Scroller.Movement = _data.Count > 1 && Scroller.Range > 0 ? ScrollMovement.Elastic : ScrollMovement.Clamped;
    }
}
