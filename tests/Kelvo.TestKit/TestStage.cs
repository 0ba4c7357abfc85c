using System.Collections.Concurrent;
using System.Diagnostics;

namespace com.kelvo.testkit;

/// <summary>
/// Runs the engine on the test's own thread, in a temporary data folder. Tests stay synchronous and move time themselves.
/// An exception that escapes the game's code fails the test unless <see cref="TakeFaults"/> claims it.
/// </summary>
public class TestStage : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(60);

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly ConcurrentQueue<Exception> _faults = new();

    public TestStage() => Start();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("kelvo-test-").FullName;
    public DetachedHost Host { get; } = new();
    public ConcurrentQueue<LogEntry> Logged { get; } = new();

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart()
    {
        Stage.Stop();
        Start(Clock.Provider.GetUtcNow());
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(FrameTime);
        }
    }

    /// <summary>Runs frames for that much game time, which stands still while background work is pending.</summary>
    public void Run(double seconds)
    {
        var end = Clock.UtcNow.AddSeconds(seconds);
        RunUntil(() => Clock.UtcNow >= end, seconds + 1);
    }

    /// <summary>Jumps the clock in one frame.</summary>
    public void Skip(TimeSpan time) => Stage.Step(time);

    public void RunUntil(Func<bool> condition, double withinSeconds = 120)
    {
        var deadline = Clock.UtcNow.AddSeconds(withinSeconds);
        var realTime = Stopwatch.StartNew();
        while (!condition())
        {
            if (Clock.UtcNow > deadline || realTime.Elapsed > RealTimeLimit)
            {
                throw new TimeoutException("The condition never held.", _faults.FirstOrDefault());
            }

            var busy = Background.IsBusy;
            if (busy)
            {
                Thread.Sleep(1);
            }

            Stage.Step(busy ? TimeSpan.Zero : FrameTime);
        }
    }

    public void Await(Task task, double withinSeconds = 120)
    {
        RunUntil(() => task.IsCompleted, withinSeconds);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, double withinSeconds = 120)
    {
        Await((Task)task, withinSeconds);
        return task.Result;
    }

    public IReadOnlyList<Exception> TakeFaults()
    {
        Exception[] faults = [.. _faults];
        _faults.Clear();
        return faults;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Stage.Stop();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(30));
        Directory.Delete(DataFolder, recursive: true);
        if (!_faults.IsEmpty)
        {
            throw new AggregateException("Exceptions escaped the game's code.", _faults);
        }
    }

    private void Start(DateTimeOffset? at = null)
    {
        Stage.Start(new AppSettings(DataFolder) { Host = Host, Time = new SteppedTime(at ?? DateTimeOffset.UtcNow) });
        Log.Written += entry =>
        {
            Logged.Enqueue(entry);
            if (entry is { Kind: LogKind.Unhandled, Exception: { } fault })
            {
                _faults.Enqueue(fault);
            }
        };
    }
}
