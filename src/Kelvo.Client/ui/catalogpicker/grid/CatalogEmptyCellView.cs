namespace com.kelvo.ui.catalogpicker;

/// <summary>Stands in for the tiles of an empty list, and offers to clear the filters that emptied it.</summary>
public sealed class CatalogEmptyCellView : RecyclerCell
{
    // Tall enough for the text and the clear button under it: a single line's height would clip both.
    public const int Height = 200;

    private readonly Label _textLabel = Label(Font.Body, color: Palette.InkSoft).Centered();
    private readonly PillButton _clearButton;

    public CatalogEmptyCellView(Action onClear) =>
        _clearButton = OutlineButton("ClearEmptyFilters", LocalizedTexts.FILTER_CLEAR_ALL, () => Clear(onClear)).Small();

    /// <summary>The cell takes the text as its name too.</summary>
    public void SetData(string text, bool offersClear) =>
        (Node.Name, _textLabel.Text, _clearButton.Node.Active) = (text, text, offersClear);

    protected override Node Build() =>
        Column("EmptyRail", gap: Space.M, padding: (Space.XXL, 0),
            Box("Disc", Icon(Icons.Hanger, 30, Palette.GoldInk)).Sized(64).Background(Palette.Paper, Corners.Round),
            _textLabel,
            _clearButton)
            .CenterChildren();

    private void Clear(Action onClear)
    {
        _clearButton.Node.Active = false;
        onClear();
    }
}
