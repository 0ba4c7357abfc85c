using System.Globalization;
using com.kelvo.ui.components;

namespace com.kelvo.store;

/// <summary>An amount of one currency that an offer gives.</summary>
public sealed class RequiredCurrencyView(TextStyle font) : Component
{
    private readonly Picture _currencyIcon = Emblem(null, font.Size + Space.XS);
    private readonly Label _currencyAmountText = Label(font).OneLine();
    // The game has one currency style, so the view takes it as it is made rather than being given it.
    private readonly CurrencyStyles _currencyStyles = CurrencyStyles.Default;

    // Both are readable from outside and set only by SetData, together with what the view shows.

    /// <summary>The currency shown.</summary>
    public InGameCurrencies _currencyType { get; private set; }

    /// <summary>The amount shown.</summary>
    public int _currencyAmount { get; private set; }

    public void SetData(InGameCurrencies currency, int currencyAmount)
    {
        (_currencyType, _currencyAmount) = (currency, currencyAmount);
        _currencyIcon.Sprite = _currencyStyles.Get(currency).OOCRequiredTileIcon;
        _currencyAmountText.Text = currencyAmount.ToString(CultureInfo.InvariantCulture);
        Node.Active = true;
    }

    protected override Node Build() => Row("Amount", gap: Space.S, _currencyIcon, _currencyAmountText).Hidden();
}
