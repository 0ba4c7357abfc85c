using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.files;

/// <summary>Takes apart and locates save paths, which have the form "/folder/name" and often hold text from the server.</summary>
internal static class SavePaths
{
    /// <summary>The first folder, which names the cache that tracks the file; empty for a path of one part.</summary>
    public static string FolderOf(string savePath) => savePath.TrimStart('/').Split('/', 2) is [var folder, _] ? folder : "";

    /// <summary>What follows the first folder.</summary>
    public static string NameOf(string savePath) => savePath.TrimStart('/').Split('/', 2)[^1];

    /// <summary>The full path under <paramref name="root"/>; false when it would leave the root or its own first folder.</summary>
    public static bool TryLocate(string root, string savePath, [NotNullWhen(true)] out string? fullPath)
    {
        fullPath = null;
        var folder = root;
        return (FolderOf(savePath) is not { Length: > 0 } first || SafePath.TryConfine(root, first, out folder))
            && SafePath.TryConfine(folder, NameOf(savePath), out fullPath);
    }
}
