namespace com.kelvo.store;

/// <summary>The block of an offer that says how many pieces and how much currency it holds.</summary>
/// <remarks>It is in the store's namespace, as every file of the client is in its folder's feature namespace.</remarks>
public sealed class CurrencyAndItemTexts : Component
{
    private const float DEFAULT_PADDING_BOTTOM = 18;
    private const float ITEM_VALUES_VISIBLE_PADDING_BOTTOM = 7;

    private readonly ItemValuesText _itemValuesText = new();
    private readonly CurrencyValuesText _currencyValuesText = new();
    private LineLayout _layoutGroup = null!;

    public void SetTexts(StoreProduct product)
    {
        _itemValuesText.SetText(product);
        _currencyValuesText.SetText(new CurrencyValues(product.Currencies), showMultipleCurrencies: true);
        _layoutGroup.Padding = _layoutGroup.Padding with
        {
            Bottom = _itemValuesText.IsEmpty ? DEFAULT_PADDING_BOTTOM : ITEM_VALUES_VISIBLE_PADDING_BOTTOM,
        };
    }

    protected override Node Build()
    {
        var contents = Column("Contents", gap: Space.XS, _itemValuesText, _currencyValuesText);
        _layoutGroup = contents.Get<LineLayout>()!;
        return contents;
    }
}
