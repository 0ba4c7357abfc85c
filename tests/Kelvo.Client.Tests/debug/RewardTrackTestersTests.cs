/*
 * Checks two key-driven test helpers for the reward track. One refills a reward tile for certain
 * keys, judged by the title the tile then shows; the other fills sample data for the overlay,
 * judged by the fields it holds after each key.
 */
using com.kelvo.debug;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;

namespace com.kelvo.tests.debug;

public sealed class RewardTrackTestersTests : ClientTest
{
    /// <summary>
    /// Key 5 gives the tile its title and key 0 takes it away again, so "50" ends without one. Z is
    /// not a key of the test, so "5Z" keeps the title.
    /// </summary>
    [Theory]
    [InlineData(true, "5", true)]
    [InlineData(true, "50", false)]
    [InlineData(true, "5Z", true)]
    [InlineData(false, "5", false)]
    public void TheItemsTestRefillsTheTileOnlyForItsKeysWhileEnabled(bool enabled, string keys, bool titled)
    {
        var tile = new RewardViewWithMultipleSizes();
        Stage.Add(tile);

        var test = new RewardTrackItemsTest { Enabled = enabled };
        foreach (var key in keys)
        {
            test.Test(tile, key);
        }

        Step();

        var texts = tile.Node.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.PlainText);
        Assert.Equal(titled, texts.Contains("Esto es un titulo"));
    }

    [Fact]
    public void TheOverlayHelperShowsOneSampleForEachPairOfKeysAndNoneForAnotherKey()
    {
        ServiceLocator.Register<ISpecialEventService>(new DummySpecialEventService());
        var helper = Stage.Add(new Node("Bench")).Add(new RewardTrackOverlayTriggerHelper());

        helper.Show('Z');
        Assert.Null(helper.rewardTrackTierItemOverlayData);

        // Each call to Show replaces the data, so the fields are copied into a tuple before the
        // next key is shown. C and D must give the same sample.
        var shown = "CD".Select(key =>
        {
            helper.Show(key);
            var data = helper.rewardTrackTierItemOverlayData!;
            return (data.RewardTrackRewardsType, data.charges, data.ItemPrice, data.PointsNeeded);
        });
        Assert.All(shown, sample => Assert.Equal((ClaimRewardTypes.SingleItem, 5, 25000, 179), sample));
    }
}
