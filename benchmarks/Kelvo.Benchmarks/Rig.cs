using com.kelvo.desktop.scripting;
using com.kelvo.desktop.window;

namespace com.kelvo.benchmarks;

/// <summary>A running game with a hand to play it and a stopwatch beside it.</summary>
internal sealed class Rig(WindowLoop window) : IFrameLoop
{
    private const int HurriedSteps = 8;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private ScriptDriver? _driver;

    public static double SecondsSinceLaunch => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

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
        (_driver ??= new ScriptDriver(this, TextWriter.Null)).Play(new StringReader(string.Join('\n', script)));

    /// <summary>The milliseconds that each drawn frame took meanwhile.</summary>
    public List<double> FramesOf(Action action)
    {
        List<double> frames = [];
        window.FrameDrawn += Note;
        action();
        window.FrameDrawn -= Note;
        return frames;

        void Note(TimeSpan work) => frames.Add(work.TotalMilliseconds);
    }

    /// <summary>Flicks whatever lies at a point down and back up.</summary>
    public List<double> Scroll(Vector2 over) => FramesOf(() =>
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
        Pointer.Move(target.FindPressPoint() ?? throw new ExitException($"A press would not reach {target}."));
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

        window.RunFrame();
    }

    void IDisposable.Dispose()
    {
    }
}
