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

    /// <summary>Counts a task that is already running, such as a request, and returns it.</summary>
    public static TTask Track<TTask>(TTask task) where TTask : Task
    {
        var tally = _tally;
        Interlocked.Increment(ref tally.Pending);
        task.ContinueWith(_ => Interlocked.Decrement(ref tally.Pending), TaskScheduler.Default);
        return task;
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

    private sealed class Tally
    {
        public int Pending;
    }
}
