using System.Runtime.InteropServices;
using com.kelvo.desktop.scripting;
using com.kelvo.desktop.window;

namespace com.kelvo.benchmarks;

/// <summary>The milliseconds that a drawn frame took, on the clock and of the main thread's own processor time.</summary>
internal readonly record struct Frame(double Wall, double Processor);

/// <summary>A running game with a hand to play it and a stopwatch beside it.</summary>
internal sealed class Rig : IFrameLoop
{
    private const int HurriedSteps = 8;
    private const int ThreadProcessorClock = 3;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private readonly WindowLoop window;
    private ScriptDriver? _driver;
    private List<Frame>? _noted;
    private double? _drawnIn;

    public Rig(WindowLoop window)
    {
        this.window = window;
        window.FrameDrawn += work => _drawnIn = work.TotalMilliseconds;
    }

    public static double SecondsSinceLaunch => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>The main thread's own processor time since launch, which the rest of the machine hardly changes.</summary>
    public static double ProcessorSecondsSinceLaunch => ThreadProcessorTime() / 1e3;

    /// <summary>Plays several frames for each one drawn, while nothing is loading.</summary>
    public bool Hurries { get; set; }

    IHost IFrameLoop.Host => window.Host;

    bool IFrameLoop.IsRealTime => true;

    public static void Launch(string dataFolder, Action<Rig> play, params string[] options) =>
        GameSession.Run(Options.Parse(["--developer", "--script", "-", "--data-dir", dataFolder, .. options]), loop =>
            play(new Rig((WindowLoop)loop)));

    public static void Report(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##} {unit}"));

    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    public void Play(params IEnumerable<string> script) =>
        (_driver ??= new ScriptDriver(this, Console.Error)).Play(new StringReader(string.Join('\n', script)));

    public static double Percentile(IEnumerable<Frame> frames, double share, bool ofProcessor = false) =>
        Percentile(frames.Select(frame => ofProcessor ? frame.Processor : frame.Wall), share);

    /// <summary>The frames drawn meanwhile. Processor time, unlike the clock, hardly depends on what else the machine runs.</summary>
    public List<Frame> FramesOf(Action action)
    {
        List<Frame> frames = _noted = [];
        action();
        _noted = null;
        return frames;
    }

    /// <summary>Flicks whatever lies at a point down and back up.</summary>
    public List<Frame> Scroll(Vector2 over) => FramesOf(() =>
    {
        const int Turns = 40, FramesPerTurn = 6;
        Pointer.Move(over);
        for (var frame = 0; frame < Turns * FramesPerTurn; frame++)
        {
            Pointer.Turn(new Vector2(0, frame % FramesPerTurn > 0 ? 0 : frame < Turns * FramesPerTurn / 2 ? -2 : 2));
            RunFrame();
        }
    });

    /// <summary>The milliseconds from lifting the finger off a target until a condition holds and has been drawn.</summary>
    public double TimeTap(Target target, Func<bool> done)
    {
        Pointer.Move(target.FindPressPoint(toTap: true) ?? throw new ExitException($"A press would not reach {target}."));
        Pointer.Press();
        RunFrame();
        Pointer.Release();
        var stopwatch = Stopwatch.StartNew();
        do
        {
            RunFrame();
        }
        while (!done() && stopwatch.Elapsed < TimeSpan.FromSeconds(30));

        return stopwatch.Elapsed.TotalMilliseconds;
    }

    public void RunFrame()
    {
        for (var step = 0; Hurries && step < HurriedSteps && !Background.IsBusy; step++)
        {
            Stage.Step(FrameTime);
        }

        (_drawnIn, var before) = (null, ThreadProcessorTime());
        window.RunFrame();
        if (_drawnIn is { } wall)
        {
            _noted?.Add(new Frame(wall, ThreadProcessorTime() - before));
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    private static double ThreadProcessorTime() =>
        GetTime(ThreadProcessorClock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;

    void IDisposable.Dispose()
    {
    }

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
