/*
 * Checks the brand screen of the catalog filter together with the selector line that sums up its
 * choice. The constructor gives the same option objects to the screen's model and to the selector,
 * so a tap on a chip changes what both of them see. Tests tap chips by name, jump by letter or
 * replace the model, then compare the lists of ids handed over, the summary text or the scroll
 * offset. Several use lists long enough to scroll, because rows are reused and a chip exists only
 * for brands near the view.
 */
using com.kelvo.gamedata;
using com.kelvo.localization;
using com.kelvo.ui.catalogpicker;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

/// <summary>The screen of brands behind the filter overlay's brand line.</summary>
public sealed class BrandFilterTests : ClientTest
{
    /// <summary>
    /// Select passes the position as Brand's second argument, so Alto, Brio and Cora get the ids 1,
    /// 2 and 3.
    /// </summary>
    private readonly List<FilterOptionViewModel> _options = [.. new[] { "Alto", "Brio", "Cora" }.Select(Brand)];

    private readonly FilterBrandsViewModel _model;
    private readonly FilterSelector _selector;
    private readonly FilterBrands _brands = new();
    private readonly List<List<int>> _handedOver = [];

    public BrandFilterTests()
    {
        _model = new FilterBrandsViewModel("Brands", _options);
        // The ids are copied on arrival, so each entry keeps the choice as it was at that moment
        // even if the model goes on changing its list.
        _model.ApplyFilters += (_, ids) => _handedOver.Add([.. ids]);
        _selector = new FilterSelector(new FilterSelectorViewModel("Brands", FilterAttributeTypes.Brands, _options));
        Stage.Add(Box("Sheet", _selector.Node, _brands.Node).Overlay());
        _brands.SetData(_model, _selector);
        Step(2);
    }

    /// <summary>
    /// Takes the last label under the selector, so it relies on the summary coming after the title
    /// there.
    /// </summary>
    private string Summary => _selector.Node.Descendants().Select(node => node.Get<Label>()).OfType<Label>().Last().Text;

    [Fact]
    public void TheBrandLineSumsUpHowManyBrandsWereChosen()
    {
        Assert.Equal(LocalizedTexts.FILTER_BRANDS_SELECTION.ToString(), Summary);

        Tap("Alto");
        _brands.OnBackButtonClicked();
        Assert.Equal(LocalizedTexts.FILTER_BRAND_SELECTED.ToString(), Summary);
        Assert.False(_brands.Node.Active);

        // Going back has switched the screen off, so it is shown again and given a frame before
        // the next taps.
        _brands.Show();
        Step();
        Tap("Brio");
        Tap("Cora");
        _brands.OnBackButtonClicked();
        // Alto is still chosen from the first visit, which makes three with Brio and Cora.
        Assert.Equal(LocalizedTexts.FILTER_BRANDS_SELECTED.ToString("3"), Summary);

        _brands.ClearFilters();
        Assert.Equal(LocalizedTexts.FILTER_BRANDS_SELECTION.ToString(), Summary);
        Assert.All(_options, option => Assert.False(option.IsActive));
    }

    [Fact]
    public void TappingABrandTwiceHandsItOverAndThenTakesItBack()
    {
        Tap("Brio");
        Tap("Brio");

        // The second tap hands over the whole remaining choice, an empty list, and not the id of
        // the brand that was removed.
        Assert.Equal([[2], []], _handedOver);
    }

    [Fact]
    public void TheScreenPassesOnTheChoiceOfItsCurrentModelOnly()
    {
        var passedOn = new List<List<int>>();
        _brands.FilterApplied += (_, ids) => passedOn.Add([.. ids]);
        Tap("Alto");

        _brands.SetData(new FilterBrandsViewModel("Brands", [Brand("Duna", 3)]), _selector);
        Step(2);
        // The replaced model still raises its own event here. If the screen were still listening,
        // a list from it would stand between [1] and Duna's [4], whose id is its index 3 plus one.
        _model.AddFilter(2);
        Tap("Duna");

        Assert.Equal([[1], [4]], passedOn);
    }

    [Fact]
    public void AMissingModelOrSelectorIsLogged()
    {
        var brands = Stage.Add(new Node("Other")).Add(new FilterBrands());

        brands.SetData(null, null);

        // Both messages are expected, selector first, so one missing argument does not hide the
        // other.
        Assert.Equal(["[Photoshoot_Gameplay] FilterSelector is null", "[Photoshoot_Gameplay] FilterBrandsViewModel is null"], Breadcrumbs);
    }

