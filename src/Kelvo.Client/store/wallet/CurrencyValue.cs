namespace com.kelvo.store;

/// <summary>An amount of one currency.</summary>
public sealed class CurrencyValue(InGameCurrencies currencyType = default, int amount = 0)
{
    public InGameCurrencies CurrencyType { get; set; } = currencyType;

    public int Amount { get; set; } = amount;
}
