namespace com.kelvo.ui.catalogpicker;

/// <summary>Stands in for the tiles of an empty list, and offers to clear the filters that emptied it.</summary>
/// <remarks>
/// The clear button shows only under this text, so the cell holds it and the grid only says whether it shows; a tap hides it and
/// clears every filter through the callback that the grid gives the cell.
/// </remarks>
public sealed class CatalogTextCellView : RecyclerCell
{
    // Tall enough for the text and the clear button under it: a single line's height would clip both.
    public const int Height = 200;

    private readonly Label textLabel = Label(Font.Body, color: Palette.InkSoft).Centered();
    private readonly PillButton _clearButton;

    // The clear button is heard for the cell's whole life: a cell that is switched off takes no taps.
    public CatalogTextCellView(Action onClear) =>
        _clearButton = OutlineButton("ClearEmptyFilters", LocalizedTexts.FILTER_CLEAR_ALL, () => Clear(onClear)).Small();

    /// <summary>The cell takes the text as its name too.</summary>
    public void SetData(string text) => (Node.Name, textLabel.Text) = (text, text);

    /// <summary>Shown only where filters emptied the list.</summary>
    public void ShowClearButton(bool shown) => _clearButton.Node.Active = shown;

    protected override Node Build() =>
        Column("EmptyRail", gap: Space.M, padding: (Space.XXL, 0),
            Box("Disc", Icon(Icons.Hanger, 30, Palette.GoldInk)).Sized(64).Background(Palette.Paper, Corners.Round),
            textLabel,
            _clearButton)
            .CenterChildren();

    private void Clear(Action onClear)
    {
        _clearButton.Node.Active = false;
        onClear();
    }
}
