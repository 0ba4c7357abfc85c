using System.Globalization;
using static com.kelvo.analytics.AnalyticsSignals.OutOfCurrency;

namespace com.kelvo.store;

/// <summary>A way to make up a shortfall, and the currencies that it gives.</summary>
public abstract record OutOfCurrencyOffer(CurrencyValues Currencies);

/// <summary>Currencies for gems.</summary>
public sealed record ExchangeOffer(CurrencyValues Currencies, int GemsNeeded) : OutOfCurrencyOffer(Currencies)
{
    public Exchange_Offer_Data EventData => new(Currencies.KelvoDollars, Currencies.StyleCredits, GemsNeeded);
}

/// <summary>Currencies for real money.</summary>
public sealed record BundleOffer(StoreProduct Product) : OutOfCurrencyOffer(new CurrencyValues(Product.Currencies))
{
    public Hidden_Offer_Data EventData => new(Product.Id.ToString(CultureInfo.InvariantCulture));
}
