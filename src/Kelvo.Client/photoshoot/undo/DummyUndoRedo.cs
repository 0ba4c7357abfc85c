/*
 * Keeps no entries and answers null or false throughout, so PhotoshootUndoRedo needs no separate
 * path when recording is off.
 */
namespace com.kelvo.photoshoot;

/// <summary>The history while undo is switched off.</summary>
public sealed class DummyUndoRedo<T> : IUndoRedo<T>
    where T : class
{
    public void Record(T delta)
    {
    }

    public T? Undo() => null;

    public T? Redo() => null;

    public bool CanUndo() => false;

    public bool CanRedo() => false;

    public T? GetNextUndo() => null;

    public T? GetNextRedo() => null;
}
