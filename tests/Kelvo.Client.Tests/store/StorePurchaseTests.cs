/*
 * Buys products for real money and for gems, and checks what is sent, what is credited and which
 * outcome is told. Real-money sales go to the transactions endpoint and gem sales to the orders
 * endpoint; the base class collects the outcomes in a list, in order. Tests shape a sale through
 * the player's consent, the server's reply and the wallet. They run on for some seconds before
 * reading a credited balance, because the reward arrives after the outcome does.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.platform;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class StorePurchaseTests : StorefrontTest
{
    /// <summary>
    /// Three tries: the player declines, the server refuses, then both agree. Only the last may
    /// credit the pack's 80 gems, and the first must not reach the server.
    /// </summary>
    [Fact]
    public void APackIsCreditedOnlyWhenThePlayerAgreesAndTheServerGrants()
    {
        Assert.Equal("$1.99", StartStore().GetPriceLabel("gems"));
        AgreesToPay = false;
        Buy(GemPack);
        Assert.Empty(Server.RequestsTo(Transactions));

        AgreesToPay = true;
        Server.On(Transactions, "{}", 409);
        Buy(GemPack);
        Server.On(Transactions, "{}");
        Buy(GemPack);
        Run(5);

        Assert.Equal(["PlayerCancelled", "PaymentDeclined", "bought 1"], Outcomes);
        Assert.Equal([0, 80, 0], Wallet.GetAmount());
    }

    [Fact]
    public void SupportSeesWhetherTheLastRealMoneyPurchaseWentThrough()
    {
        var details = new List<string?>();
        // Takes down the details each time the help page is opened, once after each purchase.
        OutsideServices.HelpDesk.PageRequested += page => details.Add(page.PlayerDetails["IAPDetails"]?.ToString());
        StartStore();

        Buy(GemPack);
        HelpDeskKelvo.Instance.ShowFAQ();
        Server.On(Transactions, "{}", 409);
        Buy(GemPack);
        HelpDeskKelvo.Instance.ShowFAQ();

        var success = details[0]!;
        Assert.Matches(@"^\d+\|1\|Success$", success);
        // Only the result word may differ between the two; the leading number and the product id
        // must be equal.
        Assert.Equal([success, success.Replace("Success", "Failure")], details);
    }

    [Fact]
    public void AKitsCurrencyIsCreditedThoughNoRewardPopupPlays()
    {
        // An item to unlock makes the pack a kit. The gems must still arrive, so crediting cannot
        // rely on the reward popup.
        GemPack.UnlockItemIDs = [Dress];
        StartStore();

        Buy(GemPack);
        Run(5);

        Assert.Equal([0, 80, 0], Wallet.GetAmount());
    }

    [Fact]
    public void ASaleWhoseReplyWasLostIsRetriedAsTheSameTransaction()
    {
        StartStore();
        Server.Drop(Transactions);
        Buy(GemPack);
        Server.On(Transactions, "{}");
        Buy(GemPack);
        // Both requests must have the same text, which lets the server recognise the retry as one
        // sale.
        Assert.Single(Server.RequestsTo(Transactions).DistinctBy(request => request.Text));

        Buy(GemPack);
        // The sale is settled by now, so buying again has to send a new text: three requests, two
        // distinct ones.
        Assert.Equal(2, Server.RequestsTo(Transactions).DistinctBy(request => request.Text).Count());
    }

    [Fact]
    public void AnUnconfirmedPurchaseBlocksItsProductUntilTheNextStartSettlesIt()
    {
        var service = StartStore();
        // Leaves the first purchase unconfirmed, so the second try is refused as already pending.
        // Starting the store again settles it, and the third try goes through.
        service.SkipFinalinzingIAP = true;
        Buy(GemPack);
        Buy(GemPack);

        service.SkipFinalinzingIAP = false;
        service.InitStore();
        RunUntil(() => service.iapInitialized);
        Buy(GemPack);

        Assert.Equal(["bought 1", "AlreadyPending", "bought 1"], Outcomes);
    }

    [Fact]
    public void ADeliveryWithoutAReceiptFailsAndOneOfAnUnknownProductIsIgnored()
    {
        // A checkout that never finishes keeps the purchase open, so the test can deliver receipts
        // by hand.
        OutsideServices.Purchasing.Checkout = _ => new TaskCompletionSource<bool>().Task;
        var service = StartStore();
        Module.PurchaseStoreItem(new StoreProductData(GemPack));

        // No product has this id, so the purchase that is waiting must get no outcome from it.
        service.ProcessPurchase(new("retired", "1", "receipt"));
        Assert.Empty(Outcomes);

        service.ProcessPurchase(new("gems", "1", Receipt: null));
        Assert.Equal(["Unknown"], Outcomes);
    }

    [Fact]
    public void BuyingBeforeTheStoreHasStartedFailsAndStartsItAgain()
    {
        var service = StartStore();
        // Puts the service back to not started. The purchase that follows fails but also starts it
        // again, which is why the test can wait for it afterwards.
        service.OnInitializeFailed(PurchaseFailure.PurchasingUnavailable);

        Buy(GemPack);
        RunUntil(() => service.iapInitialized);
        Buy(GemPack);

        Assert.Equal(["Unknown", "bought 1"], Outcomes);
    }

    /// <summary>
    /// The pack sells 500 dollars for 50 gems, so 80 gems become 30. A refusal leaves both balances
    /// as they were.
    /// </summary>
    [Theory]
    [InlineData(200, "bought 2", 500, 30)]
    [InlineData(409, "Server error validating purchase", 0, 80)]
    public void GemsAreSpentOnlyWhenTheServerAccepts(int status, string outcome, int dollars, int gems)
    {
        StartStore();
        Hold(0, 80, 0);
        Server.On(Orders, "{}", status);

        Buy(DollarPack);
        Run(5);

        Assert.Equal([outcome], Outcomes);
        Assert.Equal([dollars, gems, 0], Wallet.GetAmount());
        Assert.Equal("""{"productId":2,"location":""}""", Assert.Single(Server.RequestsTo(Orders)).Text);
    }

    [Fact]
    public void ARefusedOrderShowsTheServersBalancesAfterwards()
    {
        StartStore();
        Hold(0, 80, 0);
        // The wallet shows 80 gems, enough for the order to be sent, but the server knows of only
        // 20. The refusal must make the game fetch the real balances.
        Server.On(Orders, """{"errors":[{"code":"INSUFFICIENT_FUNDS"}]}""", 409);
        Server.On("GET /api/v1/balances/me", """{"currencyValues":[0,20,0]}""");

        Buy(DollarPack);
        RunUntil(() => Wallet.GetAmount(InGameCurrencies.Gem) == 20);

        Assert.Equal(["Server error validating purchase"], Outcomes);
        Assert.Equal([0, 20, 0], Wallet.GetAmount());
    }

    /// <summary>
    /// At the cap nothing is sent, and the player is told why; with balances on screen that are out of date, the server's refusal
    /// tells the player the same.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void APurchaseThatWouldTakeABalancePastTheCapSaysSoAndTakesNothing(bool realMoney, bool balancesAreKnown)
    {
        StartStore();
        var (product, endpoint) = realMoney ? (GemPack, Transactions) : (DollarPack, Orders);
        // One unit too full: 80 more gems on the maximum less 79, or 500 dollars on the maximum
        // less 499, ends one past the cap.
        int[] full = realMoney ? [0, UserWallet.MaxBalance - 79, 0] : [UserWallet.MaxBalance - 499, 50, 0];
        // The outdated balances leave room for the product and enough gems to pay, so the request
        // does go out.
        int[] shown = balancesAreKnown ? full : [0, 50, 0];
        Hold(shown[0], shown[1], shown[2]);
        Server.On(endpoint, """{"errors":[{"code":"BALANCE_FULL","msg":"The balance cannot hold it."}]}""", 409);
        Server.On("GET /api/v1/balances/me", $$"""{"currencyValues":[{{string.Join(',', full)}}]}""");

        Buy(product);
        // Ends at once when the wallet already shows the full balances; otherwise it waits for
        // those fetched after the refusal.
        RunUntil(() => Wallet.GetAmount().SequenceEqual(full));

        Assert.Equal([PurchaseRefusal.BalanceFull], Outcomes);
        Assert.Contains("as full as it can be", Screen);
        Assert.Equal(balancesAreKnown ? 0 : 1, Server.RequestsTo(endpoint).Count);
    }

    [Fact]
    public void AProductWithoutAWayToPayIsNeitherSoldNorRefusedEvenAtTheCap()
    {
        StartStore();
        DollarPack.PaymentType = PaymentTypes.Reserved;
        // Dollars are at the cap, so a cap check made before the payment type is looked at would
        // show its message.
        Hold(UserWallet.MaxBalance, 50, 0);

        Module.PurchaseStoreItem(new StoreProductData(DollarPack), onResultsReady: _ => Outcomes.Add("answered"));
        Run(1);

        Assert.Empty(Outcomes);
        Assert.DoesNotContain("as full as it can be", Screen);
        Assert.Equal([UserWallet.MaxBalance, 50, 0], Wallet.GetAmount());
    }

    [Fact]
    public void AKitsDetailsListEveryPieceItsCardCountsTheChargedOnesLast()
    {
        GemPack.UnlockItemIDs = [Dress];
        // The dress is both unlocked and charged, so it must appear once, with its 2 charges.
        // Lipstick comes first in this list but last in the details.
        GemPack.Charges = [new() { itemId = Lipstick, amount = 3 }, new() { itemId = Dress, amount = 2 }];
        StartStore();

        var details = Module.GetStorePurchaseDetailsPopupData(GemPack, onResultsReady: null)!;

        Assert.Equal(["Slip dress 2", "Lipstick 3"], details.Rewards.Select(piece => $"{piece.Description} {piece.Amount}"));
        Assert.Equal("2 pieces", StoreTexts.ItemValuesText(GemPack));
    }

    [Fact]
    public void AnOffersPiecesAreShownOnceItsCurrenciesAreIn()
    {
        var shown = new List<IPopupData>();
        ServiceLocator.Require<IPopupsService>().OnPopupReadyToShow.AddListener(shown.Add);
        (DollarPack.Name, DollarPack.ItemIDs) = ("Tweed for Two", [Dress, Lipstick]);
        StartStore();
        Hold(0, 50, 0);

        Buy(DollarPack);
        // Right after the purchase only the currencies are on their way; the pieces must wait for
        // them.
        Assert.Empty(shown.OfType<ClaimAllPopupData>());
        RunUntil(() => shown.OfType<ClaimAllPopupData>().Any(), 10);

        var pieces = shown.OfType<ClaimAllPopupData>().Single();
        // By the time the pieces show, the 50 gems are spent and the 500 dollars are in.
        Assert.Equal([500, 0, 0], Wallet.GetAmount());
        Assert.Equal(("Tweed for Two", "Now in your wardrobe."), (pieces.Header, pieces.Message));
        Assert.Equal(["Slip dress", "Lipstick"], pieces.RewardItemsData.Select(piece => piece.Description));
    }

    [Fact]
    public void AKitsDetailsNeedAProduct() => Assert.Null(Module.GetStorePurchaseDetailsPopupData(null, onResultsReady: null));

    [Fact]
    public void AShortfallIsOfferedABundleThatCoversItAndIsCreditedOnce()
    {
        // With 30 gems held and a price of 50, 20 are missing; a bundle of 25 covers that.
        GemPack.Currencies = [0, 25, 0];
        // The offered bundle comes from the section of this type.
        GameData.instance.jsonData.storeSectionList.storeSections = [new() { Type = "ooc", ProductIDs = [GemPack.Id] }];
        StartStore();
        Hold(0, 30, 0);
        int? shortfall = null;

        Module.PurchaseStoreItem(new StoreProductData(DollarPack), onResultsReady: outcome => shortfall = outcome.gemsShortfall);
        Run(1);
        Assert.Contains("$1.99", Screen);
        Tap("BuyOffer");
        RunUntil(() => Outcomes.Count == 2);
        // Leaves time for a second credit to show itself. 30 + 25 = 55 gems also shows that the
        // first product was not bought with them.
        Run(10);

        Assert.Equal(20, shortfall);
        Assert.Empty(Server.RequestsTo(Orders));
        Assert.Equal([0, 55, 0], Wallet.GetAmount());
    }
}
