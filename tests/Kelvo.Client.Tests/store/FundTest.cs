/*
 * Supplies fund tests with a service over a single fund, by switching the feature on, replacing
 * the fund table and loading a scripted purchase history.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.tests.store;

/// <summary>A store whose one fashion fund, 90, is full and ready to buy.</summary>
public abstract class FundTest : StorefrontTest
{
    protected const int Fund = 90;

    protected FundsService AFullFund()
    {
        Configure("FEATURE_FASHION_FUND", "1.0.0");
        GameData.instance.jsonData.fundsData.fashionFunds = [new FashionFundJSONData { id = Fund, storeProductId = "gems" }];
        var storeApi = new StoreApi();
        Server.On(History, """{"fashionFunds":[{"id":90,"value":[0,200,0],"status":"available"}]}""");
        // The history is awaited before the service is built over the same StoreApi, so the
        // progress is already there when a test begins.
        Await(storeApi.GetCurrentPlayerPurchaseHistory());
        return new FundsService(storeApi, new DummyPlayNextChallengeService());
    }
}
