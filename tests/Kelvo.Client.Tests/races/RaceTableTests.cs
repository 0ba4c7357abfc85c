/*
 * Checks how a race parsed from the JSON table looks up the reward for a rank, and what it logs
 * when there is none.
 */
using com.kelvo.races;

namespace com.kelvo.tests.races;

public sealed class RaceTableTests : ClientTest
{
    /// <summary>
    /// A missing tier list gets a message of its own; an empty list and one without the rank share
    /// the other.
    /// </summary>
    [Theory]
    [InlineData("""{"races":[{"id":3}]}""", 1, "RaceRewardTiers list is null while finding for rank: 1")]
    [InlineData("""{"races":[{"id":3,"rewardTiers":[]}]}""", 1, "Couldn't find the reward for rank: 1")]
    [InlineData("""{"races":[{"id":3,"rewardTiers":[{"ranking":2}]}]}""", 3, "Couldn't find the reward for rank: 3")]
    public void ARankThatNoTierPaysIsToldApartFromATableWithoutTiers(string table, int rank, string logged)
    {
        RaceDataList.ParseJSON(table).TryGet(3, out var race);

        Assert.False(race!.TryGetRewardForRank(rank, out var reward));
        Assert.Null(reward);
        // Comparing the whole log also proves that parsing added no line.
        Assert.Equal([$"[Races] {logged}"], Breadcrumbs);
    }

    [Fact]
    public void TheFirstTierOfARankingPays()
    {
        // Both tiers are for ranking 1, so table order decides: box 4 wins over box 5.
        var race = RaceDataList.ParseJSON("""
            {"races":[{"id":3,"rewardTiers":[{"ranking":1,"reward":{"giftBoxId":4}},{"ranking":1,"reward":{"giftBoxId":5}}]}]}
            """).Races[0];

        Assert.True(race.TryGetRewardForRank(1, out var reward));
        Assert.Equal(4, reward.GiftBoxId);
    }
}
