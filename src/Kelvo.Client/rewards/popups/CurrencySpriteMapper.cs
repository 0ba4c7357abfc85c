namespace com.kelvo.rewards;

/// <summary>A sprite for each currency that has one.</summary>
public sealed class CurrencySpriteMapper(IReadOnlyDictionary<InGameCurrencies, Sprite> currencySpriteDict)
{
    public Sprite? GetSprite(InGameCurrencies currencyType) => currencySpriteDict.GetValueOrDefault(currencyType);
}
