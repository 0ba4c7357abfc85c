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

