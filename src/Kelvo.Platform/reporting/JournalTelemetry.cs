/*
 * Turns each telemetry call into one journal entry, with the caller's times unchanged and no state
 * of its own, so nothing is paired, summed or checked here.
 */
namespace com.kelvo.platform;

/// <summary>Telemetry that stays on this machine.</summary>
public sealed class JournalTelemetry(IJournal journal) : ITelemetry
{
    public const string Name = "telemetry";

    public void Start() => journal.Write(Name, "start");

    public void SetUserIdentifier(string? identifier) => journal.Write(Name, "user", new { identifier });

    /// <summary>
    /// The HttpMethod goes in as its verb, such as "GET", so the entry holds plain text instead of
    /// the object.
    /// </summary>
    public void RecordCompleteRequest(string url, HttpMethod method, long startMs, long endMs, long bytesIn, long bytesOut, int status) =>
        journal.Write(Name, "request", new { url, method = method.Method, startMs, endMs, bytesIn, bytesOut, status });

    public void RecordIncompleteRequest(string url, HttpMethod method, long startMs, long endMs, string? error) =>
        journal.Write(Name, "failed-request", new { url, method = method.Method, startMs, endMs, error });

    /// <summary>
    /// Start and stop are separate entries, so a span's length is left to whoever reads them: a
    /// start at 1200 and a stop at 1500 make 300 ms.
    /// </summary>
    public void StartSpan(string name, long timeMs) => journal.Write(Name, "span-start", new { name, timeMs });

    public void StopSpan(string name, long timeMs) => journal.Write(Name, "span-stop", new { name, timeMs });

    public void AddBreadcrumb(string? message) => journal.Write(Name, "breadcrumb", new { message });

    public void AddSessionProperty(string key, string value, bool permanent) =>
        journal.Write(Name, "property", new { key, value, permanent });

    public void LogError(string? message) => journal.Write(Name, "error", new { message });

    public void LogWarning(string? message) => journal.Write(Name, "warning", new { message });

    /// <summary>
    /// Written as text, the exception keeps its type, message and stack trace.
    /// </summary>
    public void LogHandledException(Exception exception) => journal.Write(Name, "exception", new { exception = exception.ToString() });
}
