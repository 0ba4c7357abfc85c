/*
 * Tests the picker that lets a player choose a variation of an item, take it off or dismiss the
 * list. The constructor stages one picker with Slim chosen and records each reported id in a list.
 * Tests then call Show, let time run so the picker can open, tap a row or the action button, and
 * let time run again so it can close. Several of them call SetVariations while the picker is open,
 * to separate the choice at opening from the current one.
 */
using com.kelvo.gamedata;
using com.kelvo.localization;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.ui;

public sealed class VariationPickerTests : ClientTest
{
    private const int Slim = 5;
    private const int Curvy = 7;

    private readonly List<int> _chosen = [];
    private readonly CatalogVariationPicker _picker;

    public VariationPickerTests()
    {
        _picker = Stage.Add(new CatalogVariationPicker());
        _picker.Node.Sized(120, CatalogItemView.Height);
        _picker.OnSelectVariation = variation => _chosen.Add(variation.Id);
        _picker.SetVariations(Variations, Slim);
    }

    /// <summary>
    /// Builds a new list at each read, so a repaint passes fresh objects with the same ids, as
    /// opposed to the ones the picker already holds.
    /// </summary>
    private static List<CatalogViewVariation> Variations => [new(Slim, "Slim", IsDefault: true), new(Curvy, "Curvy", IsDefault: false)];

    private static Label Label(Node row) => row.Descendants().Select(node => node.Get<Label>()).OfType<Label>().Single();

    private Node Row(string name) =>
        _picker.Node.Descendants().First(node => node.Name == "Variation" && node.Descendants().Any(it => it.Get<Label>()?.Text == name));

    [Fact]
    public void OnlyTheChosenRowStandsInBold()
    {
        _picker.Show(CategoryType.Garment);
        Run(0.6);

        Assert.Equal(FontWeight.Bold, Label(Row("Slim")).Style.Weight);
        Assert.Equal(FontWeight.Regular, Label(Row("Curvy")).Style.Weight);
    }

    [Fact]
    public void TappingTheVariationChosenWhenThePickerOpenedOnlyClosesIt()
    {
        _picker.Show(CategoryType.Garment);
        Run(0.6);
        this.Tap(Row("Slim"));
        Run(1.1);

        // Slim was the choice when the picker opened, so tapping it changes nothing and is not
        // reported.
        Assert.Empty(_chosen);
        Assert.False(_picker.Node.Active);
    }

    [Fact]
    public void AChoiceThatArrivedWhileThePickerWasOpenIsStillReportedWhenTapped()
    {
        _picker.Show(CategoryType.Model);
        Run(0.6);

        // The tile repaints with the variation that the dressing scene has just put on.
        _picker.SetVariations(Variations, Curvy);
        this.Tap(Row("Curvy"));
        Run(1.1);

        Assert.Equal([Curvy], _chosen);
    }

    /// <summary>
    /// The label needs both a garment and a chosen variation. An id of 0 matches neither variation
    /// and stands for no choice, and a model gets no label even with Curvy chosen.
    /// </summary>
    [Theory]
    [InlineData(CategoryType.Garment, Curvy, true)]
    [InlineData(CategoryType.Garment, 0, false)]
    [InlineData(CategoryType.Model, Curvy, false)]
    public void TheActionButtonIsLabelledOnlyWhenItTakesAVariationOff(CategoryType type, int chosen, bool labelled)
    {
        _picker.SetVariations(Variations, chosen);
        _picker.Show(type);
        Run(0.6);

        var label = _picker.Node.Descendants().First(node => node.Name == "VariationAction").Descendants().Select(node => node.Get<Label>())
            .OfType<Label>().Single();
        Assert.Equal(labelled ? LocalizedTexts.CATALOG_VARIATION_PICKER_REMOVE.ToString() : "", label.Text);
        Assert.Equal(labelled, label.Node.Active);
    }

    [Fact]
    public void TheActionButtonSendsTheChoiceAsItIsNowAndDismissesWithoutOne()
    {
        var dismissed = 0;
        _picker.OnDismissClicked = () => dismissed++;
        _picker.Show(CategoryType.Garment);
        Run(0.6);
        // Unlike the rows, the action button goes by the current choice: it reports Curvy,
        // although Slim was chosen at opening.
        _picker.SetVariations(Variations, Curvy);
        this.Tap(_picker.Node.Descendants().First(node => node.Name == "VariationAction"));
        Run(1.1);

        // In the second round nothing is chosen, so the same button calls OnDismissClicked and
        // adds no id to the list.
        _picker.SetVariations(Variations, 0);
        _picker.Show(CategoryType.Garment);
        Run(0.6);
        this.Tap(_picker.Node.Descendants().First(node => node.Name == "VariationAction"));
        Run(1.1);

        Assert.Equal([Curvy], _chosen);
        Assert.Equal(1, dismissed);
    }
}
