using com.kelvo.files;

namespace com.kelvo.gamedata;

/// <summary>The folder in which the manifest and the packages are kept between runs.</summary>
internal static class GameDataStore
{
    private const string FolderName = "gamedata";

    public static string Folder => Path.Combine(App.DataFolder, "assets", FolderName);

    public static string SavePathOf(string file) => $"/{FolderName}/{file}";

    /// <summary>A package's bytes, downloaded unless a copy is at hand; null when that fails or its name leads out of the folder.</summary>
    public static async Task<byte[]?> Fetch(string file, string baseUrl)
    {
        try
        {
            return SafePath.TryConfine(Folder, file, out _) ? await FileLoader.LoadBytesFromFile(file, SavePathOf(file), baseUrl) : null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Exception(error);
            return null;
        }
    }

    /// <summary>Deletes the stored copy of a file, so that it is downloaded afresh; true when there was one.</summary>
    public static bool Discard(string file)
    {
        if (!SafePath.TryConfine(Folder, file, out var path) || !File.Exists(path))
        {
            return false;
        }

        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Exception(error);
            return false;
        }
    }
}
