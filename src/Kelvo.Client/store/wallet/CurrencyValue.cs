namespace com.kelvo.store;

/// <summary>An amount of one currency.</summary>
/// <remarks>It lives in the store's namespace, as every type in its folder does.</remarks>
public sealed class CurrencyValue(InGameCurrencies currencyType = default, int amount = 0)
{
    public InGameCurrencies CurrencyType { get; set; } = currencyType;

    public int Amount { get; set; } = amount;
}
