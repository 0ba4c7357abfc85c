/*
 * Simulates an undo history with two integers, a size and a position, and holds no entries. Undo
 * is open above position 0 and redo below Size - 1.
 */
namespace com.kelvo.photoshoot;

/// <summary>A pretended history for the debug menu, kept in the preferences.</summary>
public static class PhotoshootUndoUIDebugOptions
{
    public const string UNDO_STACK_SIZE_KEY = "UndoStackSizeUI";
    public const string UNDO_POSITION_KEY = "UndoPositionUI";

    private static int Size => Preferences.GetInt(UNDO_STACK_SIZE_KEY, 0);

    private static int Position
    {
        get => Preferences.GetInt(UNDO_POSITION_KEY, 0);
        set => Preferences.SetInt(UNDO_POSITION_KEY, Math.Max(0, value));
    }

    /// <summary>A size of 0 also forgets the position.</summary>
    public static void SetStackSize(int size)
    {
        Preferences.SetInt(UNDO_STACK_SIZE_KEY, size);
        if (size == 0)
        {
            Preferences.Delete(UNDO_POSITION_KEY);
        }
    }

    public static void PerformUndoUI() => Position--;

    /// <summary>
    /// With Size 3, redo stops at position 2. With Size 0 the minimum is -1, which the setter
    /// raises to 0.
    /// </summary>
    public static void PerformRedoUI() => Position = Math.Min(Position + 1, Size - 1);

    public static bool CanUndo() => Size > 0 && Position > 0;

    public static bool CanRedo() => Size > 0 && Position < Size - 1;
}
