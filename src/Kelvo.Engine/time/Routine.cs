/*
 * Steps through iterators that yield Wait values, leaving off at each wait and going on in a later
 * frame. RoutineSchedule.Start runs a new routine up to its first wait; from then on RunFrame
 * resumes those whose wait is due, and RunFrameEnd those waiting for the frame's end, before it
 * drops the ended ones. An exception from a step or a condition ends only its own routine and is
 * logged, so the rest of the pass still runs.
 */
namespace com.kelvo.engine;

/// <summary>Steps spread over frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    /// <summary>
    /// The innermost nested steps are on top; the steps below go on once those above have run out.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;
    private double _due;

    internal Routine(IEnumerable<Wait> steps) => _steps.Push(steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal static Routine Ended { get; } = new([]) { IsRunning = false };

    /// <summary>Ends the routine where it stands. None of its code runs afterwards, not even a finally block.</summary>
    public void Stop() => IsRunning = false;

    internal void Begin() => Resume(isDue: static _ => true);

    internal void ResumeInFrame() => Resume(static routine => routine.IsDue());

    /// <summary>
    /// IsDue is false for EndOfFrame, so such a wait ends only here.
    /// </summary>
    internal void ResumeAtFrameEnd() => Resume(static routine => routine._wait.Kind == WaitKind.EndOfFrame);

    private void Resume(Func<Routine, bool> isDue)
    {
        try
        {
            if (IsRunning && isDue(this))
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Unhandled(exception);
        }
    }

    private void Advance()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop().Dispose();
            }
            else if (steps.Current.Nested is { } nested)
            {
                _steps.Push(nested.GetEnumerator());
            }
            else if (BeginWait(steps.Current))
            {
                return;
            }
        }

        IsRunning = false;
    }

    /// <summary>False when there turns out to be nothing to wait for.</summary>
    private bool BeginWait(Wait wait)
    {
        _wait = wait;
        // A frame wait lasts at least one frame: at frame 10, Frames(0) and Frames(1) both fall
        // due at 11, and Frames(3) at 13. Until and EndOfFrame do not read _due.
        _due = wait.Kind switch
        {
            WaitKind.Seconds => Clock.ExactTime + wait.Amount,
            WaitKind.UnscaledSeconds => Clock.ExactUnscaledTime + wait.Amount,
            _ => Clock.TimedFrameNumber + Math.Max(1, wait.Amount),
        };
        // Only a condition can be met at once; Seconds(0) still waits for a later RunFrame.
        return wait.Kind != WaitKind.Until || !IsDue();
    }

    private bool IsDue() => _wait.Kind switch
    {
        WaitKind.Frames => Clock.TimedFrameNumber >= _due,
        WaitKind.Seconds => Clock.ExactTime >= _due,
        WaitKind.UnscaledSeconds => Clock.ExactUnscaledTime >= _due,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        _ => false,
    };
}

/// <summary>Resumes the running routines in the order they started, each at most once a pass.</summary>
internal sealed class RoutineSchedule
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Begin();
    }

    public void RunFrame() => Each(static routine => routine.ResumeInFrame());

    public void RunFrameEnd()
    {
        Each(static routine => routine.ResumeAtFrameEnd());
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Each(Action<Routine> resume)
    {
        // The count is fixed beforehand, so a routine started during the pass, which has already
        // run to its first wait, is not resumed again in it.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            resume(_routines[i]);
        }
    }
}
