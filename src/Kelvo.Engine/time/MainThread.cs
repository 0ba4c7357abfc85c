using System.Collections.Concurrent;

namespace com.kelvo.engine;

/// <summary>The thread of the frame loop. Awaits that start on it come back to it.</summary>
public static class MainThread
{
    private static FrameContext _context = new();

    public static bool IsCurrent => SynchronizationContext.Current == _context;

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => _context.Queue.Enqueue(action);

    /// <summary>Takes over the calling thread. Work still aimed at an earlier stage is left behind with it.</summary>
    internal static void Adopt() => SynchronizationContext.SetSynchronizationContext(_context = new FrameContext());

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
