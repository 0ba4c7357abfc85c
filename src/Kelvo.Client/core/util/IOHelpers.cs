namespace com.kelvo.core;

/// <summary>File system chores.</summary>
public static class IOHelpers
{
    /// <summary>Nothing when the folder does not exist; otherwise deletes its files and subfolders, and then the folder.</summary>
    /// <remarks>
    /// The runtime's recursive delete walks the tree as a walk by hand would, subfolders emptied before their folder goes; unlike
    /// such a walk it takes a linked folder away as a link, and leaves the folder that the link points to as it is.
    /// </remarks>
    public static void EmptyAndDeleteFolderRecursively(string dirPathToDelete)
    {
        if (Directory.Exists(dirPathToDelete))
        {
            Directory.Delete(dirPathToDelete, recursive: true);
        }
    }
}
