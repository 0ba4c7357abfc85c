namespace com.kelvo.ui.catalogpicker;

/// <summary>A heading of plain text above the tiles.</summary>
public sealed class CatalogHeaderCellView : RecyclerCell
{
    /// <summary>As high as a category's path, so that the tiles start at one place under either heading.</summary>
    public const int Height = CatalogCategoryHeaderCellView.Height;

    private readonly Label _textLabel = Label(Font.Subtitle).Lines(1);

    public void SetData(string text) => Node.Name = _textLabel.Text = text;

    protected override Node Build() => Row("Heading", gap: 0, padding: CatalogCategoryHeaderCellView.Padding, _textLabel);
}
