namespace com.kelvo.ui.components;

/// <summary>How one currency is drawn: in line, as an emblem, and as the large heap of a tile or a popup.</summary>
/// <remarks>Its values are read-only properties rather than fields: the styles are made once, and no one changes them.</remarks>
public readonly record struct CurrencyStyleData(
    InGameCurrencies Currency,
    Sprite? RenderedOutlinedSingleIcon,
    Sprite? Icon,
    Rgba Color,
    Sprite? GradientIcon,
    Sprite? TileIcon,
    Sprite? OOCRequiredTileIcon,
    Vector2 PivotOffset = default);

/// <summary>The pictures and colours of the currencies.</summary>
public sealed class CurrencyStyles(IReadOnlyList<CurrencyStyleData>? data = null, Sprite? allCurrenciesIcon = null)
{
    private readonly IReadOnlyList<CurrencyStyleData> data = data ?? [];
    private readonly Sprite? _allCurrenciesIcon = allCurrenciesIcon;

    public static CurrencyStyles Default { get; } = new(
        [
            Style(InGameCurrencies.KelvoDollars, Icons.DollarLine, Palette.Gold, Icons.Dollar, Icons.DollarHeap),
            Style(InGameCurrencies.Gem, Icons.GemLine, Palette.Violet, Icons.Gem, Icons.GemHeap),
            Style(InGameCurrencies.StyleCredit, Icons.StyleCreditLine, Palette.Teal, Icons.StyleCredit, Icons.StyleCreditHeap),
        ],
        Icons.AllCurrencies);

    public Sprite? AllCurrenciesIcon => _allCurrenciesIcon;

    /// <summary>A currency without an entry has no sprites and no colour.</summary>
    public CurrencyStyleData Get(InGameCurrencies currency) => data.FirstOrDefault(style => style.Currency == currency);

    private static CurrencyStyleData Style(InGameCurrencies currency, Sprite line, Rgba color, Sprite emblem, Sprite heap) =>
        new(currency, emblem, line, color, emblem, heap, emblem);
}
