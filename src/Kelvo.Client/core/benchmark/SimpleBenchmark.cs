using System.Diagnostics;

namespace com.kelvo.core;

/// <summary>Measures how long named steps take. Timings may start and stop on any thread; reports are made on the main thread.</summary>
/// <remarks>Each field stands in the file of the work that uses it (reports, log capture, automatic reports), not in one list.</remarks>
public sealed partial class SimpleBenchmark : IDisposable
{
    public const int DefaultPoolSize = 30;

    private static readonly Lock InstanceLock = new();
    private static SimpleBenchmark? _instance;

    // The pool lock, taken before the log lock whenever both are needed. It and the log lock are locks of their own rather than
    // the pool and the list of captured lines: the language's lock type guards the same work without a monitor on a collection.
    private readonly Lock _poolLock = new();
    // Its keys are the running timings, in the order they were first started, so no second map of running names is kept beside
    // it.
    private readonly OrderedDictionary<string, Stopwatch> _stopwatches = [];
    private readonly List<BenchmarkData> _completeBenchmarks = [];
    private readonly List<BenchmarkCommandData> _benchmarkCommands = [];
    private readonly Stack<Stopwatch> _stopwatchPool = new();
    // Command and log times are differences from this; the universal clock keeps them steady when the local offset changes.
    private readonly DateTime _startTime = Clock.UtcNow;

    public SimpleBenchmark(int poolSize = DefaultPoolSize)
    {
        Loops.Times(poolSize, _ => _stopwatchPool.Push(new Stopwatch()));
        engine.Log.Written += OnLogWritten;
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Simple_BenchMarking, $"SimpleBenchmark initalizing with poolSize {poolSize}");
        if (poolSize <= 0)
        {
            ReportError("Pool size must be greater than zero.");
        }
    }

    /// <summary>The current benchmark; replacing it drops whatever the earlier one recorded.</summary>
    /// <remarks>
    /// A property rather than a field, so that replacing the benchmark also ends the earlier one's capture of log lines, which
    /// could otherwise go on filling a list that nobody reads. The first benchmark is made when first asked for rather than
    /// when the class is first touched; start-up replaces it either way before any report is made.
    /// </remarks>
    public static SimpleBenchmark instance
    {
        get
        {
            lock (InstanceLock)
            {
                return _instance ??= new();
            }
        }

        set
        {
            lock (InstanceLock)
            {
                _instance?.Dispose();
                _instance = value;
            }
        }
    }

    private float SecondsSinceStart => (float)(Clock.UtcNow - _startTime).TotalSeconds;

    /// <summary>Starts a timing; one that is already running restarts from now.</summary>
    public void Start(string? name)
    {
        lock (_poolLock)
        {
            _benchmarkCommands.Add(new("start", name ?? "null", SecondsSinceStart));
            if (name is null)
            {
                ReportError("Can't start a benchmark with a null name.");
                return;
            }

            if (_stopwatches.ContainsKey(name))
            {
                ReportError($"Benchmark with name '{name}' already exists.");
            }

            var stopwatch = TakeStopwatch();
            _stopwatches[name] = stopwatch;
            stopwatch.Restart();
        }
    }

    public void Stop(string? name)
    {
        lock (_poolLock)
        {
            _benchmarkCommands.Add(new("stop", name ?? "null", SecondsSinceStart));
            if (name is null)
            {
                ReportError("Can't stop a benchmark with a null name.");
            }
            else if (_stopwatches.Remove(name, out var stopwatch))
            {
                stopwatch.Stop();
                _completeBenchmarks.Add(new(name, stopwatch.Elapsed));
                Release(stopwatch);
            }
            else
            {
                KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Simple_BenchMarking, $"Benchmark with name '{name}' does not exist.");
            }
        }
    }

    /// <summary>Times the rest of a <c>using</c> block.</summary>
    public Scope Measure(string name)
    {
        Start(name);
        return new Scope(this, name);
    }

    public void Measure(string name, Action step)
    {
        using var timing = Measure(name);
        step();
    }

    public async Task<T> MeasureAsync<T>(string name, Func<Task<T>> step)
    {
        using var timing = Measure(name);
        return await step();
    }

    /// <summary>Forgets the finished timings, the commands and the captured lines.</summary>
    public void Reset(bool resetOngoingBenchmarks = false)
    {
        lock (_poolLock)
        {
            _completeBenchmarks.Clear();
            _benchmarkCommands.Clear();
            lock (_logLock)
            {
                _logEntries.Clear();
            }

            if (resetOngoingBenchmarks)
            {
                _stopwatches.Values.ToList().ForEach(Release);
                _stopwatches.Clear();
            }
        }
    }

    /// <summary>Ends the capture of log lines.</summary>
    public void Dispose() => engine.Log.Written -= OnLogWritten;

    private static void ReportError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Simple_BenchMarking, message);

    private Stopwatch TakeStopwatch()
    {
        if (_stopwatchPool.TryPop(out var stopwatch))
        {
            return stopwatch;
        }

        ReportError("SimpleBenchmark No available stopwatch in the pool. Creating new one");
        return new Stopwatch();
    }

    private void Release(Stopwatch stopwatch)
    {
        stopwatch.Reset();
        _stopwatchPool.Push(stopwatch);
    }

    /// <summary>A running timing that stops when it is disposed of.</summary>
    public readonly struct Scope(SimpleBenchmark benchmark, string name) : IDisposable
    {
        public void Dispose() => benchmark.Stop(name);
    }

    private sealed record BenchmarkData(string name, TimeSpan time);

    private sealed record BenchmarkCommandData(string command, string name, float time);
}
