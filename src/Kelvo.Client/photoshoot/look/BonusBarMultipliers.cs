using System.Globalization;
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>What each unit of an unworn item's price adds to the bonus bar, by currency; one until the economy table is read.</summary>
public sealed class BonusBarMultipliers
{
    private static readonly string[] Keys = ["KelvoDollarsBonusMultiplier", "GemsBonusMultiplier", "StyleCreditsBonusMultiplier"];

    private float[] _multipliers = [1, 1, 1];

    /// <summary>A key that is missing or cannot be read counts as one.</summary>
    public void Load() => _multipliers = Array.ConvertAll(Keys, key =>
        GameData.instance.jsonData.gameEconomyData.TryGet(key, out var entry)
        && float.TryParse(entry.Text, CultureInfo.InvariantCulture, out var multiplier) ? multiplier : 1);

    public float CostOf(ItemPriceStruct price) => _multipliers.ElementAtOrDefault((int)price.currencyType) * price.price;
}
