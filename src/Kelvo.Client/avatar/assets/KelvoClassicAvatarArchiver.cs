using System.Diagnostics.CodeAnalysis;
using com.kelvo.file;

namespace com.kelvo.avatar.classic;

/// <summary>One reading of an asset folder, off the main thread: it sums the times, and discards the images if it fails.</summary>
/// <remarks>
/// The folder checks are static; an object is one reading, which must hold its running sums and the images loaded so far so
/// that a reader that gives up part way leaves nothing behind. The four readers themselves are static.
/// </remarks>
public sealed class KelvoClassicAvatarArchiver
{
    private readonly List<Cutout> _loaded = [];

    private KelvoClassicAvatarArchiver(DirectoryInfo directory) => (Path, Files) = (directory.FullName, GetFilesIndexed(directory));

    public string Path { get; }
    public Dictionary<string, FileInfo> Files { get; }

    /// <summary>The milliseconds spent on the images loaded so far, summed.</summary>
    public long FileReadingTime { get; private set; }

    public long TextureLoadingTime { get; private set; }

    public long TextureCompressionTime { get; private set; }

    public static bool ValidateDirectoryParam([NotNullWhen(true)] DirectoryInfo? directory)
    {
        if (directory is null)
        {
            AvatarLog.Error("directory is null");
            return false;
        }

        var exists = Directory.Exists(directory.FullName);
        if (!exists)
        {
            AvatarLog.Error($"directory does not exist: {directory.FullName}");
        }

        return exists;
    }

    public static Dictionary<string, FileInfo> GetFilesIndexed(DirectoryInfo directory) =>
        directory.EnumerateFiles().ToDictionary(file => file.Name);

    /// <summary>Runs a reader over a folder; null when the folder is missing or the reader gives up.</summary>
    /// <remarks>
    /// The whole reading runs on the pool, decoding included: its pictures are images in memory, which any thread may make, and
    /// nothing here touches the stage. Each image is still read only when the one before it is done.
    /// </remarks>
    internal static Task<T?> Read<T>(DirectoryInfo? directory, Func<KelvoClassicAvatarArchiver, Task<T?>> reader)
        where T : class => Background.Run(async () =>
    {
        if (!ValidateDirectoryParam(directory))
        {
            return null;
        }

        var folder = new KelvoClassicAvatarArchiver(directory);
        T? result = null;
        try
        {
            return result = await reader(folder);
        }
        finally
        {
            if (result is null)
            {
                folder._loaded.ForEach(image => image.Dispose());
            }
        }
    });

    /// <summary>Null, after an error that names the file and where it came from, when it is no picture.</summary>
    internal async Task<Cutout?> Load(FileInfo file, string source)
    {
        if (await TextureUtils.LoadTexture2DAsync(file) is not { } loaded)
        {
            AvatarLog.Error($"Failed to load texture {file.Name} from {source}");
            return null;
        }

        // A layer keeps only the box around what shows: the stack draws and masks a dozen of them each bake, and whole
        // textures with their empty margins would cost several times the time and memory.
        using var texture = loaded.Texture;
        FileReadingTime += loaded.FileReadingTime;
        TextureLoadingTime += loaded.TextureLoadingTime;
        TextureCompressionTime += loaded.TextureCompressionTime;
        _loaded.Add(new Cutout(texture));
        return _loaded[^1];
    }
}
