namespace com.kelvo.platform;

/// <summary>How serious a line of the HTTP client's own log is.</summary>
public enum HttpLogLevel
{
    All,
    Information,
    Warning,
    Error,
    Exception,
    None,
}

/// <summary>Where the HTTP client writes its own log.</summary>
public interface IHttpLogOutput : IDisposable
{
    void Write(HttpLogLevel level, string? entry);
}

/// <summary>Passes the HTTP client's log on to the engine's.</summary>
public sealed class ConsoleHttpLog : IHttpLogOutput
{
    public void Write(HttpLogLevel level, string? entry)
    {
        Action<string> write = level switch
        {
            HttpLogLevel.Warning => Log.Warning,
            HttpLogLevel.Error or HttpLogLevel.Exception => Log.Error,
            _ => Log.Info,
        };
        write($"[HTTP] {entry}");
    }

    public void Dispose()
    {
    }
}
