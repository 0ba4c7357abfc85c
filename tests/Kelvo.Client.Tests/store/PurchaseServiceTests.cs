/*
 * Runs outfit purchases, recharges and renewals against a canned server and checks the wallet, the
 * unpaid totals, the requests sent and the words on screen. The constructor puts a dress, a coat
 * and a lipstick in one look, which the purchase service and the recharge use case share, so what
 * one settles shows in the totals of the other. A test then changes a server reply, the balance or
 * a setting before it buys, since the constructor has already set the replies for a full success.
 * The nested view records shortfall popups as text in place of showing them.
 */
using com.kelvo.challenges;
using com.kelvo.photoshoot;
using com.kelvo.store;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.store;

public sealed class PurchaseServiceTests : ShopperTest
{
    private const string Purchases = "POST /api/v1/purchases";
    private const string Recharges = "POST /api/v1/recharges";

    private readonly CatalogItemViewModel _dress = new() { Id = Dress, PriceDollars = 300, RenewGem = 8 };
    private readonly CatalogItemViewModel _coat = new() { Id = LimitedCoat, PriceGem = 40 };
    /// <summary>
    /// Goes through the recharge request, not the purchase request; its price and tier match the
    /// consumable tier that the base class adds.
    /// </summary>
    private readonly CatalogItemViewModel _lipstick = new() { Id = Lipstick, PriceStyleCredits = 30, consumableTierId = 1 };
    private readonly Widget _widget = new();
    private readonly PhotoshootStateController _look;
    private readonly PurchaseService _service;

    public PurchaseServiceTests()
    {
        _look = new PhotoshootStateController(ChallengeManager.Shared, new CatalogDataSource());
        _service = new PurchaseService(_look, Wallet, new RechargeItemUsecase(_widget, _look, Wallet), _widget);
        foreach (var item in new[] { _dress, _coat, _lipstick })
        {
            _look.GetState().SelectedItems.Add(item);
            _look.AddPurchasableItem(item);
        }

        // Enough for the whole look: 300 dollars, 40 gems and 30 style credits leave 700, 60 and
        // 70.
        Hold(1000, 100, 100);
        Server.On(Purchases, """{"ownerships":[{"itemId":1},{"itemId":3}]}""");
        Server.On(Recharges, """{"recharges":[{"itemId":2,"amount":5}]}""");
    }

    /// <summary>
    /// Dollars, gems, style credits: the same order as Wallet.GetAmount, so both can be compared
    /// with plain arrays.
    /// </summary>
    private int[] Unpaid => [_service.UnpurchasedDollars, _service.UnpurchasedGems, _service.UnpurchasedStyleCredits];

    [Fact]
    public void BuyingAllPaysForTheItemsAndRechargesWhatHasRunOut()
    {
        Assert.True(Await(_service.PurchaseAllItems()));

        Assert.Equal([700, 60, 70], Wallet.GetAmount());
        Assert.Equal([0, 0, 0], Unpaid);
        Assert.Equal((true, true, 5), (_dress.isOwned, _coat.isOwned, _lipstick.ChargeCount));
    }

    /// <summary>
    /// Only the dress is granted, so 300 dollars go while the coat's 40 gems and the lipstick's 30
    /// style credits stay unpaid. The recharge would follow the purchase, and a refusal must stop
    /// it from being sent.
    /// </summary>
    [Fact]
    public void APartlyRefusedPurchaseChargesOnlyWhatWasGrantedAndGoesNoFurther()
    {
        Server.On(Purchases, """{"ownerships":[{"itemId":1}],"errors":[{"itemId":3,"msg":"Sold out"}]}""");

        Assert.False(Await(_service.PurchaseAllItems()));

        Assert.Equal([700, 100, 100], Wallet.GetAmount());
        Assert.Equal([0, 40, 30], Unpaid);
        Assert.Empty(Server.RequestsTo(Recharges));
        Assert.Contains("We couldn’t complete your purchase", Screen);
        Assert.DoesNotContain("Sold out", Screen);
        // The server's own reason belongs in the log, with the item's id, and must stay off the
        // screen.
        Assert.Contains(Breadcrumbs, line => line.EndsWith("PURCHASE_MULTIPLE_ITEMS\nSold out when buying item : 3\n"));
    }

    [Theory]
    [InlineData(false, "recharges", "RECHARGE_ITEM\nNo charges to sell when recharge : 2\nSold out when recharge : 9\n")]
    [InlineData(true, "renewals", "RECHARGE_ITEM\nNo charges to sell when renew : 2\nSold out when renew : 9\n")]
    public void ARefusedRechargeOrRenewalLogsEveryRefusedItemTellsThePlayerInPlainWordsAndCostsNothing(
        bool renew, string path, string logged)
    {
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON. Item 9 is not in the look, yet its refusal has to be logged too.
        Server.On($"POST /api/v1/{path}", $$"""
            {"{{path}}":[],"errors":[{"itemId":2,"msg":"No charges to sell"},{"itemId":9,"msg":"Sold out"}]}
            """);

        if (renew)
        {
            new RenewItemUsecase(_widget, _look, Wallet).RenewCatalogItem(_lipstick);
            // The renewal is not awaited here, so the test waits for its request to go out and
            // then steps on to let the reply be handled.
            RunUntil(() => Server.RequestsTo($"POST /api/v1/{path}").Count > 0);
            Step(2);
        }
        else
        {
            Assert.False(Await(new RechargeItemUsecase(_widget, _look, Wallet).RechargeCatalogItem(_lipstick)));
        }

        Run(0.5);
        Assert.Contains("We couldn’t complete your purchase", Screen);
        Assert.DoesNotContain("RECHARGE_ITEM", Screen);
        Assert.Contains(Breadcrumbs, line => line.EndsWith(logged));
        Assert.Equal([1000, 100, 100], Wallet.GetAmount());
    }

