/*
 * Checks a single reward tile without a scene: the tile is put on the stage, given its data, and
 * its nodes are then found by name.
 */
using com.kelvo.rewards;
using com.kelvo.rewardtrack;

namespace com.kelvo.tests.rewardtrack;

public sealed class RewardTileTests : ClientTest
{
    /// <summary>
    /// A gift box with an amount of 1 already shows the count, whereas 0 and -1 leave it hidden.
    /// </summary>
    [Theory]
    [InlineData(ClaimRewardTypes.Currency, 2, true)]
    [InlineData(ClaimRewardTypes.GiftBox, 1, true)]
    [InlineData(ClaimRewardTypes.SingleItem, 0, false)]
    [InlineData(ClaimRewardTypes.Currency, -1, false)]
    public void ATileCountsAnyRewardThatComesMoreThanOnce(ClaimRewardTypes type, int amount, bool counted)
    {
        var tile = new RewardViewWithMultipleSizes();
        Stage.Add(tile);

        var reward = new RewardItemData { Type = type, Amount = amount, Price = 40 };
        tile.SetData(reward, forceBigSize: false, isVip: true, hideOutline: false, enableTextScroll: false);

        Assert.Equal(counted, tile.Node.Descendants(includeInactive: false).Any(node => node.Name == "Charges"));
    }

    [Theory]
    [InlineData(ClaimRewardTypes.SingleItem)]
    [InlineData(ClaimRewardTypes.Currency)]
    public void ATileWithoutButtonsSetsItsTextsEightAboveItsFoot(ClaimRewardTypes type)
    {
        var tile = new RewardViewWithMultipleSizes();
        Stage.Add(tile);

        tile.SetData(new RewardItemData { Type = type, Price = 40 }, forceBigSize: true, isVip: false, hideOutline: true,
            enableTextScroll: false);
        tile.HideButtons();
        // Positions are only read after a step, so that the layout has taken in the hidden
        // buttons.
        Step();

        var rect = Find(tile, "Tile").WorldRect;
        var texts = Find(tile, "Texts").WorldRect;
        // The difference is positive because y grows upwards: the texts' lower edge lies 8 above
        // the tile's.
        Assert.Equal(8, texts.Bottom - rect.Bottom, precision: 3);
    }

    /// <summary>
    /// Searches inactive nodes too, and throws if the name is missing.
    /// </summary>
    private static Node Find(RewardViewWithMultipleSizes tile, string name) =>
        tile.Node.Descendants(includeInactive: true).First(node => node.Name == name);
}
