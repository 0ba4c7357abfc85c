using static System.FormattableString;

namespace com.kelvo.core;

public sealed partial class SimpleBenchmark
{
    /// <summary>
    /// Made by the first report written to it, not by the constructor: a benchmark may be made before the app has started and
    /// has a data folder to make it in, as the first one is made wherever it is first asked for.
    /// </summary>
    public string LogsFolder => Path.Combine(App.DataFolder, "Profiling");

    /// <summary>The finished timings in milliseconds, then the running ones. A filter keeps the names that start with it.</summary>
    public string BuildReport(string? filter = null)
    {
        lock (_poolLock)
        {
            var finished = Finished(filter).Select(timing => Invariant($"{timing.name},{timing.time.TotalMilliseconds:F2}"));
            var running = _stopwatches.Keys.Where(name => Matches(name, filter)).Select(name => $"{name},ongoing");
            return JoinLines(finished.Concat(running));
        }
    }

    /// <summary>Every start and stop with its time in seconds.</summary>
    public string BuildCommandsReport(string? filter = null) =>
        JoinLines(Commands(filter).Select(entry => Invariant($"{entry.command} {entry.name},{entry.time:F3}")));

    /// <summary>Hands the text report to the log.</summary>
    /// <remarks>The text report holds no captured log line, so only the pool lock is taken, by <see cref="BuildReport"/>.</remarks>
    public void PrintReport(string? filter = null) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Simple_BenchMarking, BuildReport(filter));

    public void SaveReportToDisk(ReportType reportType, string? filter = null) => Save($"timings {reportType}", BuildReport(filter));

    public void SaveCommandsReportToDisk(ReportType reportType, string? filter = null) =>
        Save($"timings commands {reportType}", BuildCommandsReport(filter));

    private static bool Matches(string name, string? filter) => name.StartsWith(filter ?? "", StringComparison.Ordinal);

    private static string JoinLines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + Environment.NewLine));

    private BenchmarkData[] Finished(string? filter)
    {
        lock (_poolLock)
        {
            return [.. _completeBenchmarks.Where(timing => Matches(timing.name, filter))];
        }
    }

    private BenchmarkCommandData[] Commands(string? filter)
    {
        lock (_poolLock)
        {
            return [.. _benchmarkCommands.Where(entry => Matches(entry.name, filter))];
        }
    }

    private void Save(string title, string report)
    {
        var path = Path.Combine(LogsFolder, Invariant($"{title} {Clock.Now:yyyy-MM-dd HH-mm-ss-fff}.txt"));
        Background.Run(() => Write(path, report)).Forget();
    }

    // Nobody waits for a report file, so one that cannot be written is only missing afterwards: it is no fault of the game, and
    // a warning says which one it is.
    private static void Write(string path, string report)
    {
        try
        {
            AtomicFile.WriteAllText(path, report);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Simple_BenchMarking, $"Could not write the report {path}: {error.Message}");
        }
    }
}