    /// <summary>
    /// Dollars are short (300 against 10) and so are gems (40 against 0), while 30 style credits
    /// are covered by 100. The new flow still lists the whole price; the older one names dollars
    /// and counts two currencies short.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", "KelvoDollars: 300, Gems: 40, StyleCredits: 30")]
    [InlineData("off", "KelvoDollars 300 of 10, 2 short")]
    public void AShortfallSendsNothing(string newFlow, string shown)
    {
        Configure("FEATURE_NEW_OUT_OF_CURRENCY", newFlow);
        Hold(10, 0, 100);

        Assert.False(Await(_service.PurchaseAllItems()));
        // Read before the second purchase, so the list holds just what the first one reported.
        Assert.Equal([shown], _widget.Shortfalls);
        Assert.False(Await(_service.PurchaseMultipleItems([_dress])));
        Assert.Empty(Server.RequestsTo(Purchases));
    }

    [Fact]
    public void AnEntryCostThatTheBalanceCannotCoverWithTheItemsIsToldBeforeAnythingIsBought()
    {
        Configure("FEATURE_NEW_OUT_OF_CURRENCY", "1.0.0");

        // The items alone would leave 70 style credits; the entry would take 80 more.
        Assert.False(Await(_service.PurchaseAllItems(new CurrencyValues(0, 0, 80))));

        // The lipstick's 30 and the entry's 80 make 110 style credits, more than the 100 held.
        Assert.Equal(["KelvoDollars: 300, Gems: 40, StyleCredits: 110"], _widget.Shortfalls);
        Assert.Empty(Server.RequestsTo(Purchases));
        Assert.Equal([1000, 100, 100], Wallet.GetAmount());
        // 30 and 70 come to exactly the 100 held, and an exact match must be enough.
        Assert.True(Await(_service.PurchaseAllItems(new CurrencyValues(0, 0, 70))));
    }

    [Fact]
    public void AnItemTakenOffBeforeTheReplyIsStillPaidFor()
    {
        _service.PurchaseSingleItem(_dress);
        _service.PurchaseSingleItem(_lipstick);
        // Empties the look while both replies are still outstanding, so payment cannot depend on
        // the items being selected. The canned purchase reply names the coat as well, but gems
        // must stay at 100 because nobody asked for it.
        _look.GetState().Reset();

        RunUntil(() => Inventory.IsOwnedItem(Dress) && Inventory.IsOwnedItem(Lipstick));
        Step(2);

        Assert.Equal([700, 100, 70], Wallet.GetAmount());
        Assert.Equal([0, 0, 0], Unpaid);
    }

    [Fact]
    public void ARenewalCostsGemsAndLeavesTheUnpaidTotalsAlone()
    {
        // The used state lives both on the view model and in the inventory; the renewal has to
        // clear the two together. The dress costs 8 gems to renew, hence 92 left.
        _dress.isUsed = true;
        Inventory.AddUsedItem(Dress);
        Server.On("POST /api/v1/renewals", """{"renewals":[{"itemId":1}]}""");

        new RenewItemUsecase(_widget, _look, Wallet).RenewCatalogItem(_dress);
        RunUntil(() => !_dress.isUsed);

        Assert.Equal([1000, 92, 100], Wallet.GetAmount());
        Assert.Equal([300, 40, 30], Unpaid);
        Assert.False(Inventory.IsUsedItem(Dress));
    }

    private sealed class Widget : IPurchaseView
    {
        /// <summary>
        /// Empty accessors satisfy the interface and drop the handlers, so the tests start
        /// purchases by calling the services directly.
        /// </summary>
        public event Action<CatalogItemViewModel>? PurchaseItemButtonClicked { add { } remove { } }

        public event Action<CatalogItemViewModel>? RechargeItemButtonClicked { add { } remove { } }

        public List<string> Shortfalls { get; } = [];

        public void ShowOutOfCurrencyPopup(CurrencyValues currencyValues) => Shortfalls.Add(currencyValues.ToString());

        /// <summary>
        /// Gives lines such as "KelvoDollars 300 of 10, 2 short", which differ from the other
        /// overload's text and so show which popup was asked for.
        /// </summary>
        public void ShowOutOfCurrencyPopup(InGameCurrencies currency, int totalPrice, int currentAmount, int currenciesInvolved) =>
            Shortfalls.Add($"{currency} {totalPrice} of {currentAmount}, {currenciesInvolved} short");

        public void UpdateItemView(CatalogItemViewModel item)
        {
        }

        public void RefreshWearingTapHeader()
        {
        }

        public void UpdateBonusBar(bool isAnimated)
        {
        }
    }
}
