/*
 * Unfolds, folds, clears and re-targets single filter tabs, and reads PreferredSize.Y to see how
 * far each has got. Opening and closing go through the model, and the view follows as frames run,
 * so model calls alternate with Run or Step. A folded tab is FilterStyling.RowHeight high and an
 * unfolded one GetTargetContainerHeight. Tabs sit in a "Sheet" box, which some tests switch off to
 * take the tab out of the scene.
 */
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

/// <summary>The sections of the filter overlay, which unfold into their options.</summary>
public sealed class FilterTabTests : ClientTest
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so these options start
    /// switched off every time.
    /// </summary>
    private readonly List<FilterOptionViewModel> _options =
        [new("Silk", 1, FilterAttributeTypes.Patterns), new("Wool", 2, FilterAttributeTypes.Patterns)];

    [Fact]
    public void ASwatchTabResizesInNoMoreThanItsLongestTime()
    {
        var model = new FilterImageTabViewModel("Colors", FilterAttributeTypes.Colors, []);
        // The 0.1 seconds act as the upper limit of the move here: it is under way at 0.05 and
        // done by 0.12, although _expandTimeToScale is 1.
        var tab = new FilterImageTab(model) { _animationTimeMinimum = 0.1f, _expandTimeToScale = 1 };
        Stage.Add(Box("Sheet", tab.Node));
        Step();
        var closed = tab.Node.PreferredSize.Y;

        model.Open();
        Run(0.05);
        // The margins of 0.01 exclude both ends, so a tab that has not started or has jumped to
        // its full height fails.
        Assert.InRange(tab.Node.PreferredSize.Y, closed + 0.01f, tab.GetTargetContainerHeight() - 0.01f);
        Run(0.07);
        Assert.Equal(tab.GetTargetContainerHeight(), tab.Node.PreferredSize.Y, 0.01f);
    }

    [Fact]
    public void ASwatchTabFoldedAtOnceWhileOpeningStaysFoldedAsTheOverlayCloses()
    {
        var model = new FilterImageTabViewModel("Colors", FilterAttributeTypes.Colors, []);
        var tab = new FilterImageTab(model) { _animationTimeMinimum = 1, _expandTimeToScale = 1 };
        var sheet = Stage.Add(Box("Sheet", tab.Node));
        Step();

        model.Open();
        Run(0.1);
        // The opening move has run for only a tenth of its second. Folding must also end that
        // move, or it would go on changing the height after the tab was folded.
        tab.SetCollapsed();
        sheet.Active = false;
        Step();

        Assert.Equal(FilterStyling.RowHeight, tab.Node.PreferredSize.Y, 0.01f);
    }

    [Fact]
    public void ATextTabClosedWhileOpeningFoldsFromWhereItGotTo()
    {
        var model = new FilterCategoryTabViewModel("Patterns", FilterAttributeTypes.Patterns, _options);
        var tab = new FilterCategoryTab(model);
        Stage.Add(Box("Sheet", tab.Node));
        Step();

        model.Open();
        Run(0.1);
        var halfWay = tab.Node.PreferredSize.Y;
        Assert.InRange(halfWay, FilterStyling.RowHeight + 0.01f, tab.GetTargetContainerHeight() - 0.01f);
        model.Close();
        // A single frame is enough to tell: a fold that began from the full height would still be
        // above halfWay after it.
        Step();

        Assert.InRange(tab.Node.PreferredSize.Y, FilterStyling.RowHeight, halfWay);
    }

    [Fact]
    public void ClosingATabOutOfTheSceneChangesOnlyItsState()
    {
        var model = new FilterCategoryTabViewModel("Patterns", FilterAttributeTypes.Patterns, _options);
        var tab = new FilterCategoryTab(model);
        var sheet = Stage.Add(Box("Sheet", tab.Node));
        model.Open();
        Run(0.5);
        var open = tab.Node.PreferredSize.Y;

        // The sheet is switched off before the close, so the tab has no frames in which to fold.
        // The state changes all the same, and the height stays as it was.
        sheet.Active = false;
        model.Close();
        Run(0.5);

        Assert.Equal(FilterSectionViewModel.States.Closed, model.state);
        Assert.Equal(open, tab.Node.PreferredSize.Y);
    }

    [Fact]
    public void AFoldedTabLeavesItsOptionsShownUnderItsEdge()
    {
        var model = new FilterCategoryTabViewModel("Patterns", FilterAttributeTypes.Patterns, _options);
        var tab = new FilterCategoryTab(model);
        Stage.Add(Box("Sheet", tab.Node));
        model.Open();
        Run(0.5);

        model.Close();
        Run(0.5);

        Assert.Equal(FilterStyling.RowHeight, tab.Node.PreferredSize.Y);
        // The options are hidden by the height of the tab alone. Their node stays active, so a
        // test or caller cannot take its active flag as a sign that the tab is open.
        Assert.True(tab.Node.Descendants(includeInactive: true).First(node => node.Name == "Options").Active);
    }

    [Fact]
    public void ClearingATabResetsItsOptionsWithoutHandingAnythingOver()
    {
        var model = new FilterCategoryTabViewModel("Patterns", FilterAttributeTypes.Patterns, _options);
        var tab = new FilterCategoryTab(model);
        Stage.Add(Box("Sheet", tab.Node));
        List<List<int>> handedOver = [];
        // The ids are copied, so later changes to the tab's own list cannot alter what was
        // recorded.
        model.ApplyFilters += (_, ids) => handedOver.Add([.. ids]);
        var silk = tab.Node.Descendants(includeInactive: true).First(node => node.Name == "Silk").Get<FilterOption>()!;
        var wool = tab.Node.Descendants(includeInactive: true).First(node => node.Name == "Wool").Get<FilterOption>()!;

        // Clearing between the two toggles must add no entry of its own. The second entry is [2]
        // and not [1, 2], which shows that the clear also removed silk from the active ids.
        silk.ToggleOption();
        tab.ClearFilters();
        wool.ToggleOption();

        Assert.Equal([[1], [2]], handedOver);
        // Only silk is checked, because wool was switched on after the clear.
        Assert.All(_options.Take(1), option => Assert.False(option.IsActive));
    }

    [Fact]
    public void ATabGivenAnotherModelShowsItsOptionsAndFollowsOnlyIt()
    {
        var first = new FilterCategoryTabViewModel("Patterns", FilterAttributeTypes.Patterns, _options);
        var second = new FilterCategoryTabViewModel(
            "Materials", FilterAttributeTypes.Materials, [new("Lace", 7, FilterAttributeTypes.Materials)]);
        var tab = new FilterCategoryTab(first);
        Stage.Add(Box("Sheet", tab.Node));

        List<FilterAttributeTypes> applied = [];
        // This is set before the model is exchanged, so it also shows that the handler outlives
        // SetData.
        tab.FilterApplied = (type, _) => applied.Add(type);
        tab.SetData(second);
        Step();
        var names = tab.Node.Descendants(includeInactive: true).Where(node => node.Get<FilterOption>() is not null)
            .Select(node => node.Name);
        Assert.Equal(["Lace"], names);
        Assert.Contains(tab.Node.Descendants(includeInactive: true), node => node.Get<Label>()?.Text == "Materials");

        tab.Node.Descendants(includeInactive: true).First(node => node.Name == "Lace").Get<FilterOption>()!.ToggleOption();
        Assert.Equal([7], second.activeFilterIds);
        Assert.Empty(first.activeFilterIds);
        // The first model changes after the tab has left it. The list still holds only the one
        // Materials entry, so the tab no longer listens to it.
        first.AddFilter(1);
        Assert.Equal([FilterAttributeTypes.Materials], applied);

        // Opening the model that was left must not unfold the tab, while opening the current one
        // must.
        first.Open();
        Run(0.5);
        Assert.Equal(FilterStyling.RowHeight, tab.Node.PreferredSize.Y);
        second.Open();
        Run(0.5);
        Assert.True(tab.Node.PreferredSize.Y > FilterStyling.RowHeight);
    }

    [Fact]
    public void AnOptionComingBackIntoSightShowsTheStateItsModelHasNow()
    {
        var silk = _options[0];
        var view = new FilterOption();
        var sheet = Stage.Add(Box("Sheet", view.Node));
        view.SetData(silk);
        silk.ToggleOn();
        Step();

        sheet.Active = false;
        // The reset happens while the view is out of sight, so the view has to read its model
        // again when it comes back. Otherwise the title would keep the colour of a chosen option.
        silk.Reset();
        sheet.Active = true;
        Step();

        var title = view.Node.Descendants(includeInactive: true).Select(node => node.Get<Label>()).First(label => label?.Text == "Silk")!;
        Assert.Equal(view.titleColorDark, title.Color);
    }
}
