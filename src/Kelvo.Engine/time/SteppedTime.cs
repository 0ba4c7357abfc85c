/*
 * Keeps a tick count that Advance moves, and a list of pending timers sorted by due time. Change
 * takes a timer out of the list and puts it back at its new place, under _gate. Advance takes due
 * timers from the front one by one and runs each callback outside the lock, so other threads can
 * set timers meanwhile.
 */
namespace com.kelvo.engine;

/// <summary>Time that moves only when the frame loop moves it. Any thread may read it and set timers; they fire in the frame.</summary>
public sealed class SteppedTime(DateTimeOffset start) : TimeProvider
{
    private readonly Lock _gate = new();
    private readonly List<SteppedTimer> _timers = [];
    private long _ticks = start.UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Moves time on and fires what fell due, earliest first. A repeating timer fires once however far time jumped.</summary>
    public void Advance(TimeSpan by)
    {
        var now = Interlocked.Add(ref _ticks, by.Ticks);
        // Change puts a timer at least one tick ahead, so one that a callback sets for zero delay
        // waits for a later Advance instead of keeping this loop going.
        while (TakeDue(now) is { } timer)
        {
            Guard.Run(timer.Callback);
        }
    }

    private SteppedTimer? TakeDue(long now)
    {
        lock (_gate)
        {
            if (_timers is not [var first, ..] || first.Due > now)
            {
                return null;
            }

            // Counts from the current time, not the old due time: period 10, due at 10 but taken
            // at 35, is next due at 45. Without a period the timer leaves the list.
            first.Change(first.Period > TimeSpan.Zero ? first.Period : Timeout.InfiniteTimeSpan, first.Period);
            return first;
        }
    }

    private sealed class SteppedTimer(SteppedTime time, Action callback) : ITimer
    {
        public Action Callback => callback;
        public long Due { get; private set; }
        public TimeSpan Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (time._gate)
            {
                time._timers.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    (Due, Period) = (time.GetTimestamp() + Math.Max(1, dueTime.Ticks), period);
                    // Goes behind timers due at the same tick, so equals fire in the order set:
                    // among 5, 8, 12 a new 8 lands at index 2.
                    time._timers.Insert(time._timers.FindLastIndex(other => other.Due <= Due) + 1, this);
                }
            }

            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, TimeSpan.Zero);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
