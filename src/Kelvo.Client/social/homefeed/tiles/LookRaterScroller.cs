using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>Scrolls the cards of the feed's look-rater strip sideways.</summary>
public sealed class LookRaterScroller : Component
{
    private const float cellwidth = 173;

    // The strip scrolls sideways under a finger, which a lowered frame rate would make judder.
    private const int FrameRate = 60;

    private readonly Recycler scroller = new(Axis.Horizontal) { Padding = (Space.L, 0), Spacing = Space.M };
    private IReadOnlyList<LookRaterCardData> _data = [];

    // The strip binds its recycler to the count, the width and the filling of a card, which is the engine's way of being a
    // list's data source: no separate row-count, size and cell operations are kept beside it.
    public void UpdateData(IReadOnlyList<LookRaterCardData> cards)
    {
        Log.Info($"Look rater strip of {cards.Count} cards");
        _data = cards;
        scroller
            .Bind<LookRaterCardView>(() => _data.Count, cellwidth, (cell, index) => cell.Named($"LookRater {index}").SetData(_data[index]))
            .Reload();
    }

    protected override void OnStart() => App.TargetFrameRate = FrameRate;

    protected override Node Build() => Box("LookRaterScroller", scroller);
}
