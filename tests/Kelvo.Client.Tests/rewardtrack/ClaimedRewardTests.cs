using com.kelvo.rewards;
using com.kelvo.rewardtrack;

namespace com.kelvo.tests.rewardtrack;

public sealed class ClaimedRewardTests : EventTest
{
    [Theory]
    [InlineData(new int[0], "Reward earned", false)]
    [InlineData(new[] { 0, 0, 0 }, "Reward earned", false)]
    [InlineData(new[] { 120, 0, 0 }, "Already in your wardrobe", true)]
    public void APieceClaimedSinglySaysWhenItWasOwnedAndShowsThePriceThatCameInItsPlace(int[] paid, string caption, bool followed)
    {
        var piece = new RewardItemData { Type = ClaimRewardTypes.SingleItem, RewardId = "r1", Title = "Velvet Clutch" };
        RewardTrackActions.ShowClaimed(piece, new RewardClaimResultJson { id = "r1", claimed = true, currencyValues = [.. paid] });
        Run(1);
        Assert.Contains(caption, Screen);
        Assert.DoesNotContain("120", Screen);

        Run(3);
        Assert.Equal(followed, Screen.Contains("120"));
    }
}