    /// <summary>
    /// The alphabet used has no X, which makes 25 brands in rows 0 to 24. A lower-case 'e' finds
    /// row 4, while 'X' matches no brand and falls back to row 0.
    /// </summary>
    [Theory]
    [InlineData('e', 4)]
    [InlineData('X', 0)]
    public void ALetterJumpsToTheFirstRowWithABrandOfThatInitialOrElseToTheFirstRow(char letter, int row)
    {
        // Titles this long take a row each, so the list is long enough to scroll.
        var brands = "ABCDEFGHIJKLMNOPQRSTUVWYZ".Select((initial, index) => Brand($"{initial}ntwerp Atelier de Couture", index));
        _brands.SetData(new FilterBrandsViewModel("Brands", [.. brands]), _selector);
        Step(2);
        var list = _brands.Node.GetInChildren<Recycler>()!;
        Assert.True(list.OffsetOf(24) > list.ViewLength, "The list does not scroll");

        // Scrolls away first; otherwise the expected row 0 for 'X' would also be met by a list
        // that never moved.
        _brands.OnLetterClicked('M');
        _brands.OnLetterClicked(letter);
        Step();

        Assert.Equal(list.OffsetOf(row), list.Offset);
    }

    [Fact]
    public void ABrandOnARowThatCameBackFromThePoolCountsOneTapOnce()
    {
        var brands = "ABCDEFGHIJKLMNOPQRSTUVWYZ".Select((initial, index) => Brand($"{initial}ntwerp Atelier de Couture", index));
        _brands.SetData(new FilterBrandsViewModel("Brands", [.. brands]), _selector);
        _brands.FilterApplied += (_, ids) => _handedOver.Add([.. ids]);
        Step(2);
        // Jumping to the far end and back makes the row of the first brand go through the pool and
        // be bound again. A handler kept from its first binding would add a second entry for the
        // single tap.
        _brands.OnLetterClicked('Z');
        Step(2);
        _brands.OnLetterClicked('A');
        Step(2);

        Tap("Antwerp Atelier de Couture");

        Assert.Equal([[1]], _handedOver);
    }

    [Fact]
    public void AChipThatARowNoLongerShowsReportsNoTap()
    {
        var row = new BrandRow();
        Stage.Add(row.Node);
        var reported = new List<string>();
        row.OnItemClicked += chip => reported.Add(chip.Node.Name);
        row.SetData(_options);
        // The row shrinks from three chips to one. Toggling Cora's option directly must then
        // report nothing, although its chip was bound a moment ago.
        row.SetData([_options[0]]);

        _options[2].Toggle();
        _options[0].Toggle();

        Assert.Equal(["Alto"], reported);
    }

    [Fact]
    public void AClearSwitchesOffAlsoTheBrandsOfRowsOutOfSight()
    {
        const string Last = "Zntwerp Atelier de Couture";
        // ToList fixes the objects; a lazy query would build new ones on each pass, and brands[^1]
        // would not be the option the screen shows.
        var brands = "ABCDEFGHIJKLMNOPQRSTUVWYZ".Select((initial, index) => Brand($"{initial}ntwerp Atelier de Couture", index)).ToList();
        _brands.SetData(new FilterBrandsViewModel("Brands", brands), _selector);
        Step(2);
        _brands.OnLetterClicked('Z');
        Step(2);
        Tap(Last);
        _brands.OnLetterClicked('A');
        Step(2);
        // Makes sure that the chosen brand has no chip at this point, so the clear has to reach
        // its option through the model.
        Assert.DoesNotContain(_brands.Node.Descendants(), node => node.Name == Last);

        _brands.ClearFilters();
        _brands.OnLetterClicked('Z');
        Step(2);

        var chip = _brands.Node.Descendants().First(node => node.Name == Last).Get<FilterOption>()!;
        // Looks at the chip bound after scrolling back and at the option behind it, since either
        // could keep the old state alone.
        Assert.Equal((FilterOptionViewModel.States.InActive, false), (chip.state, brands[^1].IsActive));
    }

    [Fact]
    public void ABrandWiderThanTheScreenTakesARowOfItsOwn()
    {
        var wide = string.Concat(Enumerable.Repeat("Maison ", 12));
        var brands = new[] { wide, "Alto", "Brio", wide }.Select(Brand);
        _brands.SetData(new FilterBrandsViewModel("Brands", [.. brands]), _selector);
        Step(2);

        // Only active chips are counted. The two short titles share the middle row, while each
        // long one, 84 characters, fills its own.
        var rows = _brands.Node.GetInChildren<Recycler>()!.ActiveCells
            .Select(row => row.Node.Children.Count(chip => chip.Active));
        Assert.Equal([1, 2, 1], rows);
    }

    private static FilterOptionViewModel Brand(string title, int index) => new(title, index + 1, FilterAttributeTypes.Brands);

    /// <summary>
    /// First throws when no row currently holds the brand, so one further down has to be scrolled
    /// to before it is tapped.
    /// </summary>
    private void Tap(string brand)
    {
        _brands.Node.Descendants().First(node => node.Name == brand).Get<FilterOption>()!.ToggleOption();
        Step();
    }
}
