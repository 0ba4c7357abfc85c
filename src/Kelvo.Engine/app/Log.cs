/*
 * Keeps a run's log in one text file and tells listeners of each entry. The public logging methods
 * each build a LogEntry and pass it to Write, which redacts the message, adds a line to the file
 * while it holds Gate, and raises Written once the lock is released. Entries logged before Open or
 * after Close skip the file, since _file is null then.
 */
namespace com.kelvo.engine;

public enum LogKind
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that the game caught and chose to report.</summary>
    Exception,

    /// <summary>An exception that escaped a callback, routine, tween or forgotten task.</summary>
    Unhandled,
}

public sealed record LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";
}

/// <summary>The engine's log, kept in the data folder. Safe from any thread.</summary>
public static class Log
{
    private const string FileName = "kelvo.log";
    private const string PreviousFileName = "kelvo.previous.log";
    private const long MaxFileBytes = 8 << 20;

    private static readonly Lock Gate = new();
    private static StreamWriter? _file;

    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogKind.Exception, exception.Message, exception));

    public static void Unhandled(Exception exception) => Write(new LogEntry(LogKind.Unhandled, exception.Message, exception));

    internal static void Open(string folder)
    {
        lock (Gate)
        {
            _file?.Dispose();
            var path = Path.Combine(folder, FileName);
            if (File.Exists(path))
            {
                // Only one earlier log is kept: each start overwrites the one before it.
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            }

            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
    }

    /// <summary>
    /// Drops the listeners too, so whoever wants entries after the next Open must subscribe again.
    /// </summary>
    internal static void Close()
    {
        lock (Gate)
        {
            _file?.Dispose();
            (_file, Written) = (null, null);
        }
    }

    /// <summary>Nothing signed or secret reaches the file or the listeners.</summary>
    private static void Write(LogEntry entry)
    {
        entry = entry with { Message = Secrets.Redact(entry.Message) };
        lock (Gate)
        {
            try
            {
                // A null _file makes this comparison false. The position is checked before the
                // write, so the last entry may carry the file past 8,388,608 bytes; later ones
                // reach only the listeners.
                if (_file?.BaseStream.Position < MaxFileBytes)
                {
                    // ToString repeats the exception's own message, so the whole text is redacted
                    // again.
                    var text = entry.Exception is null ? entry.Message : Secrets.Redact(entry.Exception.ToString());
                    _file.WriteLine($"{Clock.UtcNow:O} {entry.Kind}: {text}");
                }
            }
            catch (IOException cause)
            {
                // Later entries pass the file by until Open makes a new writer.
                _file = null;
                Console.Error.WriteLine($"The log cannot be written: {cause.Message}");
            }
        }

        Written?.Invoke(entry);
    }
}
