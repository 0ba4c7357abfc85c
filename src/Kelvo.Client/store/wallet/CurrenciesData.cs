namespace com.kelvo.store;

/// <summary>A list of how currencies are displayed.</summary>
/// <remarks>It lives in the store's namespace, as every type in its folder does.</remarks>
public sealed class CurrenciesData
{
    public List<CurrencyData> currenciesDatas { get; } = [];
}

/// <summary>A currency's name and pictures.</summary>
public sealed record CurrencyData(string name, Sprite? icon, Sprite? logo);
