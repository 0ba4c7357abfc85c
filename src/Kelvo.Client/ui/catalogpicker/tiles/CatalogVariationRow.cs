namespace com.kelvo.ui.catalogpicker;

/// <summary>One way to wear an item, in bold when it is the chosen one.</summary>
// The picker makes its rows anew at every opening, one per variation, so each row is handed its variation and the picker's
// tap handler as it is made: no row ever stands without them.
public sealed class CatalogVariationRow(CatalogViewVariation variation, Action<CatalogViewVariation> onClicked) : Component
{
    public const float Height = 30;

    private static readonly TextStyle Normal = Font.Small with { Size = 12 };
    private static readonly TextStyle Bold = Normal with { Weight = FontWeight.Bold };

    private readonly Label variationText = Label(Normal, variation.Name).OneLine().Grow();

    // A tick stands beside the bold name of the chosen row: at the row's small size a change of weight alone is easily missed.
    private readonly Picture _tick = Icon(Icons.Check, 14, Palette.GoldInk);
    private CatalogViewVariation variation = variation;
    private Button variationButton = null!;

    /// <summary>Told the row's variation when the row is tapped.</summary>
    public Action<CatalogViewVariation>? OnClicked = onClicked;

    public CatalogViewVariation GetVariation() => variation;

    public void SetVariation(CatalogViewVariation newVariation) => (variation, variationText.Text) = (newVariation, newVariation.Name);

    public void Select() => SetChosen(true);

    public void UnSelect() => SetChosen(false);

    public void SetChosen(bool isChosen) => (variationText.Style, _tick.Node.Active) = (isChosen ? Bold : Normal, isChosen);

    protected override Node Build() =>
        (variationButton = Row("Variation", gap: 0, padding: (Space.M, 0, Space.S, 0), variationText, _tick, Hairline().DockBottom())
            .High(Height).Tappable()).Node;

    protected override void OnEnabled() => variationButton.Clicked += OnVariationClicked;

    protected override void OnDisabled() => variationButton.RemoveClickHandlers();

    private void OnVariationClicked() => OnClicked?.Invoke(variation);
}
