using System.Collections.Concurrent;

namespace com.kelvo.core;

/// <summary>Runs, each frame, the actions that any thread has queued.</summary>
public sealed class MainThreadExecutor : GenericSingletonSafe<MainThreadExecutor>
{
    // A property without a setter, so that no caller can swap the queue for another while other threads add to it.
    public ConcurrentQueue<Action?> RunOnMainThread { get; } = new();

    protected override void OnFrame()
    {
        while (RunOnMainThread.TryDequeue(out var action))
        {
            action?.Invoke();
        }
    }

    protected override void OnDestroyed() => RunOnMainThread.Clear();
}
