namespace com.kelvo.ui.catalogpicker;

/// <summary>Stands in for the tiles of an empty list, and offers to clear the filters that emptied it.</summary>
public sealed class CatalogEmptyCellView(Action onClear) : RecyclerCell
{
    public const int Height = 200;

    private readonly Label _textLabel = Label(Font.Body, color: Palette.InkSoft).Centered();
    private readonly PillButton _clearButton = OutlineButton("ClearEmptyFilters", LocalizedTexts.FILTER_CLEAR_ALL, onClear).Small();

    public void SetData(string text, bool offersClear) => (_textLabel.Text, _clearButton.Node.Active) = (text, offersClear);

    protected override Node Build() =>
        Column("EmptyRail", gap: Space.M, padding: (Space.XXL, 0),
            Box("Disc", Icon(Icons.Hanger, 30, Palette.GoldInk)).Sized(64).Background(Palette.Paper, Corners.Round),
            _textLabel,
            _clearButton)
            .CenterChildren();
}
