/*
 * Passes everything but Information entries to the console output at once, and buffers each
 * non-empty entry whatever its level. A warning, error or exception then sends the last minute's
 * entries to telemetry as breadcrumbs and empties the buffer, so that no entry is replayed twice.
 */
using System.Globalization;
using com.kelvo.platform;

namespace com.kelvo.analytics;

/// <summary>A log output for the HTTP client that replays the last minute as breadcrumbs when something goes wrong.</summary>
public sealed class TelemetryHttpLogger(IHttpLogOutput consoleOutput) : IHttpLogOutput
{
    private static readonly TimeSpan BUFFER_TIME = TimeSpan.FromSeconds(60);
    private static readonly Lock _bufferLock = new();

    private readonly List<TimestampedLogEntry> _logBuffer = [];

    public TelemetryHttpLogger()
        : this(new ConsoleHttpLog())
    {
    }

    public void Write(HttpLogLevel level, string? entry)
    {
        if (level != HttpLogLevel.Information)
        {
            consoleOutput.Write(level, entry);
        }

        // An empty entry ends here whatever its level, so even an error without text replays
        // nothing.
        if (string.IsNullOrEmpty(entry))
        {
            return;
        }

        lock (_bufferLock)
        {
            var now = Clock.UtcNow;
            var time = now.ToString("HH:mm:ss:ff", CultureInfo.InvariantCulture);
            // The level is cut to two letters: a warning written at 10:15:30.07 begins "HTTP Wa
            // (10:15:30:07): ".
            _logBuffer.Add(new($"HTTP {level.ToString()[..2]} ({time}): {entry}", now));
        }

        if (level is HttpLogLevel.Warning or HttpLogLevel.Error or HttpLogLevel.Exception)
        {
            FlushBuffer();
        }
    }

    public void FlushBuffer()
    {
        var now = Clock.UtcNow;
        lock (_bufferLock)
        {
            // An entry exactly 60 seconds old is still sent; older ones are skipped and go with
            // the Clear below.
            foreach (var line in _logBuffer.Where(line => now - line.Timestamp <= BUFFER_TIME))
            {
                KelvoTelemetry.AddBreadcrumb(line.Message);
            }

            _logBuffer.Clear();
        }
    }

    public void Dispose()
    {
        lock (_bufferLock)
        {
            _logBuffer.Clear();
        }

        consoleOutput.Dispose();
    }

    private sealed record TimestampedLogEntry(string Message, DateTime Timestamp);
}
