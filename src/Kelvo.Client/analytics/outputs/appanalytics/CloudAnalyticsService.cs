using com.kelvo.platform;
using Newtonsoft.Json;

namespace com.kelvo.analytics;

/// <summary>Hands events to the app-analytics service, under its own names where it has them.</summary>
public sealed class CloudAnalyticsService : AnalyticsService
{
    public override void LogEvent(string evt)
    {
        Log.Info(evt);
        Send(evt, []);
    }

    public override void LogEvent(string evt, string paramName, string? paramValue)
    {
        Log.Info($"{evt} {paramName} {paramValue}");
        Send(evt, new() { [CloudParameters.Get(paramName)] = paramValue });
    }

    /// <summary>Sends the map's keys untranslated, followed by a time stamp.</summary>
    /// <remarks>
    /// The time stamp goes on a copy, so the map is taken read-only and left as the caller made it: were the stamp added to
    /// the caller's map, that map handed in a second time would already hold "timestamp", and adding it to the copy would throw.
    /// </remarks>
    public override void LogEvent(string evt, IReadOnlyDictionary<string, string> parameters)
    {
        Log.Info($"{evt} {JsonConvert.SerializeObject(parameters, Formatting.Indented)}");
        var data = new EventMap(parameters.Select(entry => KeyValuePair.Create(entry.Key, (object?)entry.Value)));
        Send(evt, data.With("timestamp", AnalyticsText.Of(Clock.Provider.GetUtcNow().ToUnixTimeSeconds())));
    }

    public override void LogPurchaseEvent(string? productId, string? currencyCode, double price)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Analytics, $"Purchase of {productId} for {currencyCode} {price}");
        Send(Events.Purchase, new()
        {
            [CloudParameters.Get(Parameters.ItemId)] = productId,
            [CloudParameters.Get(Parameters.Currency)] = currencyCode,
            [CloudParameters.Get(Parameters.Value)] = price,
        });
    }

    private static void Send(string evt, EventMap parameters) => OutsideServices.AppAnalytics.LogEvent(CloudEvents.Get(evt), parameters);
}
