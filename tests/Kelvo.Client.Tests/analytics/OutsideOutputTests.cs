/*
 * These tests check what the outside services receive, read back from the Journal by service, call
 * and field. The constructor installs everything for player p1 but issues no token, so nothing
 * here depends on posts to the backend. Attribution needs a fixed order of calls: initialize the
 * service, log, wait with AwaitRecords, then step, because records are written in the background
 * and only frames hand them on, one at a time. App analytics, engagement and game analytics are
 * read without that wait.
 */
using com.kelvo.analytics;
using com.kelvo.analytics.Attribution;
using com.kelvo.gamedata;
using com.kelvo.platform;
using com.kelvo.store;

namespace com.kelvo.tests.analytics;

public sealed partial class OutsideOutputTests : AnalyticsTest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so this runs before every one; the id p1, level
    /// 7 and the balances 100, 40 and 3 return in the expected values below.
    /// </summary>
    public OutsideOutputTests()
    {
        BecomePlayer("p1");
        Player.userwallet.InitWallet(kelvoDollars: 100, styleCredit: 40, setPasses: 0, gems: 3);
        Install();
    }

    private static RemoteAnalyticsManager Game => RemoteAnalyticsManager.Instance;

    [Fact]
    public void DesignEventsAreNamedFromTheirParts()
    {
        // An empty part disappears together with a separator, which gives ActionOpened:7, and the
        // null part at the end of the next event leaves no trailing colon.
        Game.ActionStatusEvent(["Action", "", "Opened", "7"]);
        Game.ActionStatusEvent(["Action", "X", null], 2);
        // An ampersand inside a part is replaced by a hyphen, so "Tips & Tricks" is sent as "Tips
        // - Tricks" and "A&B" as "A-B".
        AnalyticsSignals.Giftbox.ON_GIFTBOX_OPENED.Dispatch(new(12, "Tips & Tricks"));
        AnalyticsSignals.Challenge.CHALLENGE_START_TAPPED.Dispatch(new("A&B", "F", ChallengeTypes.Photoshoot, 5));
        // A gems claim counts the second amount, 20; the empty claim after it has no amounts and
        // is reported as -1.
        Game.SpecialEventRewardClaimed(1, 2, new() { currencyValues = [10, 20, 30] }, RemoteAnalyticsRewardType.Gems);
        Game.SpecialEventRewardClaimed(1, 3, new(), RemoteAnalyticsRewardType.Dollar);

        Assert.Equal(
            [
                "ActionOpened:7=",
                "Action:X=2",
                "Action:Tips - Tricks:Opened:12=",
                "Challenge:Photoshoot:A-B_F:StartTapped=5",
                "SpecialEvent:1:2:RewardCollected:Gems=20",
                "SpecialEvent:1:3:RewardCollected:Dollar=-1",
            ],
            Journal.Read("game-analytics", "design").Select(sent => $"{sent.GetProperty("name")}={sent.GetProperty("value")}"));
    }

    /// <summary>
    /// Amounts are in the currency's smallest unit: 19.99 USD gives 1999, but KWD has three
    /// decimals, so 1.5 gives 1500. The float 0.29 lies slightly below 0.29, so the result has to
    /// be rounded to 29, not cut off. A missing code becomes an empty one and counts with two
    /// decimals.
    /// </summary>
    [Theory]
    [InlineData(19.99f, "usd", "USD", 1999)]
    [InlineData(0.29f, "EUR", "EUR", 29)]
    [InlineData(1.5f, "kwd", "KWD", 1500)]
    [InlineData(1f, null, "", 100)]
    public void APurchaseIsReportedToTheCentEvenWhenNoTableListsIt(float price, string? code, string currency, int amount)
    {
        var purchase = new PurchaseData { productId = 42, amountInLocalCurrency = price, localCurrencyCode = code };

        Game.StoreTransactionPurchased(purchase, RemoteAnalyticsCartType.Store);
        EngagementAnalyticsManager.Instance.LogPurchase(purchase);

        // Product 42 is in no table, so the item type is empty and the item id null, but the
        // purchase is still sent.
        Assert.Equal(
            $$"""{"currency":"{{currency}}","amount":{{amount}},"itemType":"","itemId":null,"cartType":"Store"}""",
            Assert.Single(Journal.Read("game-analytics", "business")).GetRawText());
        Assert.Equal([currency], Journal.Read("engagement", "purchase", "currencyCode"));
    }

    [Fact]
    public void AFundAndAProductWithTheSameIdKeepTheirOwnNames()
    {
        var tables = new GameData().jsonData;
        tables.fundsData.fashionFunds.Add(new() { id = 3, kelvoId = "fund" });
        tables.productData.products.Add(new() { Id = 3, kelvoId = "pack" });

        // Both tables hold an entry with id 3, so the purchase's type has to choose the table:
        // FashionFund leads to "fund", Store to "pack".
        EngagementAnalyticsManager.Instance.LogPurchase(new() { type = "FashionFund", productId = 3 });
        EngagementAnalyticsManager.Instance.LogPurchase(new() { type = "Store", productId = 3 });

        Assert.Equal(["fund", "pack"], Journal.Read("engagement", "purchase", "productId"));
    }

    [Fact]
    public void AFundIsFiledUnderTheSectionThatSellsItNotUnderTheProductThatSharesItsId()
    {
        var tables = new GameData().jsonData;
        // Id 1 is both a product in the Gems section and the id of the fund bought below. The
        // fund's section is found through its store id instead: "fund.1" belongs to product 9,
        // which the Funds section lists. "fund.2" matches no product, so its section is empty.
        tables.productData.products.AddRange(
            [new() { Id = 1, StoreProductId = "gems.small" }, new() { Id = 9, StoreProductId = "fund.1" }]);
        tables.storeSectionList.storeSections.AddRange(
            [new() { Name = "Gems", ProductIDs = [1] }, new() { Name = "Funds", ProductIDs = [9] }]);

        Game.StoreTransactionPurchased(
            new() { type = "FashionFund", productId = 1, storeProductId = "fund.1" }, RemoteAnalyticsCartType.Store);
        Game.StoreTransactionPurchased(
            new() { type = "Store", productId = 1, storeProductId = "gems.small" }, RemoteAnalyticsCartType.Store);
        Game.StoreTransactionPurchased(
            new() { type = "FashionFund", productId = 2, storeProductId = "fund.2" }, RemoteAnalyticsCartType.Store);

        Assert.Equal(["Funds", "Gems", ""], Journal.Read("game-analytics", "business", "itemType"));
    }

    [Fact]
    public void AttributionDropsWhatComesBeforeItsServiceAndThenSendsOneRecordAFrame()
    {
        var attribution = AttributionAnalyticsService.Instance;
        attribution.LogStandardEventTutorialCompleted();
        // The early record must be written and meet a frame while the service is still down.
        // Without this wait it could still be queued when Initialize runs, and would then be sent.
        AwaitRecords();
        Step();
        OutsideServices.Attribution.Initialize();

        attribution.LogEventChallengeStarted("12", "Silk & Steel");
        // An event with no name of its own leaves no entry in the list below and does not hold up
        // the events after it.
        attribution.LogEvent(new AnalyticsBase());
        attribution.LogEventLookRaterStarted();
        attribution.LogEventStoreOpened("Feed", "12");
        AwaitRecords();
        Step();
        // Three events are waiting, but after one frame only one may have arrived; the five frames
        // below let the others follow.
        var attributes = Assert.Single(Journal.Read("attribution", "event", "attributes"));
        Step(5);

        Assert.Equal(["challenge_started", "look_rater_started", "store_opened"], Journal.Read("attribution", "event", "name"));
        Assert.Contains("""
            "player_id":"p1","kd_balance":"100","sc_balance":"40","gem_balance":"3","xp_level":7,"env":"prod"
            """, attributes);
        Assert.Contains("Silk+%26+Steel", attributes);
        Assert.Empty(attribution.dc_TempItems!);
    }

    [Fact]
    public void AttributionHearsOfANewSessionOnceARunAndSpellsAMapAsPairs()
    {
        OutsideServices.Attribution.Initialize();
        var attribution = AttributionAnalyticsService.Instance;
        attribution.LogEventNewSessionStarted("s1", "phone", "OS 1", "1.0", "d1", "en");
        // The second call in the same run is ignored, so the one event sent carries s1 and not s2.
        attribution.LogEventNewSessionStarted("s2", "phone", "OS 2", "1.0", "d1", "en");
        AwaitRecords();
        Step(3);

        Assert.Equal(["new_session_started"], Journal.Read("attribution", "event", "name"));
        Assert.Contains(
            "\"session_id\":\"s1\",\"device_model\":\"phone\",\"os_and_version\":\"OS+1\"",
            Assert.Single(Journal.Read("attribution", "event", "attributes")));
        Assert.Equal("", AttributionAnalyticsService.ConvertDictArray(new EventMap()));
        // Each entry becomes key, bar, value, and commas separate the entries; an empty map gives
        // an empty text.
        Assert.Equal("a|1,b|x", AttributionAnalyticsService.ConvertDictArray(new EventMap { ["a"] = 1, ["b"] = "x" }));
    }

    [Fact]
    public void AttributionWrapsNoEventBeforeItHasStartedWithThePlayerAndTheEnvironment()
    {
        OutsideServices.Attribution.Initialize();
        AttributionAnalyticsService.Instance.Node.Destroy();
        // A frame completes the removal, so that Instance then gives a new service which has not
        // yet started.
        Step();
        var attribution = AttributionAnalyticsService.Instance;

        // This event is logged before the new service has run a frame, and it is never sent; the
        // single entry checked below is the one for challenge 2.
        attribution.LogEventStoreOpened("Feed", "1");
        AwaitRecords();
        Step(3);
        attribution.LogEventStoreOpened("Feed", "2");
        AwaitRecords();
        Step(3);

        Assert.Contains("\"env\":\"prod\",\"event_data\":{\"previous_screen\":\"Feed\",\"challenge_id\":\"2\"}", Assert.Single(
            Journal.Read("attribution", "event", "attributes")));
    }

    [Fact]
    public void AppAnalyticsTranslatesKnownNamesButNotTheKeysOfAMap()
    {
        // With a single parameter both the event and the parameter name are translated to the
        // service's own, and no time is added. The map in the next call keeps its key ScreenName
        // as it is and gains a timestamp.
        AnalyticsService.Instance.LogEvent(Events.LevelStart, Parameters.LevelName, "12");
        AnalyticsService.Instance.LogEvent(Events.ChallengeStarted, new Dictionary<string, string> { [Parameters.ScreenName] = "Feed" });

        Assert.Equal(["standard.level_start", "challenge_started"], Journal.Read("app-analytics", "event", "name"));
        Assert.Collection(
            Journal.Read("app-analytics", "event", "parameters"),
            first => Assert.Equal("""{"standard.level_name":"12"}""", first),
            second => Assert.Matches("""^{"ScreenName":"Feed","timestamp":"\d+"}$""", second));
    }

    [Fact]
    public void AppAnalyticsPassesTheGamesOwnNamesAndSendsAPurchaseUnderTheServicesNames()
    {
        // LookRated and ChallengeEntryId have no counterpart among the service's names and pass
        // unchanged, whereas the purchase goes out entirely under standard names, with its value
        // as a number.
        AnalyticsService.Instance.LogEvent(Events.LookRated, Parameters.ChallengeEntryId, "e1");
        AnalyticsService.Instance.LogPurchaseEvent("pack", "USD", 4.99);

        Assert.Equal(["LookRated", "standard.purchase"], Journal.Read("app-analytics", "event", "name"));
        Assert.Equal(
            ["""{"ChallengeEntryId":"e1"}""", """{"standard.item_id":"pack","standard.currency":"USD","standard.value":4.99}"""],
            Journal.Read("app-analytics", "event", "parameters"));
    }

    [Fact]
    public void TheLookRaterReportsItsStartToAppAnalyticsAsAMapWithItsTime()
    {
        new com.kelvo.rating.LookRaterAnalyticsSender().ReportStart(batch: null);

        Assert.Equal(["look_rater_started"], Journal.Read("app-analytics", "event", "name"));
        Assert.Matches("""^{"player_id":"p1","timestamp":"\d+"}$""", Assert.Single(Journal.Read("app-analytics", "event", "parameters")));
    }

    [Fact]
    public void TheFaqsComeWithThePlayersDetailsAndLastPurchase()
    {
        HelpPage? page = null;
        OutsideServices.HelpDesk.PageRequested += requested => page = requested;
        HelpDeskKelvo.Instance.SetPurchaseData(1700000000, "42");
        // This call adds the outcome to the purchase already stored, and the three pieces reach
        // the page as one text joined with bars.
        HelpDeskKelvo.Instance.SetPurchaseData("Success");

        HelpDeskKelvo.Instance.ShowFAQ();

        string[] keys = ["PlayerId", "Level", "kd_balance", "sc_balance", "gem_balance", "IAPDetails"];
        Assert.Equal(["p1", "7", "100", "40", "3", "1700000000|42|Success"], keys.Select(key => page!.PlayerDetails[key]));
    }

    /// <summary>
    /// With two entries the address comes from the live settings of the second, "second" and not
    /// "second-dev", followed by the player id. With one entry nothing is taken, even though that
    /// entry has live settings, and only "/p1" remains.
    /// </summary>
    [Theory]
    [InlineData(2, "https://players.second/p1")]
    [InlineData(1, "/p1")]
    public void TheHelpDeskTakesTheLiveServersSettingsFromTheSecondEntryOnly(int entries, string playerManagerUrl)
    {
        HelpPage? page = null;
        OutsideServices.HelpDesk.PageRequested += requested => page = requested;
        HelpDeskKelvo.HelpDeskSettingsItem Settings(string account) => new(account, $"help.{account}", $"https://players.{account}");
        var help = HelpDeskKelvo.Instance;
        help.helpDeskSettingsItem =
            [.. new HelpDeskKelvo.HelpDeskSettingsEnvironment[]
            {
                new("first", Settings("first"), Settings("first")),
                new("second", Settings("second-dev"), Settings("second")),
            }.Take(entries)];

        help.SetCredentials();
        help.ShowFAQ();

        Assert.Equal(playerManagerUrl, page!.PlayerDetails["PlayerManagerURL"]);
    }

    [Fact]
    public void TheHelpSheetOpensOnceCopiesThePlayerIdAndCloses()
    {
        HelpDeskKelvo.Instance.ShowFAQ();
        // A second request while the sheet is on its way must not open another; Assert.Single
        // below would fail on two.
        HelpDeskKelvo.Instance.ShowFAQ();
        Run(1);
        var sheet = Assert.Single(Stage.FindAll<HelpSheet>());

        this.Tap(sheet.Node.Find("CopyPlayerId")!);
        this.Tap(sheet.Node.Find("CloseHelp")!);
        Run(1);

        Assert.Equal("p1", App.Clipboard);
        Assert.True(sheet.IsDestroyed);
    }

    [Fact]
    public void TheDirectStreamShipsNoAccountAndPutsRecordsInFives()
    {
        Await(CloudIdentity.Instance.Login_User());
        // No account comes with the game, so the login ends without success and without throwing.
        Assert.False(CloudIdentity.Instance.loginSuccessful);

        // Install has set the batch size to 5, so eleven records make two puts of five and the
        // eleventh stays waiting for a full batch.
        for (var i = 0; i < 11; i++)
        {
            Await(EventsManager.Generate_Batch(new() { ["n"] = i }, "key"));
        }

        Assert.Equal([5, 5], Journal.Read("direct-stream", "put").Select(put => put.GetProperty("records").GetArrayLength()));
    }

    /// <summary>Records are written off the main thread; the frames that hand them on come after.</summary>
    private static void AwaitRecords() => Assert.True(SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(30)));
}
