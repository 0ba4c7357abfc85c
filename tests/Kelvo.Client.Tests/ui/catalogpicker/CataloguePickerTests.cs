/*
 * Drives a whole CatalogPicker on the test stage by tab choices, taps and grid data, then reads
 * back the nodes, padding and status that result. The constructor registers the catalogue service,
 * spawns the picker and lets it run briefly. Tests of the grid open a tab first, hand the
 * CatalogContainer its data and step the stage before they look at its cells. In the wearing tab
 * the unpaid price is set ahead of the data, because it decides which header appears.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata.data;
using com.kelvo.localization;
using com.kelvo.popups;
using com.kelvo.tests.photoshoot;
using com.kelvo.tutorial;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.ui;

public sealed class CataloguePickerTests : LookTest
{
    private const int Tops = 4;

    private readonly CatalogPicker _picker;

    public CataloguePickerTests()
    {
        // Registered before the picker is spawned, so the service is already there for anything
        // that looks it up as the picker starts.
        ServiceLocator.Register<ICatalogService>(new CatalogService(null, new PopupsService()));
        _picker = Spawn(new CatalogPicker(Look, Catalogue));
        Run(0.1);
    }

    /// <summary>
    /// Looked up anew on each read. The search also reaches a node that is switched off, which the
    /// reset test depends on.
    /// </summary>
    private Node FilterPane => _picker.Node.Find("FilterPane")!;

    private CatalogContainer Grid => _picker.Node.GetInChildren<CatalogContainer>()!;

    [Fact]
    public void ApplyingTheOverlayKeepsTheTabTheModelsLimitsAndTheAssetsAndPutsTheChallengesItemsBack()
    {
        _picker.OnCatalogTabButtonClicked(Tops);
        // Gives the picker limits that belong to the model, which the overlay's own filter knows
        // nothing of.
        _picker.AssignedUnavailableFilter(Catalogue.GetSpecificItem(Ava, isSelected: false)!);
        var chosen = new FilterProperty();
        chosen.AssignListParam("BrandIds", new List<int> { 3 });

        _picker.OnApplyFilterOverlay(chosen);

        // The overlay's filter came in with a brand alone. The picker writes its own parameters
        // into that same object, so the checks read the caller's copy.
        var kept = chosen.GetFilterParams();
        Assert.Equal(Tops, kept[FilterProperty.CATEGORY_KEY]);
        Assert.IsType<List<int[]>>(kept[FilterProperty.UNAVAILABLE_ITEMS_KEY]);
        Assert.Equal(FilterProperty.ASSET_FILTER_F2, kept[FilterProperty.ASSET_FILTER]);
        Assert.Equal([Ava], (int[])kept[FilterProperty.ALLOWED_ITEMS_KEY]);
        Assert.False(kept.ContainsKey(FilterProperty.ALLOWED_CATEGORY_KEY));
        // Only the brand counts as a filter of the player's; the category, limits and assets that
        // the picker added do not raise the number.
        Assert.Equal(1, chosen.GetActiveFilters());
    }

    [Fact]
    public void APanelSizeChangedWhileThePickerIsSwitchedOffReachesNoListener()
    {
        _picker.ViewStatus = CatalogViewStatus.InActive;
        var heard = new List<(CatalogViewStatus, CatalogViewStatus)>();
        _picker.OnCatalogViewStatusChanged += (before, now) => heard.Add((before, now));

        _picker.Enabled = false;
        // Nobody hears this change, but it does take effect: the later event names Active, not
        // InActive, as the status before.
        _picker.ViewStatus = CatalogViewStatus.Active;
        _picker.Enabled = true;
        _picker.ViewStatus = CatalogViewStatus.Expanded;

        Assert.Equal([(CatalogViewStatus.Active, CatalogViewStatus.Expanded)], heard);
    }

    [Fact]
    public void TheBriefsHeadlineRunsOnFromTheNameIntoTheShortBriefInLighterType()
    {
        Assert.Equal(
            $"Rooftop Party <font-weight=100><size={Font.Quote.Size}>Dress for the skyline</size></font-weight>",
            CatalogBriefWidget.Headline("Rooftop Party", "Dress for the skyline"));
        // An empty brief must leave the bare name, without an empty pair of size and weight tags
        // behind it.
        Assert.Equal("Rooftop Party", CatalogBriefWidget.Headline("Rooftop Party", ""));
    }

    [Theory]
    [InlineData(true, CatalogViewStatus.Active)]
    [InlineData(false, CatalogViewStatus.Expanded)]
    public void TappingTheRequirementsPillOpensThePanelOnlyWhileTheChipsAreShown(bool shown, CatalogViewStatus status)
    {
        _picker.OnCatalogTabButtonClicked(Tops);
        _picker.ViewStatus = CatalogViewStatus.Expanded;
        _picker.ShowTappableRequirements();
        // The pill gets its requirement in both rows, so it can be tapped either way and only the
        // hidden chips explain why the panel stays Expanded.
        _picker.SetTappableRequirement(new([new(7, 1, "Boots", 1, RequirementType.Standard, TappableRequirementData.States.Idle, false)],
            achievedRequirements: 0));
        if (!shown)
        {
            _picker.HideTappableRequirements();
        }

        Step();
        this.Tap(_picker.Node.GetInChildren<RequirementsButton>()!);

        Assert.Equal(status, _picker.ViewStatus);
    }

    [Fact]
    public void AResetReturnsToTheBriefWithoutTheFilterPane()
    {
        _picker.OnCatalogTabButtonClicked(Tops);
        // Checked before the reset, or the assertion after it would also hold for a pane that had
        // never opened.
        Assert.True(FilterPane.Active);

        _picker.ResetCatalogPicker();

        Assert.False(FilterPane.Active);
        Assert.False(_picker.IsInWearingTab());
        // The search has to include inactive nodes, since the node sought is expected to be
        // switched off and First throws when it finds nothing.
        Assert.False(_picker.Node.Descendants(includeInactive: true).First(node => node.Name == "CatalogItems").Active);
    }

    [Fact]
    public void BeforeTheChipsAreShownOrHiddenACategoryListsUnderTheHeadersOwnPadding()
    {
        _picker.OnCatalogTabButtonClicked(Tops);

        // Neither ShowTappableRequirements nor HideTappableRequirements has run yet, so the
        // padding must come from the header itself and not from an adjustment that those calls
        // make.
        Grid.SetDataWithCategoryHeader(CatalogListing.Of([]), "Tops", filtersAmount: 0);

        Assert.Equal(100, Grid.Node.GetInChildren<Recycler>()!.Padding.Top);
    }

    [Fact]
    public void TheClearButtonOfAnEmptyListGoesAsSoonAsItIsTapped()
    {
        _picker.OnCatalogTabButtonClicked(Tops);
        // An empty list with one filter set brings up the message for a single filter, and the
        // clear button sits inside that cell, which is named after its text key.
        Grid.SetDataWithCategoryHeader(CatalogListing.Of([]), "Tops", filtersAmount: 1);
        Step();
        var empty = Grid.Node.Find(LocalizedTexts.CATALOG_CONTAINER_ONE_FILTER)!;
        var clear = empty.Find("ClearEmptyFilters")!;
        Assert.True(clear.Active);

        this.Tap(clear);
        Step();

        // The test hands the grid no new data after the tap, so the button has to go by itself
        // within a step.
        Assert.False(clear.Active);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void InALentChallengeTheWearingTabShowsItsCardOnlyWhileAWornItemWaitsForItsKit(int locked, bool showsCard)
    {
        ChallengeManager.Shared.EnterChallenge(LentChallenge);
        _picker.OnCatalogTabButtonClicked(CatalogPickerState.WEARING_CATEGORY_ID);
        // The price is 30 dollars in both rows, so in a lent challenge an unpaid sum alone does
        // not bring the card; the count of locked items decides.
        Grid.UpdateUnpurchasedPrice(dollars: 30, gems: 0, styleCredits: 0, lockedAmount: locked);

        Grid.SetDataWithWearingHeader(CatalogListing.Of([]), filtersAmount: 0);
        Step();

        var cells = Grid.Node.GetInChildren<Recycler>()!.ActiveCells.Select(cell => cell.Node.Name).ToList();
        Assert.Equal(showsCard, cells.Contains("Wearing Tab Header"));
        Assert.Equal(!showsCard, cells.Contains(LocalizedTexts.CATALOG_CONTAINER_WEARING_TAB));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(25, true)]
    public void AWearingHeaderGivenWithNothingToPayTurnsIntoTheOnSetLine(int dollars, bool showsCard)
    {
        _picker.OnCatalogTabButtonClicked(CatalogPickerState.WEARING_CATEGORY_ID);
        Grid.UpdateUnpurchasedPrice(dollars, gems: 0, styleCredits: 0, lockedAmount: 0);

        // The caller asks for the wearing header outright, and the grid still replaces it with the
        // on-set line when nothing is to be paid. With 25 dollars outstanding the card stays.
        Grid.SetData(CatalogListing.Of([]), filtersAmount: 0, new CatalogContainer.WearingTabHeaderTileData());
        Step();

        var cells = Grid.Node.GetInChildren<Recycler>()!.ActiveCells.Select(cell => cell.Node.Name).ToList();
        Assert.Equal(showsCard, cells.Contains("Wearing Tab Header"));
        Assert.Equal(!showsCard, cells.Contains(LocalizedTexts.CATALOG_CONTAINER_WEARING_TAB));
    }

    [Fact]
    public void TheWearingTabsTopPaddingFollowsItsHeaderAsTheHeaderTurnsInPlace()
    {
        _picker.OnCatalogTabButtonClicked(CatalogPickerState.WEARING_CATEGORY_ID);
        var recycler = Grid.Node.GetInChildren<Recycler>()!;
        // The line needs more room above it than the card, by one Space.M.
        var (card, line) = (CatalogContainer.NO_FILTER_PANE_PADDING_TOP, CatalogContainer.NO_FILTER_PANE_PADDING_TOP + (int)Space.M);
        Grid.UpdateUnpurchasedPrice(dollars: 0, gems: 0, styleCredits: 0, lockedAmount: 0);
        Grid.SetDataWithWearingHeader(CatalogListing.Of([]), filtersAmount: 0);
        Assert.Equal(line, recycler.Padding.Top);

        Grid.UpdateUnpurchasedPrice(dollars: 25, gems: 0, styleCredits: 0, lockedAmount: 0);
        // The new price reaches the header only through this refresh. The list is not set again,
        // so the padding must follow the cell as it turns, in both directions.
        Grid.RefreshWearingTabHeaderCell();
        Assert.Equal(card, recycler.Padding.Top);

        Grid.UpdateUnpurchasedPrice(dollars: 0, gems: 0, styleCredits: 0, lockedAmount: 0);
        Grid.RefreshWearingTabHeaderCell();
        Assert.Equal(line, recycler.Padding.Top);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void AListShownAgainToANewPlayerEndsInOneClosingTileAndLosesItOnceTheTutorialsMandatoryPartIsDone(bool done, int count)
    {
        // The single node waits for an event that this test does not raise, so the mandatory part
        // stays unfinished until the test marks it done.
        TutorialManager.SetTutorialJson("""
            {"checkPointNodes": [0],
             "nodesContainer": [{"node": {"$type": "GiftNode, Kelvo", "listentoGameEvents": true, "listenToEvent": "Gift/Later"}}]}
            """);
        Stage.Add(new TutorialManager().Node);
        Step(3);
        _picker.OnCatalogTabButtonClicked(Tops);
        var clothes = CatalogListing.Of([Item(Shirt), Item(Coat)]);
        Grid.SetDataWithCategoryHeader(clothes, "Tops", filtersAmount: 0);
        // The closing tile is added to the caller's own listing, which is why showing the same
        // listing again could add a second one.
        Assert.True(clothes[^1].isExtraTile);
        if (done)
        {
            TutorialManager.Instance.nodeParser.SetMandatoryPartDone();
        }

        Grid.SetDataWithCategoryHeader(clothes, "Tops", filtersAmount: 0);

        // Two clothes and one tile make 3 when the tutorial is still running; once its mandatory
        // part is done the old tile is taken out again and 2 remain.
        Assert.Equal(count, clothes.Count);
        Assert.Equal(!done, clothes[^1].isExtraTile);
        Assert.Equal([Shirt, Coat], clothes.Where(item => !item.isExtraTile).Select(item => (short)item.Id));
    }
}
