using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.ui.components;

/// <summary>A row of rewards on the tiles that items and currencies have everywhere.</summary>
// A cell is as wide as the tile it holds (wider than a plain 90): a narrower cell would lay the tiles over each other.
public sealed class HorizontalScrollOfRewardsWithOneSizeOnly()
    : HorizontalScrollOfRewards(ItemAndCurrenciesWithFixedSize.Width, ItemAndCurrenciesWithFixedSize.Height)
{
    protected override RecyclerCell CellFor(RewardItemData reward) =>
        Scroller.Take<ItemAndCurrenciesWithFixedSize>()
            .Also(cell => cell.SetData(reward, showConsumableAlways: false, needTintPricing: true));
}
