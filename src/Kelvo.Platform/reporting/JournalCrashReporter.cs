/*
 * Turns user ids, context keys, log lines and exceptions into journal entries as they arrive,
 * without gathering them into one report.
 */
namespace com.kelvo.platform;

/// <summary>Crash reports that stay on this machine.</summary>
public sealed class JournalCrashReporter(IJournal journal) : ICrashReporter
{
    public const string Name = "crash-reports";

    public void SetUserId(string? userId) => journal.Write(Name, "user", new { userId });

    public void SetCustomKey(string key, string? value) => journal.Write(Name, "key", new { key, value });

    public void Log(string message) => journal.Write(Name, "log", new { message });

    /// <summary>
    /// The exception goes in as its text, which includes the stack trace and inner exceptions.
    /// </summary>
    public void LogException(Exception exception) => journal.Write(Name, "exception", new { exception = exception.ToString() });
}
