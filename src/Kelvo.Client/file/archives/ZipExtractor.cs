using System.IO.Compression;

// Archives are stored and fetched by the file layer, so they live in its namespace, as every file of its folder does.
namespace com.kelvo.file;

/// <summary>Unpacks a zip archive into a folder, passing over every entry that would land outside it.</summary>
public static class ZipExtractor
{
    public static void Extract(string zipPath, string extractPath)
    {
        using var archive = ZipFile.OpenRead(zipPath);
        Extract(archive, extractPath);
    }

    public static void Extract(byte[] data, string extractPath)
    {
        using var archive = new ZipArchive(new MemoryStream(data, writable: false), ZipArchiveMode.Read);
        Extract(archive, extractPath);
    }

    /// <summary>Throws at a damaged entry or at one whose file exists already; the files before it stay.</summary>
    public static void Extract(ZipArchive archive, string extractPath)
    {
        extractPath = extractPath.Replace('/', Path.DirectorySeparatorChar);
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, $"Extracting into: {extractPath}");
        if (archive.Entries.Count == 0)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, "No entries found in the zip file");
            return;
        }

        foreach (var entry in archive.Entries.Where(entry => !Path.EndsInDirectorySeparator(entry.FullName)))
        {
            // The folder is compared in the same resolved, full form as each entry's target: a folder given as a relative
            // path or with ".." in it would otherwise match no target at all, and the archive would unpack to nothing.
            if (SafePath.TryConfine(extractPath, entry.FullName, out var target))
            {
                new FileInfo(target).Directory?.Create();
                entry.ExtractToFile(target, overwrite: false);
            }
        }
    }
}
