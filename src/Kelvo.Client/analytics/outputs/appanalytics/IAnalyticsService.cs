/*
 * Lets features log without knowing the output; names in the map overload go untranslated, unlike
 * those of the other overloads.
 */
namespace com.kelvo.analytics;

/// <summary>The output to the app-analytics service.</summary>
public interface IAnalyticsService
{
    void LogEvent(string evt);

    void LogEvent(string evt, string paramName, string? paramValue);

    void LogEvent(string evt, IReadOnlyDictionary<string, string> parameters);

    void LogPurchaseEvent(string? productId, string? currencyCode, double price);
}
