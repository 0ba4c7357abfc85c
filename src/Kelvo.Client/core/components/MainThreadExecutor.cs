using System.Collections.Concurrent;

namespace com.kelvo.core;

/// <summary>Runs, each frame, the actions that any thread has queued.</summary>
public sealed class MainThreadExecutor : GenericSingletonSafe<MainThreadExecutor>
{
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
