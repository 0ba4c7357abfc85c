/*
 * Checks the rules behind the catalogue without drawing a whole picker: when an item shows, sells
 * and can be worn, how it is logged, and how tabs, filter overlay and requirement reports are
 * built. The constructor loads six categories with an item in each but Fashion, whose items lie in
 * its children. HierarchyCreator turns these into a tree and CatPickerTabBar shows it, opening,
 * folding and hiding tabs. The overlay tests write their setting with Configure before they ask
 * CatalogService for the view model.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.photoshoot;
using com.kelvo.ui.catalogpicker;
using Newtonsoft.Json.Linq;

namespace com.kelvo.tests.ui;

public sealed class CatalogueRulesTests : ClientTest
{
    private const short Fashion = 1, Dresses = 2, Gowns = 3, Shoes = 4, Locations = 109, Nails = 151;

    private readonly GameData _game;

    public CatalogueRulesTests()
    {
        var cms = new CmsFile();
        // The category is offered as a choice under a spaced form of its path, so
        // "Fashion|Dresses" gets the choice "Fashion | Dresses".
        ItemCategoryStruct Offered(short id, string path) =>
            cms.Category(id, path) with { UiChoice = 1, Choice = cms.Text(path.Replace("|", " | ", StringComparison.Ordinal)) };
        // Location is loaded before Nails, and the only shoe has id 50; the tab tests depend on
        // both.
        cms.Add(Offered(Fashion, "Fashion")).Add(Offered(Dresses, "Fashion|Dresses")).Add(Offered(Gowns, "Fashion|Gowns"))
            .Add(Offered(Shoes, "Shoes")).Add(Offered(Locations, "Location")).Add(Offered(Nails, "Nails"))
            .Add(Item(50, Shoes)).Add(Item(101, Dresses)).Add(Item(102, Gowns)).Add(Item(103, Locations)).Add(Item(104, Nails));
        _game = cms.Load();
    }

    /// <summary>
    /// An inactive or not yet available item fails on all three counts, even with charges.
    /// Otherwise a charge left makes it show and wearable, though locked or off sale. Without
    /// charges it must be on sale, and if it is also locked it shows only when visible while
    /// locked, and cannot be bought. The last row proves that this flag does not help an item that
    /// is merely off sale.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, false, true, false, false, false, false)]
    [InlineData(true, false, true, false, true, false, false, false, false)]
    [InlineData(true, true, true, false, false, false, true, true, false)]
    [InlineData(true, true, true, false, true, false, true, true, true)]
    [InlineData(true, true, true, true, true, false, true, false, true)]
    [InlineData(true, true, true, true, false, true, true, false, false)]
    [InlineData(true, true, true, true, false, false, false, false, false)]
    [InlineData(true, true, false, false, true, false, true, false, true)]
    [InlineData(true, true, false, false, false, true, false, false, false)]
    public void WhetherAnItemShowsCanBeBoughtAndCanBeWorn(
        bool isActive, bool isAvailable, bool isOnSale, bool isLocked, bool hasCharges, bool isVisibleWhileLocked,
        bool shows, bool canBuy, bool canWear)
    {
        var now = Clock.UtcNow;
        // AvailableTo stays two days ahead, so isAvailable works through the start date alone: a
        // day ago or a day from now.
        var item = new CatalogItemViewModel
        {
            isActive = isActive,
            AvailableFrom = now.AddDays(isAvailable ? -1 : 1),
            AvailableTo = now.AddDays(2),
            PurchasableFrom = now.AddDays(-1),
            PurchasableTo = now.AddHours(isOnSale ? 1 : -1),
            isLockedByDefault = isLocked,
            consumableTierId = 1,
            ChargeCount = hasCharges ? 1 : 0,
            isVisibleWhilelockedAndUnknowned = isVisibleWhileLocked,
        };

        Assert.Equal((shows, canBuy, canWear), (item.CanShow(), item.CanPurchase(), item.CanUse()));
    }

    [Fact]
    public void AnItemWhoseLinkedProductsWereClearedToNothingIsNoExtenderKitItem()
    {
        var item = new CatalogItemViewModel { isLockedByDefault = true, LinkedProductIds = null! };

        // A null list must read like an empty one: kit id 0 and no exception. With no kit to open
        // it, the lock counts as a durable one.
        Assert.Equal(
            ((short)0, false, false, true),
            (item.ExtenderKitId, item.IsLinkedProduct(), item.IsExtenderLocked(), item.IsLockedDurable()));
    }

    [Fact]
    public void AnItemLogsAsTheJsonOfItsFieldsTintIncludedButNotItsSpriteItsSelectionNorWhatTheRulesWorkOut()
    {
        var line = JObject.Parse(
            new CatalogItemViewModel { Id = 7, Brand = "Alto", SpriteTint = Rgba.Black, isLockedByDefault = true }.ToString());

        // The tint is written as an object of its channels, so black reads back as R 0 and A 1.
        var tint = line["SpriteTint"]!;
        Assert.Equal((7, "Alto", 0f, 1f), ((int)line["Id"]!, (string?)line["Brand"], (float)tint["R"]!, (float)tint["A"]!));
        Assert.True((bool)line["isLockedByDefault"]!);
        // JObject answers null for a name it does not hold, so six nulls mean that none of these
        // members was written.
        Assert.Equal(
            [null, null, null, null, null, null],
            new[] { "Sprite", "IsLocked", "IsExpired", "selected", "Size", "SizeDifference" }.Select(name => line[name]));
    }

    [Fact]
    public void TopLevelTabsFollowTheRecordsWithLocationsAndNailsExchangedAndEmptyBranchesCounted()
    {
        var hierarchy = new HierarchyCreator(_game.binaryData);

        // The records give Location before Nails, and the tabs show them the other way round.
        // Brief, Wearing and Search have no record in the table.
        Assert.Equal(
            ["Brief", "Wearing", "Fashion", "Shoes", "Nails", "Location", "Search"], hierarchy.Root.Children.Select(tab => tab.Name));
        // Fashion is at index 2 because the two built-in tabs stand before it.
        Assert.Equal(["Dresses", "Gowns"], hierarchy.Root.Children[2].Children.Select(tab => tab.Name));

        // The only shoe lies among the first hundred records, which are never counted.
        Assert.Equal(
            [true, true, true, false, true],
            new int[] { CatalogPickerState.WEARING_CATEGORY_ID, Fashion, Gowns, Shoes, Nails }.Select(hierarchy.DoesBranchContainItems));
    }

    [Fact]
    public void AParentTabOpensThenFoldsStillChosenAndATabElsewhereClosesIt()
    {
        var bar = Stage.Add(new CatPickerTabBar(new FilterPane(com.kelvo.ui.theme.Ui.Box("Chips"))));
        List<int> tapped = [];
        bar.ItemClicked += tapped.Add;

        bar.NavigateTo("Fashion");
        // Kept from the static member right after Fashion is chosen, because the steps below watch
        // this same view model while other tabs are chosen.
        var fashion = CatPickerTabBarItemController.ViewModelLast!;
        Assert.Equal(CatPickerTabBarItemViewModel.States.SelectedOpen, fashion.State);

        bar.NavigateTo("Fashion");
        Assert.Equal(CatPickerTabBarItemViewModel.States.SelectedClosed, fashion.State);

        // Choosing a child opens its folded parent again, which is then Open but no longer
        // selected. Gowns is the second child, hence index 1.
        bar.NavigateTo("Gowns");
        Assert.Equal(
            (CatPickerTabBarItemViewModel.States.Open, CatPickerTabBarItemViewModel.States.SelectedClosed),
            (fashion.State, fashion.Children[1].State));

        bar.NavigateTo("Wearing");
        Assert.Equal(
            (CatPickerTabBarItemViewModel.States.Closed, CatPickerTabBarItemViewModel.States.Closed),
            (fashion.State, fashion.Children[1].State));
        // Each navigation reports one click, the one that only folds Fashion included, and closing
        // the branch reports none.
        Assert.Equal([Fashion, Fashion, Gowns, CatalogPickerState.WEARING_CATEGORY_ID], tapped);
        Assert.False(bar.GetCatalogPickerTransform("Shoes")!.ActiveInTree);
    }

    /// <summary>
    /// An empty limit list limits nothing, as the first row shows. Shoes stays hidden even when
    /// listed, since its one item is not counted. In the last row Gowns is listed but its parent is
    /// not, so Fashion is hidden, and Location is both listed and excluded, where the exclusion
    /// wins. Search appears in none of them.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { (int)Nails }, "Brief Wearing Fashion Location")]
    [InlineData(new[] { (int)Fashion, Shoes }, new int[0], "Brief Wearing Fashion")]
    [InlineData(new[] { (int)Gowns, Locations }, new[] { (int)Locations }, "Brief Wearing")]
    public void AChallengesLimitsLeaveTheBuiltInTabsAndTheListedBranchesThatHoldItems(int[] limited, int[] excluded, string shown)
    {
        var bar = Stage.Add(new CatPickerTabBar(new FilterPane(com.kelvo.ui.theme.Ui.Box("Chips"))));

        bar.UpdateLimitedCategoryIds(limited);
        bar.UpdateExternalExcludedIds(excluded);
        // Called once both lists are in place, so the visibility checked below takes account of
        // the limits and the exclusions together.
        bar.UpdateVisibility();

        string[] tabs = ["Brief", "Wearing", "Fashion", "Shoes", "Nails", "Location", "Search"];
        Assert.Equal(shown, string.Join(' ', tabs.Where(tab => bar.GetCatalogPickerTransform(tab)!.ActiveInTree)));
    }

    [Fact]
    public void AnExpansionCutShortGivesTheBarItsScrollingBack()
    {
        var bar = Stage.Add(new CatPickerTabBar(new FilterPane(com.kelvo.ui.theme.Ui.Box("Chips"))));
        var tabs = bar.Node.Find("CategoryTabs")!.Get<ScrollView>()!;

        bar.NavigateTo("Fashion");
        Step(2);
        // Scrolling is held off while the branch expands. This check makes sure that the next
        // choice really interrupts an expansion under way.
        Assert.False(tabs.Scrollable);

        bar.NavigateTo("Wearing");
        Step();
        Assert.Equal((true, ScrollMovement.Elastic), (tabs.Scrollable, tabs.Movement));
    }

    [Fact]
    public void AnEmptyRowOfTheFilterSettingIsPassedOverRatherThanStoppingThePicker()
    {
        // Two rows are unusable, one null and one without ids. They come ahead of the good row, so
        // stopping at either would lose Seasons.
        Configure("activeItemAttributes", """[null,{"attribute":"brands","ids":null},{"attribute":"seasons","ids":[1]}]""");

        var overlay = new CatalogService(null, null!).GetFilterOverlayViewModel();

        Assert.Equal(["Seasons"], overlay!.tabViewModels.Cast<FilterSelection>().Select(tab => tab.title));
    }

    [Fact]
    public void TheOverlayHasATabPerAttributeButItemCategoriesAndNamesAnUnknownOptionWithNothing()
    {
        Configure(
            "activeItemAttributes",
            """[{"attribute":"brands","ids":[5]},{"attribute":"itemCategories","ids":[1]},{"attribute":"colors","ids":[-1]}]""");

        var tabs = new CatalogService(null, null!).GetFilterOverlayViewModel()!.tabViewModels;

        var brands = Assert.IsType<FilterSelectorViewModel>(tabs[0]);
        var colors = Assert.IsType<FilterImageTabViewModel>(tabs[1]);
        Assert.Equal((2, "Brands", "Colors"), (tabs.Count, brands.title, colors.title));
        // An unknown brand keeps its option, with an empty title and its id, and leaves a log
        // line. The unknown colour is treated differently: its tab stays but has no option.
        Assert.Equal(("", 5), (Assert.Single(brands.options).title, brands.options[0].id));
        Assert.Empty(colors.imageOptions);
        Assert.Contains(
            Breadcrumbs, line => line.Contains("when trying to map filter option id :\"5\" from Brands.", StringComparison.Ordinal));
    }

    [Fact]
    public void AMetRequirementIsReportedOnceAcrossChangesOfTheLook()
    {
        var service = new CatalogService(null, null!);
        List<string> reported = [];
        AnalyticsSignals.Challenge.REQUIREMENT_MET.AddListener(data => reported.Add(data.requirementID));
        // One digit per requirement in the order of the states: the first is already reported, the
        // second is not, and the third has no digit yet because the stored text is shorter than
        // the list.
        DataRegistry.SetString(DataRegistry.GetReqFulfilledEventKey(7), "10");
        List<RequirementState> states = [State(1, met: true), State(2, met: false), State(3, met: true)];

        // Requirement 1 is met but already marked, and 2 is not met, so this call reports 3 alone.
        service.LogRequirementsMetEvents(7, states);
        states[1].achievedQuantity = 1;
        states[2].achievedQuantity = 0;
        // Now 2 is met and is reported. Requirement 3 has lapsed but keeps its mark, so the stored
        // text ends as 111 and meeting 3 again would not be a first time.
        service.LogRequirementsMetEvents(7, states);

        Assert.Equal(["3", "2"], reported);
        Assert.Equal("111", DataRegistry.GetString(DataRegistry.GetReqFulfilledEventKey(7)));
    }

    /// <summary>
    /// The required quantity is 1, so an achieved quantity of 1 meets the requirement and 0 does
    /// not.
    /// </summary>
    private static RequirementState State(short id, bool met) =>
        new(new ChallengeRequirementJson { id = id, quantity = 1 }) { achievedQuantity = met ? 1 : 0 };

    private static ItemStruct Item(short id, short category) =>
        new() { Id = id, CategoryId = category, Status = Status.Active, AvailableTo = uint.MaxValue, PurchasableTo = uint.MaxValue };
}
