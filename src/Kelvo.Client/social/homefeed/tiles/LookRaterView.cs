using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>A strip of looks to rate, as a tile of the feed.</summary>
public sealed class LookRaterDataContainer : BaseTileData
{
    public List<LookRaterCardData> lookRaterCards = [];
}

/// <summary>The feed's cell for a strip of looks to rate.</summary>
public sealed class LookRaterView : HomeFeedTileView<LookRaterDataContainer>
{
    private readonly LookRaterScroller raterScroller = new();

    protected override void Show(LookRaterDataContainer tile)
    {
        Log.Info($"Look rater strip {DataIndex} shows {tile}");
        raterScroller.UpdateData(tile.lookRaterCards);
    }

    protected override Node Build() => Box("LookRater", raterScroller.Overlay((0, 0, 0, Space.M)));
}
