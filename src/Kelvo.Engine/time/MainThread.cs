using System.Collections.Concurrent;
using System.Diagnostics;

namespace com.kelvo.engine;

/// <summary>The thread of the frame loop. Awaits that start on it come back to it.</summary>
public static class MainThread
{
    private static FrameContext _context = new();
    private static int _threadId;

    public static bool IsCurrent => SynchronizationContext.Current == _context;

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => _context.Queue.Enqueue(action);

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

    private static bool IsOwnThread => IsCurrent || Environment.CurrentManagedThreadId == _threadId;

    internal static void RunPosted()
    {
        for (var waiting = _context.Queue.Count; waiting > 0 && _context.Queue.TryDequeue(out var action); waiting--)
        {
            Guard.Run(action);
        }
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public ConcurrentQueue<Action> Queue { get; } = new();

        public override void Post(SendOrPostCallback callback, object? state) => Queue.Enqueue(() => callback(state));

        public override void Send(SendOrPostCallback callback, object? state) =>
            throw new NotSupportedException("Nothing may block on the frame loop.");

        public override SynchronizationContext CreateCopy() => this;
    }
}
