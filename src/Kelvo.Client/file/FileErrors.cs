namespace com.kelvo.file;

/// <summary>Tells the disk's failures, which the game survives, from mistakes in the code.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
