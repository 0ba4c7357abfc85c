namespace com.kelvo.core;

/// <summary>File system chores.</summary>
public static class IOHelpers
{
    public static void EmptyAndDeleteFolderRecursively(string dirPathToDelete)
    {
        if (Directory.Exists(dirPathToDelete))
        {
            Directory.Delete(dirPathToDelete, recursive: true);
        }
    }
}
