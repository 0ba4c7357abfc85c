namespace com.kelvo.file;

/// <summary>Takes apart and locates save paths, which have the form "/folder/name" and often hold text from the server.</summary>
internal static class SavePaths
{
    /// <summary>The first folder, which names the cache that tracks the file; empty for a path of one part.</summary>
    public static string FolderOf(string savePath) => Parts(savePath) is [var folder, _] ? folder : "";

    /// <summary>What follows the first folder.</summary>
    public static string NameOf(string savePath) => Parts(savePath)[^1];

    /// <summary>The full path under the root; false and empty when it would leave the root or its own first folder.</summary>
    public static bool TryLocate(string root, string savePath, out string fullPath)
    {
        fullPath = root;
        foreach (var part in Parts(savePath))
        {
            if (!SafePath.TryConfine(fullPath, part, out fullPath))
            {
                return false;
            }
        }

        return true;
    }

    private static string[] Parts(string savePath) => savePath.TrimStart('/').Split('/', 2);
}
