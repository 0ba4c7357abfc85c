/*
 * Pins how purchase history replies update the shelves, the gift badge and the purchase counts,
 * and how the wait for a daily reward is worded. Fetch takes in a scripted reply, and what a later
 * one does depends on the state left by those before it.
 */
using System.Globalization;
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class PurchaseHistoryTests : StorefrontTest
{
    /// <summary>
    /// Each reply follows one that listed products 1 and 3. A repeatable product with a future date
    /// still counts as present, so dropping 3 to that list is no change but clears the badge; the
    /// key x, which is no number, is tolerated.
    /// </summary>
    [Theory]
    [InlineData("""{"availableProductIds":[1,3],"purchasedProducts":null}""", false, true)]
    [InlineData("""{"availableProductIds":[1,2,3]}""", true, true)]
    [InlineData("""{"availableProductIds":[1]}""", true, false)]
    [InlineData("""{"availableProductIds":[1],"repeatableProductsAvailableAt":{"3":"2999-01-01T00:00:00Z"}}""", false, false)]
    [InlineData("""{"availableProductIds":[1],"repeatableProductsAvailableAt":{"3":"2999-01-01","x":"2999-01-01"}}""", false, false)]
    public void ALaterReplySaysWhetherTheShelvesChangedAndAGiftWaits(string reply, bool changed, bool hasBadge)
    {
        Fetch("""{"availableProductIds":[1,3]}""");
        Fetch(reply);

        Assert.Equal((changed, hasBadge), (PurchaseHistory.HaveProductsChanged, StoreUpdateData.Tracker!.HasUpdate()));
    }

    [Fact]
    public void CountsAreKeptLocallyAndAnUnreadableReplyChangesNothing()
    {
        DollarPack.PurchaseLimit = 5;
        Fetch("""{"availableProductIds":[2],"purchasedProducts":{"2":2}}""");
        // Two purchases from the first reply and this one make 3, which leaves 2 of the limit of
        // 5. The later reply claims 5, but the count kept here stands, or nothing would remain.
        PurchaseHistory.IncrementPurchaseCount(DollarPack);
        Fetch("""{"availableProductIds":[2],"purchasedProducts":{"2":5}}""");
        Fetch("<html>");

        Assert.Equal(2, DollarPack.RemainingPurchaseAmount);
        Assert.True(DollarPack.CanShow);
    }

    [Fact]
    public void OverlappingFetchesShareOneRequest()
    {
        Server.On(History, "{}");
        var answers = 0;

        PurchaseHistory.FetchPurchaseHistory(() => answers++).Forget();
        // The second call joins the request already on its way, but its own callback must still
        // run, hence the wait for two answers.
        PurchaseHistory.FetchPurchaseHistory(() => answers++).Forget();
        RunUntil(() => answers == 2);

        Assert.Single(Server.RequestsTo(History));
    }

    [Fact]
    public void WithoutItsRequestAFetchSaysSoAndCompletesAtOnce()
    {
        var answered = false;

        // Without a StoreApi nothing can be awaited, so the callback has to run before the call
        // returns; a caller waiting for it would otherwise hang.
        var fetch = new PlayerPurchaseService(null).FetchPurchaseHistory(() => answered = true);

        Assert.True(fetch.IsCompleted && answered);
        Assert.Contains(Breadcrumbs, line => line.Contains("StoreAPI not initialized - Couldn't update purchase history"));
    }

    /// <summary>
    /// Long waits are rounded up to one unit: 10 days and 2 hours become 2w, and 5 and a half hours
    /// 6h. The case of 2 hours shows minutes as well and drops the 20 seconds, while a single
    /// second still reads 1m and not 0m.
    /// </summary>
    [Theory]
    [InlineData("10.02:00:00", "2w")]
    [InlineData("1.06:00:00", "2d")]
    [InlineData("05:30:00", "6h")]
    [InlineData("02:30:20", "2h 30m")]
    [InlineData("00:40:00", "40m")]
    [InlineData("00:00:01", "1m")]
    public void TheWaitForADailyRewardIsRounded(string time, string text) =>
        Assert.Equal(text, DailyRewardCountdown.Describe(TimeSpan.Parse(time, CultureInfo.InvariantCulture)));
}
