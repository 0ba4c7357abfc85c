using com.kelvo.rewards;
using com.kelvo.rewardtrack;

namespace com.kelvo.ui.components;

/// <summary>A row of rewards on the reward track's tiles, without their buttons.</summary>
public sealed class HorizontalScrollOfRewardsWithMultipleSizes : HorizontalScrollOfRewards
{
    private const float LookAhead = 150;

    // The row clips, and a tile's tag stands over its top edge.
    private const float Headroom = Space.XL;

    // The look-ahead is given when the row is made, with its scroller, rather than at its first rewards: it counts only once
    // there are cells, and it is the same every time.
    public HorizontalScrollOfRewardsWithMultipleSizes()
        : base(RewardViewWithMultipleSizes.Width, RewardViewWithMultipleSizes.BigHeight + Headroom) => Scroller.LookAhead = LookAhead;

    protected override RecyclerCell CellFor(RewardItemData reward)
    {
        var tile = Scroller.Take<RewardViewWithMultipleSizes>();
        tile.BigWidth = CellWidth;
        tile.SetData(reward, forceBigSize: true, isVip: false, hideOutline: true, enableTextScroll: true);
        tile.HideButtons();

        // The row clips everything inside it, the tile's picture too, so the picture needs no masking of its own.
        return tile;
    }
}
