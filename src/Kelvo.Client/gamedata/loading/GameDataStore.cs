using com.kelvo.file;

namespace com.kelvo.gamedata;

/// <summary>The folder in which the manifest and the packages are kept between runs.</summary>
internal static class GameDataStore
{
    private const string FolderName = "gamedata";

    private const int FetchAttempts = 2;

    public static string Folder => Path.Combine(App.DataFolder, "assets", FolderName);

    public static string SavePathOf(string file) => $"/{FolderName}/{file}";

    /// <summary>A package's bytes, downloaded unless a copy is at hand; null when that fails or its name leads out of the folder.</summary>
    public static async Task<byte[]?> Fetch(string file, string baseUrl)
    {
        try
        {
            // The name comes from the downloaded manifest: one that led out of the folder would store the download, and later read
            // it, anywhere on the device, so it is refused like a download that brought nothing.
            return SafePath.TryConfine(Folder, file, out _) ? await FileLoader.LoadBytesFromFile(file, SavePathOf(file), baseUrl) : null;
        }
        // A copy that cannot be read or stored counts as a failed download, so that start-up ends at its error popup with a code.
        catch (Exception error) when (error.IsFileError())
        {
            Log.Exception(error);
            return null;
        }
    }

    /// <summary>
    /// A package's bytes, read by <paramref name="read"/>, which gives null for bytes that fail its check. A copy that fails, stored
    /// or just downloaded, is deleted and fetched once more, so that a damaged file costs the player a download and not a start.
    /// Gives the value and whether the last fetch brought any bytes, so that a package that cannot be had, on the first fetch or
    /// on the second, is told from one that failed its check twice.
    /// </summary>
    public static async Task<(T? Value, bool Arrived)> FetchChecked<T>(string file, string baseUrl, Func<byte[], Task<T?>> read)
        where T : class
    {
        for (var attempt = 1; ; attempt++)
        {
            if (await Fetch(file, baseUrl) is not { } bytes)
            {
                return (null, false);
            }

            if (await read(bytes) is { } value)
            {
                return (value, true);
            }

            Discard(file);
            if (attempt == FetchAttempts)
            {
                return (null, true);
            }

            Log.Warning($"The game data package {file} failed its check and is fetched again.");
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
        // A copy that cannot be deleted stays where it is and is read again: the start goes on with the data that it holds, or
        // ends at the popup of its check, rather than with an exception.
        catch (Exception error) when (error.IsFileError())
        {
            Log.Exception(error);
            return false;
        }
    }
}
