namespace com.kelvo.debug;

/// <summary>Empties the caches that the developer tools can clear.</summary>
internal static class DebugFolders
{
    public static void Delete(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
