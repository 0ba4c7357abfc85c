namespace com.kelvo.engine;

/// <summary>
/// Without a window, a reply that ends while other work is still pending waits, and once nothing is, the replies waiting are
/// handed to the game in the order they were asked for, all in one frame. Which of two replies the machine finishes first is
/// chance, and what the game makes of them, such as which of two wallet reloads is shown last, must not be. Time stands still
/// all the while, so the game sees each reply at the time it would have anyway. In a window replies are handed over as they come.
/// </summary>
public static class ReplyOrder
{
    private static readonly Lock Gate = new();
    private static readonly SortedList<long, TaskCompletionSource> Waiting = [];
    private static long _asked;
    private static int _handed;

    /// <summary>Set where time stands still while work is pending, and only there: elsewhere nothing waits.</summary>
    public static bool KeepsOrder { get; set; }

    /// <summary>Whether a reply waits for its turn.</summary>
    public static bool HasWaiting
    {
        get
        {
            lock (Gate)
            {
                return Waiting.Count > 0;
            }
        }
    }

    /// <summary>Counts the replies handed over after waiting, whose work, like a continuation's, follows from work that ended.</summary>
    public static int Handed => Volatile.Read(ref _handed);

    /// <summary>The place of a request in the order asked, taken as it is sent.</summary>
    public static long Ask() => Interlocked.Increment(ref _asked);

    /// <summary>
    /// Awaited once a reply has ended, where its sender resumes. Only a sender on the main thread waits: work off it may be what
    /// another piece of pending work waits on, and holding it would hold that too.
    /// </summary>
    public static Task Turn(long place)
    {
        if (!KeepsOrder || !MainThread.IsCurrent)
        {
            return Task.CompletedTask;
        }

        var turn = new TaskCompletionSource();
        lock (Gate)
        {
            Waiting.Add(place, turn);
        }

        return turn.Task;
    }

    /// <summary>
    /// On the main thread, once no work is pending: hands every waiting reply over, earliest asked first, each sender resuming
    /// before the next is.
    /// </summary>
    public static void HandOver()
    {
        TaskCompletionSource[] turns;
        lock (Gate)
        {
            turns = [.. Waiting.Values];
            Waiting.Clear();
        }

        foreach (var turn in turns)
        {
            Interlocked.Increment(ref _handed);
            turn.SetResult();
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Waiting.Clear();
        }

        (KeepsOrder, _asked, _handed) = (false, 0, 0);
    }
}
