namespace com.kelvo.store;

/// <summary>A list of how currencies are displayed.</summary>
/// <remarks>
/// It lives in the store's namespace, as every type in its folder does. A plain class that its user makes and fills, as the
/// engine has no data assets.
/// </remarks>
public sealed class CurrenciesData
{
    public readonly List<CurrencyData> currenciesDatas = [];
}

/// <summary>A currency's name and pictures.</summary>
/// <remarks>Its members are read-only properties rather than fields: an entry is made whole and never changed.</remarks>
public sealed record CurrencyData(string name, Sprite? icon, Sprite? logo);
