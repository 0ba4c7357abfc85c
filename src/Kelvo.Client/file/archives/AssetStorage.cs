using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

// Archives are stored and fetched by the file layer, so they live in its namespace, as every file of its folder does.
namespace com.kelvo.file;

/// <summary>The folder in which avatar assets lie unpacked, one folder for each.</summary>
public static class AssetStorage
{
    public const string itemsCacheString = "items_cache";

    public static readonly string itemsCachePath = Path.Combine("assets", itemsCacheString);

    public static string StoragePath => Path.Combine(App.DataFolder, itemsCachePath);

    /// <exception cref="IOException">The path leaves the storage, or names the storage itself.</exception>
    /// <remarks>
    /// Names come from the game data and the asset server, so none may lead out of the storage, nor name the whole storage as
    /// if it were one asset's folder.
    /// </remarks>
    public static string GetFileFullPath(string path) =>
        SafePath.TryConfine(StoragePath, path, out var fullPath) ? fullPath : throw new IOException($"{path} leaves the item storage.");

    /// <inheritdoc cref="GetFileFullPath"/>
    public static string GetFolderFullPath(string path) => GetFileFullPath(path);

    public static bool TryGetUnzipped(string path, [NotNullWhen(true)] out DirectoryInfo? directory)
    {
        directory = SafePath.TryConfine(StoragePath, path, out var folder) && Directory.Exists(folder) ? new DirectoryInfo(folder) : null;
        return directory is not null;
    }

    /// <summary>Unpacks an archive into its folder, which appears whole or not at all. Every format is stored alike.</summary>
    /// <exception cref="InvalidDataException">The archive is damaged.</exception>
    /// <exception cref="IOException">The path leaves the storage, or the disk refused.</exception>
    public static DirectoryInfo StoreUnzipped(string path, byte[] data, int? format = null)
    {
        var target = Path.TrimEndingDirectorySeparator(GetFolderFullPath(path));
        // Unpacked beside its place and moved in whole: a folder left half full by a failure would pass for the complete asset
        // the next time it is looked for.
        var staging = $"{target}.{Guid.NewGuid():N}.part";
        try
        {
            ZipExtractor.Extract(data, staging);

            // Two loads of one asset can overlap. Its name fixes its content, so the folder of the first serves both.
            if (Directory.Exists(staging) && !Directory.Exists(target))
            {
                Directory.Move(staging, target);
            }
        }
        finally
        {
            if (Directory.Exists(staging))
            {
                Directory.Delete(staging, recursive: true);
            }
        }

        return new DirectoryInfo(target);
    }

    /// <summary>Reads an archive that ships with the game.</summary>
    /// <remarks>The name is made from the game data, so one that leads out of the built-in archives' folder finds nothing.</remarks>
    public static bool TryGetStreamingAssetsData(string fileName, [NotNullWhen(true)] out byte[]? data)
    {
        var found = SafePath.TryConfine(Path.Combine(App.BuiltInFolder, "items"), fileName + ".zip", out var file);
        data = found && File.Exists(file) ? File.ReadAllBytes(file) : null;
        return data is not null;
    }

    /// <summary>Stores an archive as it is; does nothing for a path that leaves the storage.</summary>
    public static void StoreZipped(string path, byte[] data)
    {
        if (SafePath.TryConfine(StoragePath, path, out var file))
        {
            AtomicFile.WriteAllBytes(file, data);
        }
    }

    /// <summary>Opens a stored archive, which the caller disposes.</summary>
    public static bool TryGetZipArchive(string path, [NotNullWhen(true)] out ZipArchive? zipArchive)
    {
        zipArchive = SafePath.TryConfine(StoragePath, path, out var file) && File.Exists(file) ? ZipFile.OpenRead(file) : null;
        return zipArchive is not null;
    }
}
