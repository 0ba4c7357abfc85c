using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>Scrolls the cards of the feed's look-rater strip sideways; it is the data source of its recycler.</summary>
public sealed class LookRaterScroller : Component, IRecyclerSource
{
    private const float cellwidth = 173;

    // The strip scrolls sideways under a finger, which a lowered frame rate would make judder.
    private const int FrameRate = 60;

    private readonly Recycler scroller = new(Axis.Horizontal) { Padding = (Space.L, 0), Spacing = Space.M };
    private IReadOnlyList<LookRaterCardData> _data = [];

    public void UpdateData(IReadOnlyList<LookRaterCardData> cards)
    {
        Log.Info($"Look rater strip of {cards.Count} cards");
        _data = cards;
        scroller.Source = this;
        scroller.Reload();
    }

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => cellwidth;

    // The card view's own build stands for the card template: the recycler makes a new card from its type, or reuses a pooled one.
    public RecyclerCell GetCellView(Recycler recycler, int dataIndex)
    {
        var card = recycler.Take<LookRaterCardView>().Named($"LookRater {dataIndex}");
        card.SetData(_data[dataIndex]);
        return card;
    }

    protected override void OnStart() => App.TargetFrameRate = FrameRate;

    protected override Node Build() => Box("LookRaterScroller", scroller);
}
