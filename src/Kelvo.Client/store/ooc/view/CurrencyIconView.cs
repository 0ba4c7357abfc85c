using com.kelvo.ui.components;

namespace com.kelvo.store;

/// <summary>A heap for each missing currency, or one mixed heap when all are missing.</summary>
public sealed class CurrencyIconView : Component
{
    private const float _singleIconHeight = 110;
    private const float _multipleIconHeight = 90;
    private const float HeapAspect = 1.25f;

    private readonly Picture[] _icons = [Emblem(null), Emblem(null)];
    // The game has one currency style, so the view takes it as it is made rather than being given it.
    private readonly CurrencyStyles _currencyStyles = CurrencyStyles.Default;

    public void SetIcons(CurrencyValues currencyValues)
    {
        var missing = currencyValues.GetCurrencyValuesWithAmount();
        var height = missing.Length == 1 ? _singleIconHeight : _multipleIconHeight;
        Sprite?[] heaps = missing.Length > _icons.Length
            ? [_currencyStyles.AllCurrenciesIcon]
            : [.. missing.Select(value => _currencyStyles.Get(value.CurrencyType).TileIcon)];
        foreach (var (index, icon) in _icons.Index())
        {
            icon.Sprite = heaps.ElementAtOrDefault(index);
            icon.Sized(height * HeapAspect, height).Node.Active = index < heaps.Length;
        }
    }

    protected override Node Build() => Row("CurrencyIcons", _icons);
}
