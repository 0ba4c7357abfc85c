/*
 * Checks when the filter overlay hands its settings over, what it reports to analytics and when
 * its clear button and count show. The constructor gives the overlay one section of three style
 * options, records each ApplyFilter in _handedOver and opens the overlay. Tests then change an
 * option or the model and move time on with Run. A change is handed over half a second after the
 * last one, unless closing the overlay or clearing it while closed brings that forward.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.ui;

public sealed class FilterOverlayTests : ClientTest
{
    /// <summary>
    /// The key under which the settings hold the chosen style ids. Without an entry for it, a
    /// hand-over is recorded as null.
    /// </summary>
    private const string Styles = "StyleIds";

    /// <summary>
    /// The overlay's model holds these same option objects, so toggling one here changes the
    /// section directly, without a tap.
    /// </summary>
    private readonly List<FilterOptionViewModel> _options =
        [
            new("Boho", 1, FilterAttributeTypes.Styles),
            new("Chic", 2, FilterAttributeTypes.Styles),
            new("Grunge", 3, FilterAttributeTypes.Styles),
        ];

    /// <summary>
    /// One entry for each hand-over, in order. Null means that the settings held no style ids at
    /// all, which differs from an empty list.
    /// </summary>
    private readonly List<List<int>?> _handedOver = [];
    private readonly FilterOverlay _overlay;
    private readonly FilterOverlayViewModel _model;

    public FilterOverlayTests()
    {
        _overlay = Stage.Add(new FilterOverlay());
        _model = new FilterOverlayViewModel([new FilterCategoryTabViewModel("Styles", FilterAttributeTypes.Styles, _options)]);
        _overlay.SetData(_model);
        // The settings hold the section's own list, which changes later, so what was handed over is copied.
        _overlay.ApplyFilter += property =>
            _handedOver.Add(property.TryGetCurrentParam(Styles, out var ids) ? ((List<int>)ids!).ToList() : null);
        // ApplyFilter is subscribed to before this call, so anything handed over by the opening
        // itself would show up in the tests that expect an empty list.
        _overlay.Open();
        Run(0.5);
    }

    [Fact]
    public void ChangesMadeInQuickSuccessionAreHandedOverOnceHalfASecondAfterTheLast()
    {
        // The toggles fall at 0, 0.2 and 0.4 seconds. At 0.85 the first two are more than half a
        // second old but the third is not, so nothing has been handed over. At 0.95 the third has
        // settled and all three ids come in one list.
        _options[0].ToggleOn();
        Run(0.2);
        _options[1].ToggleOn();
        Run(0.2);
        _options[2].ToggleOn();
        Run(0.45);
        Assert.Empty(_handedOver);

        Run(0.1);
        Assert.Equal([new List<int> { 1, 2, 3 }], _handedOver);
    }

    [Fact]
    public void ClosingBeforeTheChangeHasSettledHandsItOverAtOnce()
    {
        _options[1].ToggleOn();
        Run(0.1);
        _overlay.Close();

        Assert.Equal([new List<int> { 2 }], _handedOver);
        // This runs past the moment when the delayed hand-over would have come, to show that
        // closing replaced it rather than adding a second one.
        Run(1);
        Assert.Single(_handedOver);
    }

    [Fact]
    public void ATapOnTheDimmedScreenAboveTheSheetLeavesItOpen()
    {
        _options[0].ToggleOn();
        // The point is 40 units below the top of the display, in the middle, where the sheet does
        // not reach.
        this.Tap(new Vector2(Display.Width / 2, Display.Height - 40));
        Run(1);

        Assert.True(_overlay.Node.ActiveInTree);
        Assert.Equal([new List<int> { 1 }], _handedOver);
    }

    [Fact]
    public void ClearingWhileTheOverlayIsClosedHandsTheEmptySettingsOverAtOnce()
    {
        _options[0].ToggleOn();
        // The change settles here, so the first entry is made before the overlay closes and
        // closing adds none.
        Run(0.6);
        _overlay.Close();
        Run(1);
        Assert.False(_overlay.Node.ActiveInTree);

        _overlay.ClearFilters(isCallingInternally: false);

        // There is no Run between the clear and this check, so the second entry must come within
        // the call. It is null because no style id is left.
        Assert.Equal([new List<int> { 1 }, null], _handedOver);
        Assert.Equal(FilterOptionViewModel.States.InActive, _options[0].State);
    }

    [Fact]
    public void AChangeMadeWhileTheOverlayIsClosedIsKeptButHandedOverToNobody()
    {
        _overlay.Close();
        Run(1);

        // The callback is asked for here, so it is the closed overlay that keeps the change from
        // being handed over. Opening it again does not deliver it late.
        _model.UpdateOwnFilter(FilterOwnedStatus.OWNED, preventCallback: false);
        Run(1);
        _overlay.Open();
        Run(1);

        Assert.Empty(_handedOver);
        Assert.Equal(FilterOwnedStatus.OWNED, _model.CurrentOwnStatus);
    }

    [Fact]
    public void ASectionGivenAnotherModelHandsItsChangesToTheOverlay()
    {
        var section = _overlay.Node.Descendants(includeInactive: true).Select(node => node.Get<FilterCategoryTab>())
            .OfType<FilterCategoryTab>().Single();
        var lace = new FilterOptionViewModel("Lace", 7, FilterAttributeTypes.Styles);
        // Only the section gets the new model and the overlay is not told. Id 7 arriving in the
        // hand-over shows that the section still passes its changes on.
        section.SetData(new FilterCategoryTabViewModel("Styles", FilterAttributeTypes.Styles, [lace]));

        lace.ToggleOn();
        Run(0.6);

        Assert.Equal([new List<int> { 7 }], _handedOver);
    }

    [Fact]
    public void ATabOfAKindWithoutASectionLeavesTheSectionsAfterItWorking()
    {
        var styles = new FilterCategoryTabViewModel("Styles", FilterAttributeTypes.Styles, _options);
        _overlay.SetData(new FilterOverlayViewModel([new UnknownTab(), styles]));
        // The query is lazy and is walked only in Assert.Single, after the toggle. One result
        // means that the unknown tab made no section and that the section from the constructor's
        // model is gone.
        var sections = _overlay.Node.Descendants(includeInactive: true).Select(node => node.Get<FilterSection>())
            .OfType<FilterSection>();

        _options[2].ToggleOn();
        Run(0.6);

        Assert.Single(sections);
        Assert.Equal([new List<int> { 3 }], _handedOver);
    }

    [Fact]
    public void ChoosingTheOwnershipThatTheSettingsHoldAlreadyReportsOnlyThatItIsApplied()
    {
        List<string> reported = [];
        AnalyticsSignals.Filters.FilterTapped.AddListener(data => reported.Add($"{data.BackendData["filter_subcategory"]} {data.action}"));
        var model = new FilterOverlayViewModel([]);
        _overlay.SetData(model);
        // The model is already at UNOWNED before a button is pressed, so pressing the second
        // button reports an applied filter with no removal before it. The first button then makes
        // a real change, which gives one removal and one application.
        model.UpdateOwnFilter(FilterOwnedStatus.UNOWNED, preventCallback: true);
        var toggle = _overlay.Node.Descendants(includeInactive: true).Select(node => node.Get<FilterToggleOption>())
            .OfType<FilterToggleOption>().Single();

        toggle.ToggleSecondButton(preventCallback: false);
        toggle.ToggleFirstButton(preventCallback: false);

        Assert.Equal(["unowned applied", "unowned removed", "owned applied"], reported);
    }

    /// <summary>
    /// Three taps give three statuses but four reports, because going straight from owned to
    /// unowned is one new status but both a removal and an application.
    /// </summary>
    [Fact]
    public void OwnedThenUnownedThenUnownedAgainReportsEachChangeAndEndsWithNoOwnershipFilter()
    {
        List<string> reported = [];
        AnalyticsSignals.Filters.FilterTapped.AddListener(data => reported.Add($"{data.BackendData["filter_subcategory"]} {data.action}"));
        List<FilterOwnedStatus> toggled = [];
        _overlay.ToggleOwn += toggled.Add;
        var (owned, unowned) = (_overlay.Node.Find("FilterOwned")!, _overlay.Node.Find("FilterUnowned")!);

        this.Tap(owned);
        this.Tap(unowned);
        this.Tap(unowned);

        Assert.Equal(["owned applied", "owned removed", "unowned applied", "unowned removed"], reported);
        Assert.Equal([FilterOwnedStatus.OWNED, FilterOwnedStatus.UNOWNED, FilterOwnedStatus.NONE], toggled);
    }

    [Fact]
    public void AfterAClearTheClearButtonStaysHiddenUntilASettledChangeLeavesAFilterOn()
    {
        var clear = _overlay.Node.Find("ClearFilters")!;
        _options[0].ToggleOn();
        Run(0.6);
        Assert.True(clear.Active);

        _overlay.ClearButtonPressed();
        // The wait outlasts the settling delay, so a button brought back by a late hand-over would
        // be caught.
        Run(0.6);
        Assert.False(clear.Active);

        _options[1].ToggleOn();
        // The option is on by now but has not settled, so the button is still hidden. The next 0.3
        // seconds take it past the half second.
        Run(0.3);
        Assert.False(clear.Active);
        Run(0.3);
        Assert.True(clear.Active);
    }

    [Theory]
    [InlineData(true, "filter menu")]
    [InlineData(false, "cat picker")]
    public void AClearIsReportedWhereItWasMade(bool inOverlay, string location)
    {
        List<string> reported = [];
        AnalyticsSignals.Filters.FilterClearTapped.AddListener(data => reported.Add(data.location));

        _overlay.ClearFilters(isCallingInternally: inOverlay);

        Assert.Equal([location], reported);
    }

    /// <summary>
    /// 99 is the last number shown as it is, and 100 is the first to be cut to "99+".
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(99, "99")]
    [InlineData(100, "99+")]
    public void TheFilterCountShowsEveryNumberUpToNinetyNine(int active, string shown)
    {
        var pane = Stage.Add(new FilterPane(com.kelvo.ui.theme.Ui.Box("Chips")));

        pane.ShowActiveFilters(active);

        var badge = pane.Node.Find("FilterCount")!;
        Assert.Equal((true, shown), (badge.Active, badge.Descendants().Select(node => node.Get<Label>()).OfType<Label>().Single().Text));
    }

    /// <summary>
    /// A kind of tab for which the overlay has no section.
    /// </summary>
    private sealed class UnknownTab : FilterTabViewModel;
}
