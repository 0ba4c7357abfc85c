namespace com.kelvo.engine;

/// <summary>Keeps paths made from outside text inside the folder they are meant for.</summary>
public static class SafePath
{
    /// <summary>Resolves a relative or absolute path against a root; false when the result is not strictly inside it.</summary>
    public static bool TryConfine(string root, string? path, out string fullPath)
    {
        fullPath = "";
        if (string.IsNullOrEmpty(path) || path.Contains('\0'))
        {
            return false;
        }

        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        var resolved = Path.GetFullPath(path, folder);
        if (resolved.Length <= folder.Length || !resolved.StartsWith(folder, StringComparison.Ordinal))
        {
            return false;
        }

        fullPath = resolved;
        return true;
    }
}
