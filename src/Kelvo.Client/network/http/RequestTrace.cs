namespace com.kelvo.network;

/// <summary>A request under way, as telemetry will record it when it ends.</summary>
/// <remarks>
/// The telemetry lives with the analytics, which the network may not use, so the record goes through the network's host, which
/// start-up plugs in before any request is sent.
/// </remarks>
internal readonly record struct RequestTrace(string Address, KelvoHttpVerbs Verb, long StartedMilliseconds)
{
    public static long NowMilliseconds => Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds();

    public static RequestTrace Begin(string address, KelvoHttpVerbs verb) => new(address, verb, NowMilliseconds);

    public void RecordComplete(long bytesIn, long bytesOut, int statusCode) =>
        NetworkUtils.Host?.RecordCompleteNetworkRequest(Address, Verb, StartedMilliseconds, NowMilliseconds, bytesIn, bytesOut, statusCode);

    public void RecordIncomplete(string? error) =>
        NetworkUtils.Host?.RecordIncompleteNetworkRequest(Address, Verb, StartedMilliseconds, NowMilliseconds, error);
}
