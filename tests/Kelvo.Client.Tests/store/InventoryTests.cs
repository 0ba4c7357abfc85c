/*
 * Checks the player's inventory and the price helper against a scripted server: what counts as
 * owned, how charges move, and how replies and failures become results. A test sets its replies
 * first, since a request without one fails as Not Found, then awaits an Inventory call and reads
 * the state back. In the replies, item 1 is the dress, 2 the lipstick and 3 the limited coat.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class InventoryTests : ShopperTest
{
    private const string Refresh = "GET /api/v1/inventories/me";
    private const string Purchases = "POST /api/v1/purchases";

    [Theory]
    [InlineData("[]")]
    [InlineData("[2]")]
    public void AConsumableIsOwnedForAsLongAsItHasCharges(string owned)
    {
        // With three dollar signs only triple braces mark a value to fill in, so the braces of the
        // JSON itself stay literal.
        Server.On(Refresh, $$$"""{"ownedItemIds":{{{owned}}},"chargesLeft":{"2":1,"8":0}}""");
        Server.On("POST /api/v1/recharges", """{"recharges":[{"itemId":2,"amount":3}]}""");
        AnalyticsSignals.Items.ON_ITEM_PURCHASED.AddListener(_ => Assert.Fail("A recharge is no purchase."));
        Await(Inventory.GetInventoryData());
        // The lipstick's one charge makes it owned even when the reply's list is empty, while item
        // 8 with zero charges is left out.
        Assert.Equal([2], Inventory.GetData().ownedItemIds);

        Inventory.DeductChargesItem(Lipstick);
        // The second deduction finds no charge left, and the count stays at 0 instead of going to
        // -1.
        Inventory.DeductChargesItem(Lipstick);
        Assert.Equal((false, 0), (Inventory.IsOwnedItem(Lipstick), Inventory.ChargesLeft()[Lipstick]));

        Await(Inventory.RechargeItem(Lipstick));
        Assert.Equal((true, 3), (Inventory.IsOwnedItem(Lipstick), Inventory.ChargesLeft()[Lipstick]));
    }

    /// <summary>
    /// An empty body fails the refresh in spite of its status 200, just as a 503 does in spite of
    /// its readable body.
    /// </summary>
    [Theory]
    [InlineData("", 200)]
    [InlineData("{}", 503)]
    public void AFailedRefreshKeepsTheInventory(string reply, int status)
    {
        // The dress is added locally first, so a failed refresh that emptied the inventory would
        // be noticed.
        Inventory.AddOwnedItem(Dress);
        Server.On(Refresh, reply, status);

        Assert.Throws<HttpRequestError>(() => Await(Inventory.GetInventoryData()));

        Assert.True(Inventory.IsOwnedItem(Dress));
    }

    [Fact]
    public void WhatIsOwnedIsNeverBoughtAgain()
    {
        Inventory.AddOwnedItem(Dress);
        Server.On(Purchases, """{"ownerships":[{"itemId":3}],"errors":null}""");

        Assert.Equal("ALREADY_OWNED", Await(Inventory.PurchaseItem(Dress)).errors.Single().code);
        // In a list, an owned item is dropped without an error and the rest is bought; asked for
        // alone, it gives ALREADY_OWNED.
        Assert.Empty(Await(Inventory.PurchaseItem([Dress, LimitedCoat])).errors);

        // A single request naming only item 3 proves that the attempt on the dress alone never
        // reached the server.
        Assert.Equal("""{"itemIds":[3]}""", Server.RequestsTo(Purchases).Single().Text);
        Assert.True(Inventory.IsOwnedItem(LimitedCoat));
    }

    /// <summary>
    /// Member names are matched by case, at the top level and inside the list. A reply that differs
    /// only in case raises no exception but grants nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"ownerships":[{"itemId":3}]}""", true)]
    [InlineData("""{"Ownerships":[{"itemId":3}]}""", false)]
    [InlineData("""{"ownerships":[{"ItemId":3}]}""", false)]
    public void AReplyIsReadByItsMembersExactNames(string reply, bool isGranted)
    {
        Server.On(Purchases, reply);

        Await(Inventory.PurchaseItem(LimitedCoat));

        Assert.Equal(isGranted, Inventory.IsOwnedItem(LimitedCoat));
    }

    /// <summary>
    /// Renumbering OwnershipType would change the JSON that is written, which this pins for one of
    /// its values.
    /// </summary>
    [Fact]
    public void AnOwnershipsKindIsWrittenAsItsNumber() =>
        Assert.Contains("\"type\":2", BackendJson.Write(new Ownership { type = OwnershipType.GIFTBOX }));

    [Fact]
    public void AFailedRequestComesBackAsAnError()
    {
        // No reply is set for these three calls, so each fails as Not Found and must return an
        // error instead of throwing.
        ItemError[] errors =
        [
            Await(Inventory.PurchaseItem(Dress)).errors.Single(),
            Await(Inventory.RechargeItem(Lipstick)).errors.Single(),
            Await(Inventory.RenewItem(Dress)).errors.Single(),
        ];

        // The error carries -1 and not the id of the item that was asked for, so callers can't
        // tell from it which item failed.
        Assert.All(errors, error => Assert.Equal((-1, "Exception"), (error.itemId, error.code)));

        // A recharge and a renewal also log the failure itself, as JSON.
        var reports = Breadcrumbs.Where(line => line.Contains("Failed to purchase with exception: Not Found | {"));
        Assert.Equal(2, reports.Count(line => line.Contains("\"Message\":\"Not Found\",\"Data\":{}")));
    }

    /// <summary>
    /// After a lost answer the refreshed inventory decides: listing item 1 means the purchase went
    /// through, an empty list means it failed. A refusal is final, so it stays an error even though
    /// the scripted inventory would list the item.
    /// </summary>
    [Theory]
    [InlineData(true, "[1]", null)]
    [InlineData(true, "[]", "Exception")]
    [InlineData(false, "[1]", "Exception")]
    public void APurchaseWithoutAnAnswerIsLearntFromTheInventoryAndARefusalIsNot(bool answerLost, string ownedAfter, string? error)
    {
        if (answerLost)
        {
            Server.Drop(Purchases);
        }
        else
        {
            Server.On(Purchases, """{"code":"NOT_FOR_SALE"}""", status: 409);
        }

        Server.On(Refresh, $$$"""{"ownedItemIds":{{{ownedAfter}}},"chargesLeft":{}}""");

        var result = Await(Inventory.PurchaseItem(Dress));

        Assert.Equal(error, result.errors.SingleOrDefault()?.code);
        Assert.Equal(error is null ? [Dress] : [], result.ownerships.Select(ownership => (int)ownership.itemId));
        Assert.Equal(error is null, Inventory.IsOwnedItem(Dress));
        // Only a lost answer leads to a refresh; a 409 is an answer and asks for nothing more.
        Assert.Equal(answerLost ? 1 : 0, Server.RequestsTo(Refresh).Count);
    }

    [Fact]
    public void AConsumableCostsItsTiersPriceUnlessItHasItsOwn()
    {
        var items = BinaryData.instance.Items;

        Assert.Equal(new(30, InGameCurrencies.StyleCredit), PriceHelper.GetItemPrice(items[Lipstick], out _));
        // The copy of the dress is given a tier and still costs its own 300 dollars, not the
        // tier's price. Using a copy leaves the shared item table unchanged for other tests.
        Assert.Equal(new(300, InGameCurrencies.KelvoDollars), PriceHelper.GetItemPrice(items[Dress] with { ConsumableTierId = 1 }, out _));
    }

    /// <summary>
    /// Tier 1 sells five charges at a time. Tier 9 is unknown and gives 0 to buy, yet the player's
    /// four charges are still reported.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(9, 0)]
    public void AConsumablesChargesAreThePlayersWhetherOrNotItsTierIsKnown(short tierId, int purchasable)
    {
        Inventory.AddOrUpdateChargesItem(Lipstick, 4);

        var lipstick = BinaryData.instance.Items[Lipstick] with { ConsumableTierId = tierId };
        PriceHelper.GetChargeCount(lipstick, out var current, out var perPurchase);

        Assert.Equal((4, purchasable), (current, perPurchase));
    }
}
