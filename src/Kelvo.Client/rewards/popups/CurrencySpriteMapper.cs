namespace com.kelvo.rewards;

/// <summary>A sprite for each currency that has one.</summary>
/// <remarks>There is no editor, so no data asset to fill: the view that uses the mapper gives it its map as it makes it.</remarks>
public sealed class CurrencySpriteMapper(IReadOnlyDictionary<InGameCurrencies, Sprite> currencySpriteDict)
{
    public Sprite? GetSprite(InGameCurrencies currencyType) => currencySpriteDict.GetValueOrDefault(currencyType);
}
