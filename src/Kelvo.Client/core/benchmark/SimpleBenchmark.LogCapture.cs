using com.kelvo.gamedata;

namespace com.kelvo.core;

public sealed partial class SimpleBenchmark
{
    public const string REPORT_LOG_LEVEL_CONFIG_KEY = "report_log_level";

    private readonly Lock _logLock = new();
    private readonly List<LogEntry> _logEntries = [];
    private bool _handlingLog;
    private LogLevel? _reportLevel;

    /// <summary>How much of the log goes into a report; each level includes those before it.</summary>
    public enum LogLevel
    {
        DontLog,
        ErrorAndException,
        Assert,
        Warning,
        Log,
    }

    /// <summary>The kinds of log line, numbered as a report writes them.</summary>
    /// <remarks>The engine's own log kinds have no assertion and are numbered otherwise, so its lines are mapped onto these.</remarks>
    public enum LogType
    {
        Error,
        Assert,
        Warning,
        Log,
        Exception,
    }

    /// <summary>Nothing is captured until the game configuration names a level; that level then stays.</summary>
    public LogLevel ReportLogLevelThreshold
    {
        get
        {
            lock (_logLock)
            {
                if (_reportLevel is null && TryGetLogLevelFromGameConfig(out var level))
                {
                    _reportLevel = level;
                    if (level == LogLevel.DontLog)
                    {
                        _logEntries.Clear();
                        Dispose();
                    }
                }

                return _reportLevel ?? LogLevel.DontLog;
            }
        }
    }

    public LogLevel GetLogLevel(LogType logType) => logType switch
    {
        LogType.Error or LogType.Exception => LogLevel.ErrorAndException,
        LogType.Assert => LogLevel.Assert,
        LogType.Warning => LogLevel.Warning,
        _ => LogLevel.Log,
    };

    /// <summary>The level that a configured number stands for; assertions have none of their own, so 2 captures nothing.</summary>
    public LogLevel GetLogLevel(int configured) => configured switch
    {
        >= 4 => LogLevel.Log,
        3 => LogLevel.Warning,
        1 => LogLevel.ErrorAndException,
        _ => LogLevel.DontLog,
    };

    public bool TryGetLogLevelFromGameConfig(out LogLevel level)
    {
        var found = GameData.TryGet(REPORT_LOG_LEVEL_CONFIG_KEY, out int configured);
        level = GetLogLevel(configured);
        return found;
    }

    public bool ShouldReportLogLevel(LogType logType) => GetLogLevel(logType) <= ReportLogLevelThreshold;

    /// <summary>Captures one line for the next report, if the threshold allows it.</summary>
    public void Log(string featureType, string message, LogType logType)
    {
        lock (_logLock)
        {
            // Reading the configuration may itself log.
            if (_handlingLog)
            {
                return;
            }

            _handlingLog = true;
            try
            {
                if (ShouldReportLogLevel(logType))
                {
                    _logEntries.Add(new(featureType, message, logType, SecondsSinceStart));
                }
            }
            finally
            {
                _handlingLog = false;
            }
        }
    }

    private static LogType TypeOf(LogKind kind) => kind switch
    {
        LogKind.Info => LogType.Log,
        LogKind.Warning => LogType.Warning,
        LogKind.Error => LogType.Error,
        _ => LogType.Exception,
    };

    /// <summary>The engine's log hook: offers each line it writes for capture. The stack trace is not kept.</summary>
    public void HandleLog(string logString, string stackTrace, LogType type) => Log("Debug.Log", logString, type);

    private void OnLogWritten(engine.LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, TypeOf(entry.Kind));

    private LogEntry[] CapturedLines()
    {
        lock (_logLock)
        {
            return [.. _logEntries];
        }
    }

    /// <summary>One captured log line of a report.</summary>
    private sealed record LogEntry(string featureType, string logMessage, LogType LogType, float time);
}
