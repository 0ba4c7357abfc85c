/*
 * Covers what happens when a price exceeds the wallet: exchanging gems for the missing currency,
 * offering a bundle, or leading to the store, along with the older low balance popup. The
 * constructor sets up the bundles and store sections; AskFor then opens the flow for a price and
 * records its callbacks in _heard. Tests tap the popup and compare the wallet, the requests and
 * the order of those callbacks. Amounts run dollars, gems, style credits.
 */
using System.Globalization;
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.localization;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.store;

public sealed class OutOfCurrencyTests : ShopperTest
{
    private const string Convert = "POST /api/v1/store/currency-convert";

    /// <summary>
    /// Callbacks are kept in the order they came, so a comparison with the whole list also catches
    /// a missing, repeated or early one.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// Products 1 to 4 can be offered. The others test the filter: 5 is reserved, 6 has no
    /// StoreProductId, and 99 is listed in the section without being a product. Both 5 and 6 hold
    /// just 10 gems, so they would win as the smallest if they were let through.
    /// </summary>
    public OutOfCurrencyTests()
    {
        var tables = GameData.instance.jsonData;
        tables.productData.products =
        [
            Bundle(1, 0, 100, 0), Bundle(2, 0, 50, 0), Bundle(3, 0, 50, 0), Bundle(4, 0, 10, 10),
            new() { Id = 5, Currencies = [0, 10, 0], Status = Status.Reserved, StoreProductId = "withdrawn" },
            new() { Id = 6, Currencies = [0, 10, 0], Status = Status.Active },
        ];
        // The ooc section supplies the candidates for an offer, while section 7 is where a
        // shortfall of gems leads.
        tables.storeSectionList.storeSections =
            [new() { Type = "ooc", ProductIDs = [1, 2, 3, 4, 5, 6, 99] }, new() { Id = 7, Name = "Gems" }];
    }

    [Fact]
    public void ATwoCurrencyExchangePaysDollarsThenCreditsOnceEach()
    {
        Hold(100, 20, 0);
        Server.On(Convert, "{}");
        // The wallet lacks 600 dollars and 45 credits. At 250 dollars a gem, 600 takes 2.4,
        // rounded up to 3 gems for 750; at 10 credits a gem, 45 takes 4.5, rounded up to 5 gems
        // for 50.
        AskFor(new(700, 0, 45));

        Tap("BuyOffer");
        RunUntil(() => Wallet.GetAmount(InGameCurrencies.KelvoDollars) != 100);
        // All 8 gems are already gone and the dollars have arrived, but the credits follow later.
        // The popup reports its closing at this point, and completion only after both are paid.
        Assert.Equal([850, 12, 0], Wallet.GetAmount());
        Assert.Equal(["closed True"], _heard);

        Run(10);
        Assert.Equal([850, 12, 50], Wallet.GetAmount());
        Assert.Equal(["closed True", "completed"], _heard);
        Assert.Equal(
            [
                """{"convertFrom":"Gems","convertTo":"KelvoDollars","inputAmount":3}""",
                """{"convertFrom":"Gems","convertTo":"StyleCredits","inputAmount":5}""",
            ],
            Server.RequestsTo(Convert).Select(request => request.Text));
    }

    [Fact]
    public void AnExchangeThatOutlivesItsPopupIsStillPaid()
    {
        // The reply is held back by hand, so that the popup can be cancelled while the exchange is
        // still under way.
        var reply = new TaskCompletionSource<Reply>();
        Hold(0, 20, 0);
        Server.OnAsync(Convert, _ => reply.Task);
        AskFor(new(250, 0, 0));

        Scene.Find("BuyOffer")!.Get<Button>()!.Click();
        Stage.Find<CurrencyAlertPopupView>()!.CancelPopup();
        reply.SetResult(new Reply("{}"));
        RunUntil(() => Wallet.GetAmount(InGameCurrencies.Gem) != 20);
        Run(5);

        Assert.Equal([250, 19, 0], Wallet.GetAmount());
        // The gem is spent and the dollars are paid, yet the caller hears only of the cancellation
        // and gets no completion for this exchange.
        Assert.Equal(["cancelled"], _heard);
    }

    [Fact]
    public void ARefusedExchangeCostsNothingAndCanBeTriedAgain()
    {
        Hold(0, 20, 0);
        Server.On(Convert, status: 400);
        AskFor(new(250, 0, 0));

        Tap("BuyOffer");
        RunUntil(() => _heard.Count > 0);
        Assert.Equal(["Could not convert gems to currency"], _heard);
        Assert.Equal([0, 20, 0], Wallet.GetAmount());

        Server.On(Convert, "{}");
        // The popup stays open after a refusal, so the same button works again; one gem then pays
        // for the 250 dollars.
        Tap("BuyOffer");
        RunUntil(() => _heard.Contains("completed"));
        Assert.Equal([250, 19, 0], Wallet.GetAmount());
    }

    /// <summary>
    /// Bundles 2 and 3 both hold 50 gems, and the one listed first wins. Bundle 4 holds only 10
    /// gems but adds credits, so it is passed over for 5 gems and chosen when credits are missing
    /// too. No bundle covers 101 gems, so nothing is offered.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 2)]
    [InlineData(51, 0, 1)]
    [InlineData(5, 5, 4)]
    [InlineData(101, 0, null)]
    public void TheSmallestBundleOfExactlyTheMissingCurrenciesIsOffered(int gems, int credits, int? offered)
    {
        IAPBundleSystem.TryGetBundle(new CurrencyValues(0, gems, credits), out var bundle);

        Assert.Equal(offered, bundle?.Id);
    }

