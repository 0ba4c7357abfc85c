namespace com.kelvo.analytics;

/// <summary>The component through which features reach the one <see cref="IAnalyticsService"/>.</summary>
public abstract class AnalyticsService : GenericSingletonSafe<CloudAnalyticsService>, IAnalyticsService
{
    public abstract void LogEvent(string evt);

    public abstract void LogEvent(string evt, string paramName, string? paramValue);

    public abstract void LogEvent(string evt, IReadOnlyDictionary<string, string> parameters);

    public abstract void LogPurchaseEvent(string? productId, string? currencyCode, double price);
}
