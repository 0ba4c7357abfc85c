namespace com.kelvo.analytics;

/// <summary>The component through which features reach the one <see cref="IAnalyticsService"/>.</summary>
/// <remarks>
/// The single-instance base keeps the first component and removes later ones. It chooses the instance when a component is
/// created, which happens only once the component's node is on the stage, and only the main thread may change the stage: the
/// choice needs no lock. The base is typed by the one output there is, so that <see cref="Instance"/> can make it where none
/// has been placed yet.
/// </remarks>
public abstract class AnalyticsService : GenericSingletonSafe<CloudAnalyticsService>, IAnalyticsService
{
    /// <summary>The live output, seen only through what every output offers.</summary>
    public static new IAnalyticsService Instance => GenericSingletonSafe<CloudAnalyticsService>.Instance;

    public abstract void LogEvent(string evt);

    public abstract void LogEvent(string evt, string paramName, string? paramValue);

    public abstract void LogEvent(string evt, IReadOnlyDictionary<string, string> parameters);

    public abstract void LogPurchaseEvent(string? productId, string? currencyCode, double price);
}
