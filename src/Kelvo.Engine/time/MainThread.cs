using System.Collections.Concurrent;
using System.Diagnostics;

namespace com.kelvo.engine;

/// <summary>
/// The thread of the frame loop. Awaits that start on it come back to it. Work posted to it runs at the start of the next frame,
/// and where the loop would sleep until then, work that other threads post runs as soon as it arrives.
/// </summary>
public static class MainThread
{
    private static FrameContext _context = new();
    private static int _threadId;

    public static bool IsCurrent => SynchronizationContext.Current == _context;

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => _context.Enqueue(action);

    /// <summary>Takes over the calling thread. Work still aimed at an earlier stage is left behind with it.</summary>
    internal static void Adopt()
    {
        SynchronizationContext.SetSynchronizationContext(_context = new FrameContext());
        _threadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>
    /// In a debug build, fails where a node on the stage is changed away from the main thread, which a frame may be reading. A
    /// node that is not on the stage yet may be built anywhere. The thread that started the stage counts as the main thread also
    /// outside the frame loop's context, as where a test takes its stage down. A release build drops the calls.
    /// </summary>
    [Conditional("DEBUG")]
    internal static void AssertOwns(Node? node)
    {
        if (node is { IsOnStage: true } && !IsOwnThread)
        {
            throw new InvalidOperationException($"'{node.Path}' is on the stage, so only the main thread may change it.");
        }
    }

    /// <summary>In a debug build, fails where a change to the whole stage is asked for away from the main thread.</summary>
    [Conditional("DEBUG")]
    internal static void AssertCurrent(string change)
    {
        if (!IsOwnThread)
        {
            throw new InvalidOperationException($"Only the main thread may {change}.");
        }
    }

    /// <summary>
    /// Whether work that another thread posted waits for the next frame, such as the continuation of a reply. Counted work posts
    /// its continuation before it stops counting, so a loop that has found <see cref="Background.IsBusy"/> false and then this
    /// false knows that nothing is on its way to the main thread.
    /// </summary>
    public static bool HasArrivals => _context.Queue.Any(posted => !posted.ByOwnThread);

    /// <summary>
    /// Counts the pieces of work that other threads posted and the main thread has run, such as the continuation of a reply:
    /// what such a piece posts for the next frame follows from work that has ended, as much as the piece itself does.
    /// </summary>
    public static int ArrivalsRun => Volatile.Read(ref _context.ArrivalsRun);

    private static bool IsOwnThread => IsCurrent || Environment.CurrentManagedThreadId == _threadId;

    private static bool MayRunArrived => !Scenes.IsActivationDue;

    /// <summary>
    /// Runs, in their order, the pieces of work that other threads posted, such as the continuation of a reply, up to the first
    /// that the main thread posted for itself: that one, and all behind it, keep waiting for the next frame. For a loop that
    /// would otherwise sleep until the next frame, between frames; true when it ran anything. Nothing runs while a scene waits to
    /// take the stage at the next frame, so that posted work still never meets the scene that it replaces.
    /// </summary>
    public static bool RunArrived()
    {
        var queue = _context.Queue;
        Volatile.Write(ref _context.Wake, null);
        var ran = false;
        for (var waiting = queue.Count; waiting > 0 && MayRunArrived && queue.TryPeek(out var next) && !next.ByOwnThread; waiting--)
        {
            queue.TryDequeue(out _);
            Interlocked.Increment(ref _context.ArrivalsRun);
            Guard.Run(next.Work);
            ran = true;
        }

        return ran;
    }

    /// <summary>
    /// Readies the main thread to sleep until its next frame. False where work from another thread is waiting already, to be run
    /// first; otherwise the next post from another thread calls <paramref name="wake"/>, once and on the posting thread.
    /// </summary>
    public static bool PrepareToSleep(Action wake)
    {
        if (!MayRunArrived)
        {
            return true;
        }

        Interlocked.Exchange(ref _context.Wake, wake);
        if (_context.Queue.TryPeek(out var next) && !next.ByOwnThread)
        {
            Volatile.Write(ref _context.Wake, null);
            return false;
        }

        return true;
    }

    internal static void RunPosted()
    {
        var queue = _context.Queue;
        Volatile.Write(ref _context.Wake, null);
        for (var waiting = queue.Count; waiting > 0 && queue.TryDequeue(out var posted); waiting--)
        {
            if (!posted.ByOwnThread)
            {
                Interlocked.Increment(ref _context.ArrivalsRun);
            }

            Guard.Run(posted.Work);
        }
    }

    private readonly record struct Posted(Action Work, bool ByOwnThread);

    private sealed class FrameContext : SynchronizationContext
    {
        public Action? Wake;
        public int ArrivalsRun;

        public ConcurrentQueue<Posted> Queue { get; } = new();

        public void Enqueue(Action work)
        {
            var byOwnThread = Environment.CurrentManagedThreadId == _threadId;
            Queue.Enqueue(new Posted(work, byOwnThread));
            if (!byOwnThread && Interlocked.Exchange(ref Wake, null) is { } wake)
            {
                wake();
            }
        }

        public override void Post(SendOrPostCallback callback, object? state) => Enqueue(() => callback(state));

        public override void Send(SendOrPostCallback callback, object? state) =>
            throw new NotSupportedException("Nothing may block on the frame loop.");

        public override SynchronizationContext CreateCopy() => this;
    }
}
