namespace com.kelvo.desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it even when the process is killed.</summary>
internal static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw Unusable(cause);
        }

        try
        {
            return new FileStream(Path.Combine(folder, "kelvo.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException cause)
        {
            throw Unusable(cause);
        }
        catch (IOException)
        {
            throw new ExitException($"Kelvo is already running on the data folder '{folder}'.");
        }

        ExitException Unusable(Exception cause) => new($"The data folder '{folder}' cannot be used: {cause.Message}");
    }
}
