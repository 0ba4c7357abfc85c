using System.Collections.Concurrent;
using System.Diagnostics;

namespace com.kelvo.desktop.scripting;

/// <summary>Plays the game from a script, through the same input path as a hand.</summary>
internal sealed partial class ScriptDriver
{
    private const double PatienceSeconds = 30;

    /// <summary>
    /// A message pushed by a server outside the game is not counted as pending work, so a wait gives it real time to arrive before
    /// it fails; what the game's own server pushes is counted until it arrives.
    /// </summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(8);

    /// <summary>
    /// Stops a wait on a game that never settles. A machine loaded many times over can stretch one wait, a start-up above all,
    /// to minutes of its own time, and the tests' game process has a quarter of an hour in all.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(10);

    private readonly IFrameLoop _loop;
    private readonly TextWriter _output;
    private readonly ConcurrentQueue<Exception> _faults = new();
    private readonly OpenedScreens _openedScreens = new();

    public ScriptDriver(IFrameLoop loop, TextWriter output)
    {
        (_loop, _output) = (loop, output);
        Log.Written += entry =>
        {
            if (entry is { Kind: LogKind.Unhandled, Exception: { } fault })
            {
                _faults.Enqueue(fault);
            }
        };
    }

    /// <summary>
    /// Without a window, whether work is pending that holds time back, or has just begun or ended: the frames that run meanwhile
    /// stand still, as many as the work takes, which differs from play to play. A window's frames move time all the same, so there
    /// nothing counts as pending.
    /// </summary>
    private bool IsPending => _loop.HoldsTime;

    public void Play(TextReader script)
    {
        for (var number = 1; ReadLine(script) is { } text; number++)
        {
            try
            {
                if (text.TrimStart() is not ("" or ['#', ..]))
                {
                    Execute(new ScriptLine(text));
                }
            }
            catch (ScriptException problem)
            {
                ScreenTree.Print(_output);
                throw new ExitException($"Line {number}: {text.Trim()}{Environment.NewLine}{problem.Message}");
            }
        }
    }

    private string? ReadLine(TextReader script)
    {
        if (!_loop.IsRealTime)
        {
            return script.ReadLine();
        }

        var line = Task.Run(script.ReadLine);
        while (!line.Wait(1) && !App.QuitRequested)
        {
            RunFrame();
        }

        return line.IsCompleted ? line.Result : null;
    }

    private void RunFrame()
    {
        _loop.RunFrame();
        _openedScreens.Follow();
    }

    private void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (App.QuitRequested)
            {
                throw new ScriptException("The game has quit.");
            }

            RunFrame();
            if (_faults.TryPeek(out var fault))
            {
                throw new ScriptException($"An exception escaped the game: {fault}");
            }
        }
    }

    // What a wait that gave up saw, so that a stop on a slow machine tells a game that idled from one that worked throughout.
    private string Waited(TimeSpan real, double idleSeconds) =>
        $"(Waited {real.TotalSeconds:0} s of the machine's time, {idleSeconds:0} s of the game's with nothing pending;"
        + $" at the end {(Background.IsBusy ? "background work was pending" : "no background work was pending")}"
        + $"{(IsPending ? " and the frame loop held time" : "")}.)";

    /// <summary>The last resort is tried once, when a third of the patience is spent.</summary>
    private void RunUntil(Func<bool> condition, string complaint, Action? lastResort = null)
    {
        var (real, grace, idleSeconds) = (Stopwatch.StartNew(), new Stopwatch(), 0.0);
        while (!condition())
        {
            if (grace.Elapsed > Grace || real.Elapsed > LongestWait)
            {
                throw new ScriptException($"{complaint} {Waited(real.Elapsed, idleSeconds)}");
            }

            Frames();

            // Without a window, a frame moves time only when nothing was pending as it began; whether work that the frame began
            // has ended by now is a matter of the machine's speed.
            idleSeconds += _loop.IsRealTime && Background.IsBusy ? 0 : Clock.UnscaledDelta;
            if (idleSeconds > PatienceSeconds / 3)
            {
                lastResort?.Invoke();
                lastResort = null;
            }

            if (idleSeconds > PatienceSeconds)
            {
                grace.Start();
                MachineClock.Rest(_loop.IsRealTime ? TimeSpan.Zero : TimeSpan.FromSeconds(Clock.UnscaledDelta));
            }
        }
    }

    /// <summary>
    /// Runs as many frames as a hand holds still for, counting only those that moved time, and then on until nothing is pending,
    /// so that whatever the hand does next is taken in a frame that moves time. A hand that counted the frames in which time
    /// stood still for a load would press or drag for a different time on every play.
    /// </summary>
    private void Hold(int frames)
    {
        var (moved, counted) = (0, Clock.FrameNumber);
        RunUntil(() =>
        {
            if (Clock.FrameNumber != counted)
            {
                (moved, counted) = (moved + (Clock.UnscaledDelta > 0 ? 1 : 0), Clock.FrameNumber);
            }

            return moved >= frames && !IsPending;
        }, "Background work did not finish.");
    }

    /// <summary>
    /// Moves the clock on by the time. A window's frame animates a tenth of a second at most, so on a slow machine its frames go
    /// on until as much has been animated as well, as a hand that waited would have seen.
    /// </summary>
    private void RunFor(TimeSpan time)
    {
        var (end, animated) = (Clock.UtcNow + time, 0.0);
        while (Clock.UtcNow < end || (_loop.IsRealTime && animated < time.TotalSeconds))
        {
            Frames();
            animated += Clock.UnscaledDelta;
        }
    }
}
