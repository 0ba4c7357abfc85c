/*
 * Opens the store page on a made-up catalogue and checks its sections, tiles, countdowns, links
 * and error states. The constructor adds products and sections to the loaded tables, sets the
 * purchase history reply and starts the store; most tests then call Visit, which shows the page
 * and waits for its first product. What is on sale follows from the history reply, so tests change
 * that reply to make products come and go. Listeners on shared signals are removed in a finally
 * block so that they don't outlive their test.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.store;
using com.kelvo.ui.components;

namespace com.kelvo.tests.store;

public sealed class StorePageTests : StorefrontTest
{
    /// <summary>
    /// Names the base class's products 1 to 3 and those added below. 99 is missing here and from
    /// the product table, so sections can refer to a product that does not exist.
    /// </summary>
    private const string EverythingOnSale = """{"availableProductIds":[1,2,3,10,11,12,13,14]}""";

    private readonly ShopCanvasView _page = new();

    public StorePageTests()
    {
        var tables = GameData.instance.jsonData;
        // Still on sale when the page opens, and over 20 seconds later.
        var timedOffer = Product(12, UIType.OFFER).Also(it => (it.ShowTimer, it.PurchasableTo) = (true, Clock.UtcNow.AddSeconds(20)));
        tables.productData.products.AddRange(
        [
            Product(10, UIType.OFFER), Product(11, UIType.OFFER), timedOffer,
            Product(13, UIType.VIP_PASS), Product(14).Also(it => it.AndroidRewardedAdId = "unit"),
        ]);
        // The arguments are id, priority, then products. Lower priorities come first, and sections
        // 2 and 3 share priority 1. Section 5 holds only the unknown product, so it has nothing to
        // show.
        tables.storeSectionList.storeSections =
            [Section(1, 9, 10, 11), Section(2, 1, 3, 14, 1, 2, 99), Section(3, 1, 12), Section(4, 0, 13), Section(5, 0, 99)];
        Configure("FEATURE_DAILY_REWARD", "1.0.0");
        ServiceLocator.Register<ISpecialEventService>(new DummySpecialEventService());
        ServiceLocator.Register(new UserAgeSpecificDataService());
        ServiceLocator.Register<IAdsMonetizationService>(new AdsMonetizationService());
        Server.On(History, EverythingOnSale);
        StartStore();
    }

    private Recycler List => _page.Node.GetInChildren<Recycler>()!;

    [Fact]
    public void SectionsShowInOrderWithoutWhatThePlayerCannotHaveAndAnExpiredOfferCannotBeBought()
    {
        Visit();
        Assert.Equal(["Section2", "Section3", "Section1"], List.ActiveCells.Select(cell => cell.Node.Name));
        // The section lists 3, 14, 1, 2 and 99. The advert product and the unknown one are
        // dropped, and 3 comes last though it is listed first.
        Assert.Equal(["Product1", "Product2", "Product3"], Tiles(List.ActiveCells[0].Node));
        Assert.True(Shows("Buy12"));

        // One second past the end of the offer; the button has to go while the page stays open.
        Run(21);
        Assert.False(Shows("Buy12"));
    }

    [Fact]
    public void APackShowsItsAmountAsAPlainNumberOverItsPrice()
    {
        GemPack.Currencies = [0, 1400, 0];
        Visit();

        var lines = Screen.Split('\n');
        // Compares whole lines, so a grouped number such as 1,400 would fail.
        Assert.Contains("1400", lines);
        Assert.Contains("$1.99", lines);
    }

    [Fact]
    public void ATileWithoutAPictureReportsItAsTheStores()
    {
        Visit();

        const string NoPath = "DownloadImage - Image path is null or empty";
        // Picks the reports by their ending alone, so one with another prefix is caught by the
        // exact comparison below.
        var reports = Breadcrumbs.Where(line => line.EndsWith(NoPath, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(reports);
        Assert.All(reports, line => Assert.Equal($"[Store] {NoPath}", line));
    }

    [Fact]
    public void AFilledTileHasItsBuyButtonAskForItsProductAlone()
    {
        Visit();
        var nodes = _page.Node.Descendants().ToList();
        var tile = nodes.First(node => node.Name == "Product1").Get<StoreItemView>()!;
        var button = nodes.First(node => node.Name == "Buy1").Get<Button>()!;
        var strays = 0;
        // A handler put straight on the button, which filling the tile must clear away.
        button.Clicked += () => strays++;
        List<StoreProductData> asked = [];
        StoreUISignals.OnPurchaseButtonClicked.AddListener(asked.Add);
        try
        {
            // Fills a tile that is already filled. If handlers piled up, one click would ask for
            // the product twice.
            tile.SetData(tile.Data);
            button.Click();
        }
        finally
        {
            // Removal works because two delegates made from the same list and method are equal.
            StoreUISignals.OnPurchaseButtonClicked.RemoveListener(asked.Add);
        }

        Assert.Equal(0, strays);
        Assert.Equal(1, Assert.Single(asked).product.Id);
    }

    [Fact]
    public void ALinkLeadsToItsOfferAndAPurchaseKeepsTheListWhereItIs()
    {
        // The link carries the id as text. Product 11 is second in section 1, the last section
        // shown, so the carousel must stand at index 1 and the list at its end.
        _page.SetData("""{"targetingProduct":true,"productId":"11"}""");
        Visit();
        Run(1.5);
        Assert.Equal(1, List.ActiveCells[^1].Node.GetInChildren<CarouselContainer>()!.ActiveIndex);
        Assert.Equal(1, List.Progress, 2);

        // Takes 11 out of the next history reply, so its tile goes once the purchase has made the
        // page fetch again. The list must not jump back to the top when it is refilled.
        Server.On(History, EverythingOnSale.Replace("11,", ""));
        Tap("Buy11");
        RunUntil(() => !Shows("Product11"));
        Assert.Equal(1, List.Progress, 2);
    }

    [Fact]
    public void TheCountdownOutlivesALeavingOfThePageAndEndsInTheReward()
    {
        var due = Clock.UtcNow.AddSeconds(10);
        // Three dollar signs keep the JSON's own double braces literal, and the O format writes
        // the due time so that it can be read back exactly.
        Server.On(History, $$$"""{"availableProductIds":[1],"repeatableProductsAvailableAt":{"3":"{{{due:O}}}"}}""");
        Visit();
        _page.Node.Active = false;
        _page.Node.Active = true;
        // Showing the page again causes a second fetch. Less than ten seconds are then left, which
        // the label rounds up to one minute.
        RunUntil(() => Server.RequestsTo(History).Count == 2);
        Run(1);
        Assert.Contains("in 1m", Screen);

        // Set before the countdown runs out, so that a fetch made at its end finds product 3
        // available.
        Server.On(History, """{"availableProductIds":[1,3]}""");
        Run(10);
        RunUntil(() => Screen.Contains("Free"));
    }

    [Fact]
    public void APurchaseWithNoPurchaseHistoryToCountItIsLoggedAndLeavesTheListAsItIs()
    {
        Visit();
        var fetches = Server.RequestsTo(History).Count;
        // Removed after the page has filled, so only the refresh that follows the purchase misses
        // it.
        ServiceLocator.Unregister<PlayerPurchaseService>();

        Hold(0, 80, 0);
        Tap($"Buy{DollarPack.Id}");
        RunUntil(() => Outcomes.Count > 0);
        Run(1);

        Assert.Equal([$"bought {DollarPack.Id}"], Outcomes);
        Assert.Contains(
            "[Store] Player purchase service is null; unable to grab purchase history or available products", Breadcrumbs);
        Assert.Equal(fetches, Server.RequestsTo(History).Count);
    }

    [Fact]
    public void AStoreThatIsOutOfReachOffersAnotherTry()
    {
        Server.On(History, "", 500);
        // Visit is no use here: it waits for a product, and none appears while the server fails.
        Scene.AddChild(_page);
        RunUntil(() => Shows("StoreFailed"));

        Server.On(History, EverythingOnSale);
        Tap("Retry");
        RunUntil(() => Shows("Product1"));
        Assert.False(Shows("StoreFailed"));
    }

    [Fact]
    public void AGemShortfallInTheStoreIsReportedAlsoBehindTheOlderPopup()
    {
        var viewed = new List<AnalyticsSignals.OutOfCurrency.Store_Out_Of_Gems_Data>();
        Configure("FEATURE_NEW_OUT_OF_CURRENCY", "off");
        AnalyticsSignals.OutOfCurrency.STORE_OUT_OF_GEMS_POPUP_VIEWED.AddListener(viewed.Add);
        try
        {
            Visit();
            Tap($"Buy{DollarPack.Id}");
            RunUntil(() => viewed.Count > 0);

            // The pack costs 50 gems and the wallet has none, so the whole price is missing.
            Assert.Equal(50, Assert.Single(viewed).BackendData["gems_shortfall"]);
        }
        finally
        {
            AnalyticsSignals.OutOfCurrency.STORE_OUT_OF_GEMS_POPUP_VIEWED.RemoveListener(viewed.Add);
        }
    }

    [Fact]
    public void TheVipPassComesOnOfferWithTheLevelEvenWhenTheProductsStayTheSame()
    {
        Configure("RewardTrackLockLevel", 3);
        Player.playerProfile.level = 2;
        Fetch(EverythingOnSale);
        // Uses a cache of its own, without the page, to see when it calls itself stale. The
        // history reply stays the same throughout; only the level reaches the lock level of 3.
        var sections = new CachedStoreSections();
        sections.FetchStoreSections();
        Assert.DoesNotContain(sections.GetStoreSections(), section => section.id == 4);

        Player.playerProfile.level = 3;
        Assert.True(sections.IsStale);
        sections.FetchStoreSections();

        Assert.Contains(sections.GetStoreSections(), section => section.id == 4);
        Assert.False(sections.IsStale);
    }

    /// <summary>
    /// The end date is the latest possible, so a section never drops out because of time.
    /// </summary>
    private static StoreSection Section(short id, short priority, params short[] products) =>
        new() { Id = id, Priority = priority, ProductIDs = products, AvailableTo = DateTime.MaxValue };

    private static IEnumerable<string> Tiles(Node section) =>
        section.Descendants(includeInactive: false).Where(node => node.Get<StoreProductView>() is not null).Select(node => node.Name);

    /// <summary>
    /// Needs product 1 in the history reply, or the wait cannot end as intended.
    /// </summary>
    private void Visit()
    {
        Scene.AddChild(_page);
        RunUntil(() => Shows("Product1"));
    }
}
