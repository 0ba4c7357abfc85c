using com.kelvo.network;
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class KeptPurchaseTests : StorefrontTest
{
    /// <summary>
    /// A purchase whose answer never came may have been charged, so the tap that follows goes under its key and the server answers
    /// it as the first, naming the screen of the first, since the server refuses a key sent with another request; a refusal ends
    /// the purchase, and the next tap is a new one.
    /// </summary>
    [Fact]
    public void APurchaseTappedAgainAfterItsAnswerWasLostGoesUnderTheSameKeyAndOneAfterARefusalUnderANewOne()
    {
        StartStore();
        Hold(0, 200, 0);
        Server.Drop(Orders);
        DataRegistry.SetString(DataRegistry.CURRENT_PANEL_NAME, "Store");
        Buy(DollarPack);
        Server.On(Orders, "{}");
        DataRegistry.SetString(DataRegistry.CURRENT_PANEL_NAME, "HomeFeed");
        Buy(DollarPack);
        Server.On(Orders, """{"errors":[{"code":"INSUFFICIENT_FUNDS"}]}""", 409);
        Buy(DollarPack);
        Server.On(Orders, "{}");
        Buy(DollarPack);
        Run(5);

        Assert.Equal(["Server error validating purchase", "bought 2", "Server error validating purchase", "bought 2"], Outcomes);
        var keys = Server.RequestsTo(Orders).Select(request => request.Header(PlayerAction.Header)).ToList();
        Assert.Equal(6, keys.Count);
        Assert.Single(keys[..4].Distinct());
        Assert.Equal(3, keys.Distinct().Count());
        var screens = Server.RequestsTo(Orders).Select(request => request.Text).ToList();
        Assert.Equal([.. Enumerable.Repeat("""{"productId":2,"location":"Store"}""", 4), .. Enumerable.Repeat(
            """{"productId":2,"location":"HomeFeed"}""", 2)], screens);
    }

    [Fact]
    public void TheFeedBuiltWhileAPurchaseIsOnItsWayLeavesItToItsTap()
    {
        StartStore();
        Hold(0, 200, 0);

        Module.PurchaseStoreItem(new StoreProductData(DollarPack));
        var resumed = Module.ShowKeptPurchase();
        RunUntil(() => resumed.IsCompleted && Outcomes.Count > 0);
        Run(5);

        Assert.Equal(["bought 2"], Outcomes);
        Assert.Single(Server.RequestsTo(Orders));
    }

    /// <summary>
    /// A second tap while a purchase is on its way is the same purchase: it is charged, credited and told once, whether it comes
    /// through the store's dispatch or straight to its branch for in-game currency.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseTappedTwiceBeforeItsAnswerIsChargedAndToldOnce(bool throughTheBranch)
    {
        StartStore();
        Hold(0, 200, 0);

        for (var tap = 0; tap < 2; tap++)
        {
            if (throughTheBranch)
            {
                _ = Module.PurchaseStoreItemWithInGameCurrency(new StoreProductData(DollarPack), false, null);
            }
            else
            {
                Module.PurchaseStoreItem(new StoreProductData(DollarPack));
            }
        }

        RunUntil(() => Outcomes.Count > 0);
        Run(5);

        Assert.Equal(["bought 2"], Outcomes);
        Assert.Equal([500, 150, 0], Wallet.GetAmount());
        Assert.Single(Server.RequestsTo(Orders));
    }
}
