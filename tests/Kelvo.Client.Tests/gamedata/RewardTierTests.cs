/*
 * Checks how reward tiers get their titles from the gift box table, and the lookup by id on which
 * a title depends.
 */
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;

namespace com.kelvo.tests;

public sealed class RewardTierTests : ClientTest
{
    [Fact]
    public void EachTierKeepsItsPlaceAndIsNamedAfterItsGiftBoxOnlyWhenTheTableHoldsIt()
    {
        // Only id 2 is in the table, so the tiers with ids 0 and 9 get an empty title but still
        // keep their place.
        UtilityManager.instance.gameData.jsonData.giftboxData.giftboxDatas = [new() { id = 2, name = "Hamper" }];
        KelvoRewardGroupMergedTier[] tiers =
        [
            new() { MinFinalScore = 3, GiftBoxId = 0 },
            new() { MinFinalScore = 4, GiftBoxId = 9 },
            new() { MinFinalScore = 5, GiftBoxId = 2 },
        ];

        var models = RewardTierModelUsecase.Instance.GetRewardTierModels(tiers);

        Assert.Equal(["", "", "Hamper"], models.Select(model => model.giftboxTitle));
        Assert.All(models.Zip(tiers), pair => Assert.Same(pair.Second, pair.First.rewardTier));
        Assert.Empty(RewardTierModelUsecase.Instance.GetRewardTierModels([]));
    }

    /// <summary>
    /// 65538 is 65536 + 2 and -65534 is -65536 + 2, so both would turn into 2 if cut to 16 bits.
    /// The lookup has to compare the whole number.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(9, false)]
    [InlineData(65538, false)]
    [InlineData(-65534, false)]
    public void AGiftBoxIsFoundOnlyByItsOwnId(int id, bool found)
    {
        var table = new GiftboxData { giftboxDatas = [new() { id = 2, name = "Hamper" }] };

        Assert.Equal(found, table.TryGet(id, out var giftbox));
        Assert.Equal(found ? "Hamper" : null, giftbox?.name);
    }
}
