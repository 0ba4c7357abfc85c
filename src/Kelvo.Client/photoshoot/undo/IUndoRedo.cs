namespace com.kelvo.photoshoot;

/// <summary>A history of changes that can be walked back and forth; past either end there is null.</summary>
/// <remarks>Its entries are objects, so that "none" can be null rather than a default value that might be an entry.</remarks>
public interface IUndoRedo<T>
    where T : class
{
    void Record(T delta);

    T? Undo();

    T? Redo();

    bool CanUndo();

    bool CanRedo();

    T? GetNextUndo();

    T? GetNextRedo();
}