    [Fact]
    public void AShortfallOfGemsLeadsToTheGemPacks()
    {
        AskFor(new(0, 5, 0));

        Tap("GoToStore");

        // The section id travels to the store page as a string in its JSON, although it is a
        // number in the table.
        Assert.Contains("\"sectionId\":\"7\"", Pages[PagesNames.Store].Received.Last());
        Assert.Equal(["closed False"], _heard);
    }

    [Fact]
    public void APriceThatTheWalletCanPayOpensNothing()
    {
        // The wallet holds exactly the price, which is the boundary: equal counts as enough, and
        // the caller is told so through the failure callback.
        Hold(250, 0, 0);

        AskFor(new(250, 0, 0));

        Assert.Equal(["Wallet has enough currency"], _heard);
        Assert.False(Popups.HasOpenPopups());
    }

    [Fact]
    public void WithTheFlowSwitchedOffTheOlderPopupLeadsToTheStore()
    {
        // The switch must be off before the popup is asked for, as it decides which of the two
        // popups opens.
        Configure("FEATURE_NEW_OUT_OF_CURRENCY", "off");
        Popups.ShowOutOfCurrencyPopupWithNavigateToStore(InGameCurrencies.Gem, 5, 0, () => _heard.Add("closed"));
        Run(0.5);

        Tap("FirstButton");

        Assert.Contains("\"hideTabBar\":true", Pages[PagesNames.Store].Received.Last());
        Assert.Equal(["closed"], _heard);
    }

    /// <summary>
    /// The value 7 is none of the three currencies, and shows that this message doesn't depend on
    /// the currency.
    /// </summary>
    [Theory]
    [InlineData(InGameCurrencies.Gem)]
    [InlineData((InGameCurrencies)7)]
    public void ANewPlayerShortOfAnyCurrencyIsToldTheStoreIsNotOpenYet(InGameCurrencies currency)
    {
        var popup = Scene.AddChild(new GenericCurrencyPopup());

        popup.SetStateDuringFTUE(currency);
        popup.Open();
        Run(0.5);

        Assert.Contains(LocalizedTexts.CURRENCY_POPUP_STORE_NOT_OPENED.ToString(), Screen);
        Assert.Equal((false, true), (Shows("FirstButton"), Shows("SecondButton")));
    }

    [Fact]
    public void ALowBalanceOfStyleCreditsShowsGroupedAmountsWithTheLargerIconAndReportsTheShortfall()
    {
        var reported = new List<(string, int)>();
        AnalyticsSignals.Popups.LOW_BALANCE_POPUP.AddListener((currency, shortfall, _) => reported.Add((currency, shortfall)));
        var popup = Scene.AddChild(new GenericCurrencyPopup());

        // The amount needed comes before the amount held, so the shortfall reported below is 1200
        // - 950 = 250.
        popup.SetState(InGameCurrencies.StyleCredit, 1200, 950);
        popup.Open();
        Run(0.5);

        Assert.Matches(@"You need .*1,200 and have .*950\.", Screen);
        // The message is checked as raw markup here, because the size of the icon is given in a
        // tag at its start.
        Assert.StartsWith("You need <size=19><sprite=", GenericCurrencyPopup.GetMessageString(InGameCurrencies.StyleCredit, 1200, 950, ""));
        Assert.Equal([("Style Credit", 250)], reported);
    }

    [Fact]
    public void ALowBalanceGroupsItsFiguresTheSameWayOnAMachineSetToAnotherCulture()
    {
        // German grouping would write 12.345, so the expected comma shows that the text ignores
        // the machine's culture. The old culture is restored in the finally block, or a failed
        // match would leave it set for later code.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Matches(@"You need .*12,345 and have .*1,200\.",
                GenericCurrencyPopup.GetMessageString(InGameCurrencies.Gem, 12345, 1200, ""));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The count of currencies involved could select another wording, so both one and more than one
    /// are tried; neither may fill in the title or the button for an unknown currency.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALowBalanceOfACurrencyOutsideTheThreeFillsNothingHoweverManyAreShort(int currenciesInvolved)
    {
        var popup = Scene.AddChild(new GenericCurrencyPopup());

        popup.SetState((InGameCurrencies)7, 100, 0, currenciesInvolved);
        popup.Open();
        Run(0.5);

        Assert.DoesNotContain(LocalizedTexts.CURRENCY_POPUP_RUNNING_LOW.ToString(), Screen);
        Assert.DoesNotContain(LocalizedTexts.CURRENCY_POPUP_GO_TO_STORE.ToString(), Screen);
    }

    /// <summary>
    /// The StoreProductId is filled in because a product without one is never offered.
    /// </summary>
    private static StoreProduct Bundle(short id, params int[] currencies) =>
        new() { Id = id, Currencies = currencies, Status = Status.Active, StoreProductId = $"p{id}" };

    /// <summary>
    /// A failure is recorded by its own message, the other callbacks by a fixed word; closing also
    /// notes whether something was bought.
    /// </summary>
    private void AskFor(CurrencyValues price)
    {
        ServiceLocator.Require<OutOfCurrencyService>().ShowOutOfCurrencyPopup(
            price, () => _heard.Add("completed"), _heard.Add, bought => _heard.Add($"closed {bought}"), () => _heard.Add("cancelled"));
        Run(0.5);
    }
}
