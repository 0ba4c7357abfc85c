namespace com.kelvo.ui.catalogpicker;

/// <summary>The path of the category above its tiles, as parts that can be tapped.</summary>
public sealed class CatalogCategoryHeaderCellView : RecyclerCell
{
    public const int Height = 34;

    /// <summary>Keeps clear of the filter button, which floats here when there are no chips.</summary>
    internal static readonly Insets Padding = (0, Space.S, FilterPane.ButtonRoom, 0);

    private const int DeepestPath = 4;

    private readonly CatalogClickableText[] _clickableTexts = [.. Enumerable.Range(0, DeepestPath).Select(_ => new CatalogClickableText())];
    private readonly Picture[] _separators =
        [.. Enumerable.Range(0, DeepestPath).Select(_ => Icon(Icons.ChevronRight, 12, Palette.InkFaint))];

    /// <summary>Told the name of the tapped part.</summary>
    /// <remarks>One listener, set rather than added: the grid that makes the cell gives it its own event once, for every drawing.</remarks>
    public Action<string>? OnClick { get; set; }

    public void SetData(string text)
    {
        Node.Name = $"Category {text}";
        var parts = text.Split(" / ");
        for (var i = 0; i < DeepestPath; i++)
        {
            var leadsOn = i < parts.Length - 1;
            _clickableTexts[i].SetText(parts.ElementAtOrDefault(i) ?? "", underlined: leadsOn);
            _clickableTexts[i].Node.Active = i < parts.Length;
            _separators[i].Node.Active = leadsOn;
        }
    }

    protected override Node Build()
    {
        var row = Row("Category", gap: Space.XS, padding: Padding);

        // Heard for the cell's whole life rather than only while it is enabled: a cell that is switched off takes no taps.
        foreach (var (part, separator) in _clickableTexts.Zip(_separators))
        {
            part.Clicked += () => OnPartClicked(part);
            row.Holding(part, separator);
        }

        return row;
    }

    private void OnPartClicked(CatalogClickableText part)
    {
        if (part.IsUnderlined())
        {
            OnClick?.Invoke(part.text);
        }
    }
}
