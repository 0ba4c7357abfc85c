/*
 * Takes times in milliseconds from its caller instead of measuring them: a request comes as one
 * record with both its start and its end, while a span comes as two calls that have only the name
 * in common.
 */
namespace com.kelvo.platform;

/// <summary>The app-performance service: breadcrumbs, spans, request records and logs. Any thread may call it.</summary>
public interface ITelemetry
{
    void Start();

    void SetUserIdentifier(string? identifier);

    void RecordCompleteRequest(string url, HttpMethod method, long startMs, long endMs, long bytesIn, long bytesOut, int status);

    void RecordIncompleteRequest(string url, HttpMethod method, long startMs, long endMs, string? error);

    void StartSpan(string name, long timeMs);

    void StopSpan(string name, long timeMs);

    void AddBreadcrumb(string? message);

    void AddSessionProperty(string key, string value, bool permanent);

    void LogError(string? message);

    void LogWarning(string? message);

    void LogHandledException(Exception exception);
}
