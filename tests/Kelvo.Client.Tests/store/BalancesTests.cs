/*
 * Checks how the wallet service turns a balances reply into amounts, and how the screen shows
 * them. Hold sets the starting amounts, a scripted reply follows, and the tests compare the
 * wallet, the update event and the two tasks that start-up can wait on.
 */
using com.kelvo.network;
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class BalancesTests : ShopperTest
{
    private const string Balances = "GET /api/v1/balances/me";

    private static PlayerWalletService Service => PlayerWalletService.Instance;

    /// <summary>
    /// The first three values are used and a missing one becomes 0. A reply without the exactly
    /// spelt key, or one that is no JSON, leaves 1, 2, 3 in place.
    /// </summary>
    [Theory]
    [InlineData("""{"currencyValues":[1500,20,300,2,9]}""", new[] { 1500, 20, 300 }, true)]
    [InlineData("""{"currencyValues":[50,7]}""", new[] { 50, 7, 0 }, true)]
    [InlineData("{}", new[] { 1, 2, 3 }, false)]
    [InlineData("""{"CurrencyValues":[50,7,0]}""", new[] { 1, 2, 3 }, false)]
    [InlineData("<html>", new[] { 1, 2, 3 }, false)]
    public void EveryReplyIsAnnouncedAndAUsableOneReplacesTheBalances(string reply, int[] balances, bool isInitialised)
    {
        var updates = 0;
        Hold(1, 2, 3);
        Server.On(Balances, reply);
        Service.OnWalletUpdated += () => updates++;

        Await(Service.UpdateBalances());

        Assert.Equal(balances, Wallet.GetAmount());
        Assert.Equal((1, isInitialised), (updates, Service.IsWalletInitilized().IsCompleted));
    }

    [Fact]
    public void AFailedLoadReachesItsCallerAndDoesNotHoldUpStartUp()
    {
        Server.On(Balances, status: 500);
        Service.OnWalletUpdated += () => Assert.Fail("Nothing was updated.");

        Assert.Throws<HttpRequestError>(() => Await(Service.UpdateBalances()));

        // The attempt is over even though it failed, so whoever waits for it goes on, while the
        // wallet stays uninitialised.
        Assert.True(Service.IsWalletFirstInitAttemptComplete().IsCompleted);
        Assert.False(Service.IsWalletInitilized().IsCompleted);
    }

    [Fact]
    public void TheFirstBalancesAppearAtOnceAndLaterOnesCount()
    {
        Hold(99_000, 999, 0);
        Assert.Contains("99,000\n", Screen);
        Assert.Contains("\n999\n", Screen);

        Hold(1_000, 1_000, 0);
        // Still counting after 0.3 seconds, so the final amount must not be there yet.
        Run(0.3);
        Assert.DoesNotContain("\n1,000\n", Screen);

        Run(2);
        Assert.Contains("\n1,000\n", Screen);
        Assert.Contains("\n1K\n", Screen);
    }
}
