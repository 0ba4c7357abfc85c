namespace com.kelvo.platform;

/// <summary>The crash-reporting service: the context and the log lines that accompany a crash.</summary>
public interface ICrashReporter
{
    void SetUserId(string? userId);

    void SetCustomKey(string key, string? value);

    void Log(string message);

    void LogException(Exception exception);
}
