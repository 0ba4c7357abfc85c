/*
 * Hands network requests, spans, breadcrumbs, session properties and errors to the platform's
 * telemetry service, and notes them in the game's log. The service is looked up on each use, so
 * the only state kept here is the flag that lets the end of start-up count once. Span times come
 * from the game's clock, while request times are supplied by the caller.
 */
using System.Net.Http;
using com.kelvo.network;
using com.kelvo.platform;

namespace com.kelvo.analytics;

/// <summary>The game's only door to the telemetry service. Any thread may use it.</summary>
public static class KelvoTelemetry
{
    private static bool _endAppStartupAlreadyCalled;

    private static ITelemetry Service => OutsideServices.Telemetry;

    private static long NowMs => Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds();

    public static void Initialize()
    {
        Trace("Starting telemetry");
        SimpleBenchmark.instance.Start(BenchmarkStrings.StartupTelemetryCallStartSDK);
        Service.Start();
        SimpleBenchmark.instance.Stop(BenchmarkStrings.StartupTelemetryCallStartSDK);
    }

    /// <summary>Marks the end of start-up among the timings; only the first call of a run counts.</summary>
    public static void RecordEndOfGameInitialization()
    {
        // Exchange sets the flag and returns its old value in one step, so of two threads arriving
        // together only one gets false and goes on.
        if (Interlocked.Exchange(ref _endAppStartupAlreadyCalled, true))
        {
            return;
        }

        Trace("End of game initialization");
        // Nothing runs between the two calls, so the entry marks a moment rather than a duration.
        SimpleBenchmark.instance.Start(BenchmarkStrings.AfterTandC_TelemetryCallEndAppStartup);
        SimpleBenchmark.instance.Stop(BenchmarkStrings.AfterTandC_TelemetryCallEndAppStartup);
    }

    public static void SetUserIdentifier(string? identifier)
    {
        Trace($"User: {identifier}");
        Service.SetUserIdentifier(identifier);
    }

    /// <summary>
    /// Both times must be milliseconds on the same clock: 1000 and 1250 are traced as 250 ms, while
    /// the service gets the two raw values.
    /// </summary>
    public static void RecordCompleteNetworkRequest(
        string url, KelvoHttpVerbs verb, long startms, long endms, long bytesin, long bytesout, int code)
    {
        Trace($"Recording complete network request: {verb} {url} answered {code} in {endms - startms} ms");
        Service.RecordCompleteRequest(url, MethodOf(verb), startms, endms, bytesin, bytesout, code);
    }

    public static void RecordIncompleteNetworkRequest(string url, KelvoHttpVerbs verb, long startms, long endms, string? error)
    {
        Trace($"Recording incomplete network request: {verb} {url} failed after {endms - startms} ms: {error}");
        Service.RecordIncompleteRequest(url, MethodOf(verb), startms, endms, error);
    }

    /// <summary>
    /// Only the member's name and the time are passed on, so a start and its end belong together
    /// only when both name the same member, and renaming a member renames its span.
    /// </summary>
    public static void RecordMomentStart(Moments moment)
    {
        Trace($"Moment started: {moment}");
        Service.StartSpan(moment.ToString(), NowMs);
    }

    public static void RecordMomentEnd(Moments moment)
    {
        Trace($"Moment ended: {moment}");
        Service.StopSpan(moment.ToString(), NowMs);
    }

    public static void AddBreadcrumb(string? message)
    {
        Trace("Adding breadcrumb: " + message);
        Service.AddBreadcrumb(message);
    }

    /// <summary>
    /// Puts the feature before the message, as in "[Analytics] text"; a null message leaves only
    /// the prefix.
    /// </summary>
    public static void AddBreadcrumb(KelvoLoggerFeatureTypes feature, string? message) => AddBreadcrumb($"[{feature}] {message}");

    public static void AddSessionProperty(string key, string value, bool permanent)
    {
        Trace($"Session property: {key} = {value}");
        Service.AddSessionProperty(key, value, permanent);
    }

    public static void LogError(string? errorMessage)
    {
        Trace("Log error: " + errorMessage);
        Service.LogError(errorMessage);
    }

    public static void LogWarning(string? errorMessage)
    {
        Trace("Log warning: " + errorMessage);
        Service.LogWarning(errorMessage);
    }

    public static void LogHandledException(Exception ex)
    {
        KelvoLogger.LogException(ex);
        Service.LogHandledException(ex);
    }

    internal static void ResetStatics() => _endAppStartupAlreadyCalled = false;

    // Never the logger's error path: that one ends in AddBreadcrumb.
    private static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Telemetry, message);

    /// <summary>
    /// A verb outside these five throws, which happens after the trace line is written but before
    /// the service receives the request.
    /// </summary>
    private static HttpMethod MethodOf(KelvoHttpVerbs verb) => verb switch
    {
        KelvoHttpVerbs.Get => HttpMethod.Get,
        KelvoHttpVerbs.Post => HttpMethod.Post,
        KelvoHttpVerbs.Put => HttpMethod.Put,
        KelvoHttpVerbs.Patch => HttpMethod.Patch,
        KelvoHttpVerbs.Delete => HttpMethod.Delete,
        _ => throw new ArgumentOutOfRangeException(nameof(verb), verb, "Unexpected HTTP verb"),
    };
}
