namespace com.kelvo.engine;

/// <summary>Work off the main thread. It is counted, so that time without a window does not run ahead of it.</summary>
public static class Background
{
    private static Tally _tally = new();

    public static bool IsBusy => Volatile.Read(ref _tally.Pending) > 0;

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

    // Whoever awaits the work is queued on the main thread before it stops counting, or time could race ahead in between.
    private static void Count(Task task, Action announce)
    {
        var tally = _tally;
        Interlocked.Increment(ref tally.Pending);
        task.ContinueWith(
            _ =>
            {
                announce();
                Interlocked.Decrement(ref tally.Pending);
            },
            TaskScheduler.Default);
    }

    private sealed class Tally
    {
        public int Pending;
    }
}
