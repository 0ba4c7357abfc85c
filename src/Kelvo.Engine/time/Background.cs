namespace com.kelvo.engine;

/// <summary>
/// Work off the main thread. It is counted, so that time without a window does not run ahead of it: with messages on their way
/// to the game and less the work that waits on the shared clock itself, which only moving time can end.
/// </summary>
public static class Background
{
    private static Tally _tally = new();

    public static bool IsBusy
    {
        get
        {
            var tally = _tally;
            return Volatile.Read(ref tally.Pending) - Volatile.Read(ref tally.OnClock) > 0 || Volatile.Read(ref tally.Expected) > 0;
        }
    }

    /// <summary>Nothing runs that will end by itself: all that holds time back is messages expected to arrive.</summary>
    public static bool AwaitsOnlyMessages
    {
        get
        {
            var tally = _tally;
            return Volatile.Read(ref tally.Pending) - Volatile.Read(ref tally.OnClock) <= 0 && Volatile.Read(ref tally.Expected) > 0;
        }
    }

    /// <summary>
    /// When work was last begun or a message last expected, on the shared clock. Without a window time stands still while any
    /// work is pending, so work that has come and gone since time last moved began at the time it is now, however soon it ended.
    /// </summary>
    public static DateTime LastBegun => new(Volatile.Read(ref _tally.LastBegun), DateTimeKind.Utc);

    /// <summary>
    /// Counts each piece of work, and each message expected, that has begun or ended. Without a window, the frame after either
    /// stands still, so that what a task that ended brings is seen at the time it is now, whether the task ended just before that
    /// frame or while frames stood still for it: the same on every play, also where nothing awaits the task but a frame looks.
    /// </summary>
    public static int Changes => Volatile.Read(ref _tally.Changes);

    /// <summary>
    /// Counts messages that have been sent to the game and are yet to arrive, such as those that its own server pushes after a
    /// reply: until each has <see cref="Arrived"/>, they are pending work. Fewer than none takes back as many expected before.
    /// </summary>
    public static void Expect(int messages)
    {
        if (messages > 0)
        {
            Interlocked.Add(ref _tally.Expected, messages);
            Begin(_tally);
        }

        for (var taken = 0; taken < -messages; taken++)
        {
            Arrived();
        }
    }

    /// <summary>A message has arrived, and whoever handles it has been told or has queued its work on the main thread.</summary>
    public static void Arrived()
    {
        var tally = _tally;
        if (Volatile.Read(ref tally.Expected) > 0)
        {
            Interlocked.Increment(ref tally.Changes);
        }

        Decrement(ref tally.Expected);
    }

    /// <summary>
    /// Messages expected that will not come, as when the stream they were sent on is left: what a new stream brings is
    /// expected anew by whoever sends it.
    /// </summary>
    public static void ExpectNoMore() => Interlocked.Exchange(ref _tally.Expected, 0);

    /// <summary>
    /// Awaits a wait on the shared clock inside counted work, such as a reply that is held back on purpose: while it waits, that
    /// work does not hold time back, or neither would ever end.
    /// </summary>
    public static async Task OnClock(Task wait)
    {
        var tally = _tally;
        Interlocked.Increment(ref tally.OnClock);
        try
        {
            await wait.ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref tally.OnClock);
        }
    }

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task Run(Func<Task> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(Task.Run(work));

    /// <summary>Counts a task that is already running, such as a request. Await the task that this returns.</summary>
    public static Task Track(Task task)
    {
        var outcome = new TaskCompletionSource();
        Count(task, () => outcome.SetFromTask(task));
        return outcome.Task;
    }

    /// <inheritdoc cref="Track(Task)"/>
    public static Task<T> Track<T>(Task<T> task)
    {
        var outcome = new TaskCompletionSource<T>();
        Count(task, () => outcome.SetFromTask(task));
        return outcome.Task;
    }

    /// <summary>Lets a task run on unawaited. A fault is logged; cancellation is not one.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException)
            {
                Log.Unhandled(exception);
            }
        }
    }

    internal static void Reset() => _tally = new Tally();

    // Whoever awaits the work is queued on the main thread before it stops counting, and its end is counted before it stops
    // counting too, or time could race ahead in between.
    private static void Count(Task task, Action announce)
    {
        var tally = _tally;
        Interlocked.Increment(ref tally.Pending);
        Begin(tally);
        task.ContinueWith(
            _ =>
            {
                announce();
                Interlocked.Increment(ref tally.Changes);
                Interlocked.Decrement(ref tally.Pending);
            },
            TaskScheduler.Default);
    }

    private static void Begin(Tally tally)
    {
        Interlocked.Exchange(ref tally.LastBegun, Clock.UtcNow.Ticks);
        Interlocked.Increment(ref tally.Changes);
    }

    /// <summary>Counts down to nothing and no further: a message may arrive that nobody expected, from a server of its own.</summary>
    private static void Decrement(ref int count)
    {
        for (var seen = Volatile.Read(ref count); seen > 0; seen = Volatile.Read(ref count))
        {
            if (Interlocked.CompareExchange(ref count, seen - 1, seen) == seen)
            {
                return;
            }
        }
    }

    private sealed class Tally
    {
        public int Pending;
        public int OnClock;
        public int Expected;
        public int Changes;
        public long LastBegun;
    }
}
