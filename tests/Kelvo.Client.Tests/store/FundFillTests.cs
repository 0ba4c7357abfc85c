/*
 * Checks the level at which funds unlock and what happens when a challenge fills a fund to its
 * maximum. The second test loads a purchase history, builds the service on it, changes the
 * scripted history and then adds the fill, so the two replies play the server before and after.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class FundFillTests : FundTest
{
    /// <summary>
    /// Text that is no number falls back to level 3.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("seven", 3)]
    public void TheLevelThatUnlocksFundsComesFromTheConfigurationWhenItIsANumber(string configured, int expected)
    {
        Configure(FundsService.FUNDS_UNLOCK_LEVEL_KEY, configured);

        var funds = AFullFund();

        Assert.Equal((true, false), (funds.IsFundUnlocked(expected), funds.IsFundUnlocked(expected - 1)));
    }

    [Theory]
    [InlineData("available", 1)]
    [InlineData("active", 0)]
    public void AFillThatReachesTheBrimAsksTheServerWhichHasTheLastWord(string confirmed, int updates)
    {
        Configure("FEATURE_FASHION_FUND", "1.0.0");
        GameData.instance.jsonData.fundsData.fashionFunds =
            [new FashionFundJSONData { id = Fund, maxFundValue = [0, 500, 0], challengeFillAmount = [0, 50, 0] }];
        var storeApi = new StoreApi();
        Server.On(History, """{"fashionFunds":[{"id":90,"value":[0,480,0],"status":"active"}]}""");
        Await(storeApi.GetCurrentPlayerPurchaseHistory());
        var funds = new FundsService(storeApi, new DummyPlayNextChallengeService());
        var raised = 0;
        funds.OnFashionFundUpdated.AddListener(() => raised++);
        // Set after the service was built, so it answers the check that the full fund triggers.
        Server.On(History, $$"""{"fashionFunds":[{"id":90,"value":[0,500,0],"status":"{{confirmed}}"}]}""");

        funds.AddFillValueToFund(Fund);
        // The second request for purchases is that check; the first was the load above.
        RunUntil(() => Server.Requests.Count(request => request.Route.Contains("purchases")) == 2, withinSeconds: 5);
        Run(3);

        var progress = funds.GetFashionFunds().Single().FundProgress;
        // 480 + 50 passes the limit, yet the value is 500. The event is raised once if the server
        // says "available" and not at all if it keeps the fund "active".
        Assert.Equal((updates, 500, confirmed), (raised, progress.GetValue(), progress.status));
    }
}
