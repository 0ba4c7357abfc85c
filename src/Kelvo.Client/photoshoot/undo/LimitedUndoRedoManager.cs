namespace com.kelvo.photoshoot;

/// <summary>A history that forgets its oldest change once it is full.</summary>
public sealed class LimitedUndoRedoManager<T>(int maxSize) : IUndoRedo<T>
    where T : class
{
    private readonly int _maxSize = maxSize > 0 ? maxSize : throw new ArgumentException("Maximum size must be greater than 0.");
    // The undo stack is a linked list, its top at the end, because a full history drops its bottom entry, which a stack
    // cannot reach; a list has no capacity to make it with, and needs none.
    private readonly LinkedList<T> _undoStack = [];
    private readonly Stack<T> _redoStack = new(maxSize);

    public void Record(T delta)
    {
        PushUndo(delta);
        _redoStack.Clear();
    }

    public T? Undo()
    {
        if (GetNextUndo() is not { } delta)
        {
            return null;
        }

        _undoStack.RemoveLast();
        _redoStack.Push(delta);
        return delta;
    }

    public T? Redo()
    {
        if (_redoStack.TryPop(out var delta))
        {
            PushUndo(delta);
        }

        return delta;
    }

    public bool CanUndo() => _undoStack.Count > 0;

    public bool CanRedo() => _redoStack.Count > 0;

    public T? GetNextUndo() => _undoStack.Last?.Value;

    public T? GetNextRedo() => _redoStack.TryPeek(out var delta) ? delta : null;

    public void Clear()
    {
        _undoStack.Clear();
        _redoStack.Clear();
    }

    public override string ToString() => $"UndoStack size: {_undoStack.Count}, RedoStack size: {_redoStack.Count}";

    private void PushUndo(T delta)
    {
        if (_undoStack.Count >= _maxSize)
        {
            RemoveBottom(_undoStack);
        }

        _undoStack.AddLast(delta);
    }

    /// <summary>Drops the oldest entry and keeps the order of the rest.</summary>
    public static void RemoveBottom(LinkedList<T> stack) => stack.RemoveFirst();
}
