/*
 * Follows a catalogue list from filter to grid over a small table that the constructor loads.
 * Entries runs ItemFilter and gives rows of an item id, with a hair shade as a second number where
 * there is one; CatalogDataSource turns such rows into view models, at once through
 * GetSpecificItems or on demand through ListSpecificItems. The eager result serves as the
 * yardstick for the on-demand one. Tests that need other records load another table before they
 * ask the source for items, and the highlight tests make new services to see what outlives one.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.rewardtrack;
using com.kelvo.store;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.ui;

public sealed partial class CatalogueListingTests : ClientTest
{
    private const short Fashion = 1, Dresses = 2, Hair = 3, Models = 4;
    private const short RedDress = 101, BlueDress = 102, PlainDress = 103, Bob = 104, Model = 105;

    private readonly GameData _game;
    private readonly FilterProperty _filter = new();

    public CatalogueListingTests()
    {
        var cms = new CmsFile();
        // The dresses differ only in attributes: red has brand 3 and colour 1, blue has brand 9
        // and colour 2, and plain has colour 2 but no brand. The filter tests tell them apart by
        // these.
        cms.Add(cms.Category(Fashion, "Fashion")).Add(cms.Category(Dresses, "Fashion|Dresses"))
            .Add(cms.Category(Hair, "Hair")).Add(cms.Category(Models, "Models"))
            .Add(Item(RedDress, Dresses) with { BrandIds = cms.Shorts(3), ColorIds = cms.Shorts(1) })
            .Add(Item(BlueDress, Dresses) with { BrandIds = cms.Shorts(9), ColorIds = cms.Shorts(2) })
            .Add(Item(PlainDress, Dresses) with { ColorIds = cms.Shorts(2) })
            .Add(Item(Bob, Hair) with { HairColorIds = cms.Shorts(1, 2, 3) })
            .Add(Item(Model, Models));
        _game = cms.Load();
    }

    [Fact]
    public void ChoicesOfOneAttributeWidenTheListAndAnotherAttributeNarrowsIt()
    {
        // The dresses are filed under Dresses, so choosing its parent Fashion must reach down into
        // the child category.
        _filter.AssignParam(FilterProperty.CATEGORY_KEY, (int)Fashion);
        _filter.AssignListParam<int>("BrandIds", [3, 9]);
        Assert.Equal([[RedDress], [BlueDress]], Entries());

        // Colour 2 alone would also admit the plain dress, but that has no brand, and red has
        // colour 1, so blue is the only one to pass both attributes.
        _filter.AssignListParam<int>("ColorIds", [2]);
        Assert.Equal([[BlueDress]], Entries());
        // Counts chosen values, not attributes: two brands and one colour make 3, and the category
        // adds nothing.
        Assert.Equal(3, _filter.GetActiveFilters());

        // Brands and colours go but the category stays, so the three dresses come back without the
        // hair style or the model.
        _filter.ClearInteractableFilter();
        Assert.Equal([[RedDress], [BlueDress], [PlainDress]], Entries());
    }

    [Fact]
    public void TheOwnedFilterKeepsModelsThatNobodyOwns()
    {
        _filter.filterOwnedStatus = FilterOwnedStatus.OWNED;

        // Only the red dress is passed as owned, yet the model's row passes too, while the other
        // dresses and the hair style drop out.
        Assert.Equal([[RedDress], [Model]], Entries(owned: RedDress));
    }

    [Fact]
    public void HairIsListedOnceForEachColourThatTheModelCanWear()
    {
        _filter.AssignParam(FilterProperty.CATEGORY_KEY, (int)Hair);
        // A row of id and shade bars that shade alone, so Bob keeps shades 1 and 3 of its three.
        _filter.AssignParam(FilterProperty.UNAVAILABLE_ITEMS_KEY, new List<int[]> { new[] { Bob, 2 } });
        var source = Stage.Add(new CatalogDataSource());

        Assert.Equal([1, 3], source.GetSpecificItems(Entries(), isSelected: false).Select(item => item.HairColorId));
        // A shade that the style lacks, 99, still yields an item, here in shade 3, rather than
        // null.
        Assert.Equal(3, source.GetSpecificItem(Bob, isSelected: false, hairColorVariantId: 99)?.HairColorId);
    }

    [Fact]
    public void AModelCategoryWhoseNameSaysLocationStillOffersTheBodies()
    {
        const short Shoots = 6, Pose = 106;
        var cms = new CmsFile();
        cms.Add(cms.Category(Models, "Models")).Add(cms.Category(Shoots, "Models|Location shoots")).Add(Item(Pose, Shoots));
        // The body variations are not part of the CmsFile table, so they are set on the loaded
        // game data, before the data source is made.
        cms.Load().jsonData.bodyVariationsData.BodyVariations = [new() { Id = 2, UiChoice = true, Status = Status.Active }];
        var source = Stage.Add(new CatalogDataSource());

        Assert.Equal([2], source.GetSpecificItem(Pose, isSelected: false)!.CatalogViewVariations.Select(body => body.Id));
    }

    [Fact]
    public void AGridListingKeepsTheOrderAndMakesAnItemOnlyWhenItIsAskedFor()
    {
        // The rows mix a hair style without a shade, the same style with shade 2, and the id 9999,
        // which the table lacks, so both ways of listing must treat these alike.
        List<int[]> entries = [[PlainDress], [Bob], [Bob, 2], [RedDress], [BlueDress], [9999]];
        var source = Stage.Add(new CatalogDataSource());
        var listing = source.ListSpecificItems(entries);
        List<CatalogItemViewModel> made = [];
        listing.WhenMade(made.Add);

        // Reading one index makes one item, and reading it again returns the same object, so state
        // held on a view model survives a second look.
        var second = listing[1];
        Assert.Equal([second], made);
        Assert.Same(second, listing[1]);
        Assert.Equal(
            source.GetSpecificItems(entries, isSelected: false).Select(item => (item.Id, item.HairColorId)),
            listing.Select(item => (item.Id, item.HairColorId)));
        // Bob does come in shade 3, but no row asked for it, so the lookup answers -1 instead of
        // settling for another shade. Without a shade the lookup lands on shade 2.
        Assert.Equal(
            (Bob, 2, -1), (listing[listing.IndexOf(Bob, 2)].Id, listing[listing.IndexOf(Bob)].HairColorId, listing.IndexOf(Bob, 3)));
    }

    [Fact]
    public void AGridListingShowsWhatThePlayerOwnsWhenTheItemIsFirstShown()
    {
        var source = Stage.Add(new CatalogDataSource());
        var listing = source.ListSpecificItems([[RedDress], [BlueDress]]);

        // The dress is added after the listing exists but before an item is read from it.
        // Ownership copied when the listing was made would leave the blue dress unowned here.
        PlayerInventoryAPI.Instance.AddOwnedItem(BlueDress);

        Assert.Equal([(RedDress, false), (BlueDress, true)], listing.Select(item => (item.Id, item.isOwned)));
    }

    [Fact]
    public void ALongListingRankedInPartsKeepsTheWholeOrder()
    {
        short[] ids = [PlainDress, Bob, RedDress, Model, BlueDress];
        // Five ids and three second numbers give fifteen different rows, each repeated 600 times
        // in a scattered order, so the listing must cope with a great many equal rows.
        List<int[]> entries = [.. Enumerable.Range(0, 9000).Select(i => new[] { ids[i * 7 % ids.Length], i % 3 })];
        var source = Stage.Add(new CatalogDataSource());

        var listing = source.ListSpecificItems(entries);

        Assert.Equal(
            source.GetSpecificItems(entries, isSelected: false).Select(item => (item.Id, item.HairColorId)),
            Enumerable.Range(0, listing.Count).Select(i => (listing[i].Id, listing[i].HairColorId)));
    }

    [Fact]
    public void ALongListingOfItemsOnEveryShelfKeepsTheOrderOfASort()
    {
        var cms = new CmsFile();
        cms.Add(cms.Category(Fashion, "Fashion")).Add(cms.Category(Dresses, "Fashion|Dresses")).Add(cms.Category(Hair, "Hair"));
        // Seconds since the Unix epoch, the unit of the record's dates, so that the countdowns
        // below end close to the test clock.
        var now = (uint)new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        for (short id = 1; id <= 2600; id++)
        {
            // A countdown's shown end lies an hour before the record's, so these fall on both
            // sides of now: item 11 has remainder 3, ends 5400 seconds ahead and has half an hour
            // left, while item 44 has remainder 0 and ended an hour ago.
            var isCountdown = id % 11 == 0;
            // The divisors overlap on purpose of the mix: a multiple of 26 is also one of 13, so
            // linked items are locked too, while odd multiples of 13 are locked without a link.
            // Seven start times over 2600 items leave many ties for the id to settle.
            cms.Add(Item(id, id % 5 == 0 ? Hair : Dresses) with
            {
                PurchasableFrom = (uint)(id % 7 * 3600),
                PurchasableTo = isCountdown ? now + (uint)(id % 4 * 1800) : uint.MaxValue,
                ShowPurchasableTimer = (byte)(isCountdown ? 1 : 0),
                LockedByDefault = (byte)(id % 13 == 0 ? 1 : 0),
                VisibleWhileLockedAndUnowned = 1,
                BrandIds = id % 3 == 0 ? cms.Shorts(3) : default,
                LinkedProductIds = id % 26 == 0 ? cms.Shorts(5) : default,
                ExclusiveToRewardTrackEventIds = id % 17 == 0 ? cms.Shorts(1) : default,
                HairColorIds = id % 5 == 0 ? cms.Shorts(1, 2, 3) : default,
            });
        }

        cms.Load();
        // 7 and 2600 share no factor, so the step visits each id once in scattered order: 1, 8, 15
        // and so on. The 520 hair styles give two rows each, shades 1 and 3, which makes 3120
        // rows.
        List<int[]> entries = [.. Enumerable.Range(0, 2600).Select(i => 1 + i * 7 % 2600)
            .SelectMany(id => id % 5 == 0 ? [[id, 1], [id, 3]] : new[] { new[] { id } })];
        var source = Stage.Add(new CatalogDataSource());

        var listing = source.ListSpecificItems(entries);

        var sorted = source.GetSpecificItems(entries, isSelected: false);
        // Guards the test itself: were the items on only a few shelves, the comparison below would
        // prove little about the order between shelves.
        Assert.True(sorted.Select(item => CatalogItemComparer.KeyOf(item).Shelf).Distinct().Count() >= 5);
        Assert.Equal(
            sorted.Select(item => (item.Id, item.HairColorId, item.SelectedVariationId)),
            Enumerable.Range(0, listing.Count).Select(i => (listing[i].Id, listing[i].HairColorId, listing[i].SelectedVariationId)));
    }

    [Fact]
    public void TheOrderOfTheCatalogueIsMadeAgainOnceAnotherIsLoaded()
    {
        List<int[]> entries = [[BlueDress], [RedDress]];
        var source = Stage.Add(new CatalogDataSource());
        // The rows are given blue first, but the two dresses tie in this table, so the lower id
        // leads.
        Assert.Equal([RedDress, BlueDress], source.ListSpecificItems(entries).Select(item => item.Id));

        var cms = new CmsFile();
        cms.Add(cms.Category(Fashion, "Fashion")).Add(cms.Category(Dresses, "Fashion|Dresses"))
            .Add(Item(RedDress, Dresses)).Add(Item(BlueDress, Dresses) with { PurchasableFrom = 3600 }).Add(Item(Model, Models));
        // The same source is asked again after this load. Blue now goes on sale later than red,
        // which puts it first, so an order remembered from the first table would fail.
        cms.Load();

        Assert.Equal([BlueDress, RedDress], source.ListSpecificItems(entries).Select(item => item.Id));
    }

    [Fact]
    public void CountdownsComeFirstAndLockedItemsLast()
    {
        // Neighbours differ in what decides their place, and the ids are left unset so that they
        // cannot settle it. The reward track item stands third although it is locked, and among
        // locked items a linked product goes ahead of one without.
        CatalogItemViewModel[] expected =
        [
            new() { ShowPurchasableTimer = true, isPurchasable = true },
            new() { ShowPurchasableTimer = true },
            new() { ExclusiveToRewardTrackEventIds = [1], isLockedByDefault = true },
            new() { isInfiniteCount = true },
            new() { Brand = "Solenne", PurchasableFrom = DateTime.UnixEpoch },
            new() { Brand = "Solenne" },
            new(),
            new() { isLockedByDefault = true, LinkedProductIds = [5] },
            new() { isLockedByDefault = true },
        ];

        // Starting from the exact reverse means that the order has to be worked out. It is checked
        // through the comparer and through Sort, since callers can use either.
        Assert.Equal(expected, Enumerable.Reverse(expected).Order(new CatalogItemComparer()));
        List<CatalogItemViewModel> sorted = [.. Enumerable.Reverse(expected)];
        CatalogItemComparer.Sort(sorted);
        Assert.Equal(expected, sorted);
    }

    [Fact]
    public void ItemsInTheSamePlaceGoByIdAndTheShadesOfAHairStyleStayTogether()
    {
        List<CatalogItemViewModel> items =
            [new() { Id = 7, HairColorId = 2 }, new() { Id = 8 }, new() { Id = 7, HairColorId = 1 }, new() { Id = 6 }];

        CatalogItemComparer.Sort(items);

        Assert.Equal([(6, 0), (7, 1), (7, 2), (8, 0)], items.Select(item => (item.Id, item.HairColorId)));
    }

    [Fact]
    public void ANewItemMarksTheCategoryAboveItAcrossRunsUntilItIsTried()
    {
        // The repeated id must not need two removals later, and 9999, which the table lacks, must
        // not spoil the rest.
        new HighlightService().AddHighlightedItems([RedDress, RedDress, 9999]);
        var nextRun = new HighlightService();
        Assert.True(nextRun.IsCategoryNewHighlighted(Fashion));
        // The mark goes to the top category, Fashion, and not to Dresses, where the item is filed.
        Assert.False(nextRun.IsCategoryNewHighlighted(Dresses));

        nextRun.RemoveHighlightedItem(RedDress);
        Assert.False(nextRun.IsCategoryNewHighlighted(Fashion));
        // A third service sees the removal as well, so it is stored and not just dropped from
        // memory.
        Assert.False(new HighlightService().IsItemNewHighlighted(RedDress));
    }

    [Fact]
    public void AnItemThatTheTableLacksIsLoggedWithTheLookupsOwnErrorAndTheOthersAreStillMarked()
    {
        // The unknown id comes first, so a loop that stopped at the error would leave the red
        // dress unmarked.
        new HighlightService().AddHighlightedItems([9999, RedDress]);

        var error = Assert.Single(Breadcrumbs, crumb => crumb.Contains("[HighlightService] Error "));
        Assert.Contains("[HighlightService] Error There is no ItemStruct 9999", error);
        Assert.EndsWith(" when trying to find item 9999. Skipped.", error, StringComparison.Ordinal);
        Assert.True(new HighlightService().IsItemNewHighlighted(RedDress));
    }

    [Fact]
    public void ACategoryThatTheChallengeExcludesIsLeftOutOfFilterResultsButNotOutOfWholeCategories()
    {
        // The exclusion applies to rows from a filter, where both dresses vanish, but not to a
        // request for the whole category, which still gives all three.
        ChallengeManager.Shared.ChallengeExternalExcludedCategories.Add(Dresses);
        var source = Stage.Add(new CatalogDataSource());

        Assert.Equal([Model], source.GetSpecificItems([[RedDress], [Model], [PlainDress]], isSelected: false).Select(item => item.Id));
        Assert.Equal(
            [RedDress, BlueDress, PlainDress],
            source.GetItemsForCategories([Dresses], isSelected: false).Select(item => (short)item.Id).Order());
    }

    private static ItemStruct Item(short id, short category) =>
        new() { Id = id, CategoryId = category, Status = Status.Active, AvailableTo = uint.MaxValue, PurchasableTo = uint.MaxValue };

    /// <summary>
    /// Makes a new ItemFilter on each call and reads _filter as it stands then, so a test can
    /// change the filter and simply ask again.
    /// </summary>
    private List<int[]> Entries(params int[] owned) =>
        new ItemFilter(_game.binaryData, _game.categoriesRepository).FilteredItemIds(_filter, owned, []);
}
