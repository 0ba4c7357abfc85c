/*
 * Follows a fund from purchase to its record: the result the buyer gets, the state after the
 * history is refreshed, the funds loaded from a history, and the name under which a purchase is
 * reported. The purchase tests need a full fund and a started store, which the helper at the end
 * provides. The others set up the funds table themselves before the service or the store reads it.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class FundPurchaseTests : FundTest
{
    /// <summary>
    /// The refresh succeeds in the first case and fails with 500 in the second; the purchase must
    /// count as done in both.
    /// </summary>
    [Theory]
    [InlineData("""{"fashionFunds":[{"id":90,"value":[0,200,0],"status":"purchased"}]}""", 200)]
    [InlineData("", 500)]
    public void ABoughtFundIsNotOfferedAgainEvenWhenTheRefreshAfterItFails(string refreshed, int status)
    {
        var funds = AFullFundInAnOpenStore();
        // Replaces the history after the fund was loaded as full, so this reply meets the refresh
        // that follows the purchase.
        Server.On(History, refreshed, status);

        Assert.True(Await(funds.PurchaseFund(Fund)));
        Assert.True(funds.GetFashionFunds().Single().FundProgress.IsPurchased);
    }

    [Theory]
    [InlineData(Fund, true)]
    [InlineData(Fund + 1, false)]
    public void APurchaseThatReportsToACallbackEndsAsItsTaskDoes(int fundId, bool expected)
    {
        var funds = AFullFundInAnOpenStore();
        // Null means not reported yet, which keeps a reported false apart from silence.
        bool? reported = null;

        funds.PurchaseFund(fundId, isBought => reported = isBought);
        RunUntil(() => reported is not null);

        Assert.Equal(expected, reported);
    }

    /// <summary>
    /// An empty list starts the table's fund at zero. A reply without the list starts none, and
    /// neither does one that has fund 90 as purchased and a fund 77 the table does not know.
    /// </summary>
    [Theory]
    [InlineData("""{"fashionFunds":[]}""", new[] { Fund })]
    [InlineData("{}", new int[0])]
    [InlineData("""{"fashionFunds":[{"id":90,"value":[0,0,0],"status":"purchased"},{"id":77,"value":[0,0,0]}]}""", new int[0])]
    public void OnlyAnEmptyListOfTheServersStartsTheTablesFundsAtNothing(string history, int[] loaded)
    {
        Configure("FEATURE_FASHION_FUND", "1.0.0");
        GameData.instance.jsonData.fundsData.fashionFunds = [new FashionFundJSONData { id = Fund, storeProductId = "gems" }];
        var storeApi = new StoreApi();
        Server.On(History, history);
        // The history has to be loaded before the service is built on it.
        Await(storeApi.GetCurrentPlayerPurchaseHistory());

        var funds = new FundsService(storeApi, new DummyPlayNextChallengeService()).GetFashionFunds();

        Assert.Equal(loaded, funds.Select(fund => fund.Id));
        Assert.All(funds, fund => Assert.True(fund.IsActive && fund.FundProgress.GetValue() == 0));
    }

    [Fact]
    public void AFundIsReportedAsTheFundAlsoWhenTheStoreHandsItOverAgainAtTheNextStart()
    {
        Configure("FEATURE_FASHION_FUND", "1.0.0");
        GameData.instance.jsonData.fundsData.fashionFunds =
            [new FashionFundJSONData { id = Fund, storeProductId = "gems", kelvoId = "fund.spring" }];
        var store = StartStore();
        // Leaves the purchase unfinished, so the store hands it over again when it is next
        // initialised.
        store.SkipFinalinzingIAP = true;
        Buy(GemPack);

        store.SkipFinalinzingIAP = false;
        // Stands for the next start of the game; from here on purchases are finished.
        store.InitStore();
        RunUntil(() => store.iapInitialized);
        Run(5);

        // One entry for each time it was handed over, both with the fund's own id and not the
        // store product "gems".
        Assert.Equal(["fund.spring", "fund.spring"], Journal.Read("engagement", "purchase", "productId"));
    }

    private FundsService AFullFundInAnOpenStore()
    {
        var funds = AFullFund();
        StartStore();
        return funds;
    }
}
