using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.store;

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

    /// <summary>
    /// The balances are loaded again as the claim is made, with the price that came in the piece's place; the popup that follows
    /// the card counts that price in, so the reload leaves it out until then, and the wallet ends at the server's once.
    /// </summary>
    [Fact]
    public void ThePriceOfAPieceOwnedAlreadyIsCountedInOnceThoughTheBalancesAreLoadedAgainFirst()
    {
        Hold(1000, 0, 0);
        Server.On("GET /api/v1/balances/me", """{"currencyValues":[1120,0,0]}""");
        var piece = new RewardItemData { Type = ClaimRewardTypes.SingleItem, RewardId = "r1", Title = "Velvet Clutch" };

        RewardTrackActions.ShowClaimed(piece, new RewardClaimResultJson { id = "r1", claimed = true, currencyValues = [120, 0, 0] });
        Await(PlayerWalletService.Instance.UpdateBalances());
        Assert.Equal([1000, 0, 0], Wallet.GetAmount());
        Run(8);

        Assert.Equal([1120, 0, 0], Wallet.GetAmount());
    }
}
