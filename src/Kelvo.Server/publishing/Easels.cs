using System.Collections.Concurrent;

namespace com.kelvo.server;

/// <summary>
/// A few threads of their own that paint pictures one after another. A painting takes long, so it stays off the pool that answers
/// requests; and the same threads paint every picture, so the native memory that one painting frees serves the next.
/// </summary>
internal sealed class Easels(int count) : IDisposable
{
    private readonly BlockingCollection<Painting> _queue = [];
    private readonly List<Thread> _threads = [];
    private bool _isClosed;

    /// <summary>Paints on the first easel that is free; the threads start with the first painting.</summary>
    /// <exception cref="ObjectDisposedException">In the task, when the easels were put away before it was painted.</exception>
    public Task<T> Paint<T>(Func<T> draw)
    {
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var painting = new Painting(
            () =>
            {
                try
                {
                    result.SetResult(draw());
                }
                catch (Exception fault)
                {
                    result.SetException(fault);
                }
            },
            () => result.SetException(new ObjectDisposedException(nameof(Easels))));
        lock (_threads)
        {
            if (_isClosed)
            {
                painting.Refuse();
                return result.Task;
            }

            _queue.Add(painting);
            while (_threads.Count < count)
            {
                _threads.Add(new Thread(Work) { IsBackground = true, Name = "Easel" });
                _threads[^1].Start();
            }
        }

        return result.Task;
    }

    /// <summary>Refuses the paintings not yet begun, and waits for those on the easels.</summary>
    public void Dispose()
    {
        lock (_threads)
        {
            if (_isClosed)
            {
                return;
            }

            _isClosed = true;
            _queue.CompleteAdding();
        }

        while (_queue.TryTake(out var waiting))
        {
            waiting.Refuse();
        }

        foreach (var thread in _threads)
        {
            thread.Join();
        }

        _queue.Dispose();
    }

    private void Work()
    {
        foreach (var painting in _queue.GetConsumingEnumerable())
        {
            painting.Paint();

            // What a burst of paintings freed goes back to the system once it ends.
            if (_queue.Count == 0)
            {
                NativeHeap.Trim();
            }
        }
    }

    private sealed record Painting(Action Paint, Action Refuse);
}
