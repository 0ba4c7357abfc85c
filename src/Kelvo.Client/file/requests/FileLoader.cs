using System.IO.Compression;

namespace com.kelvo.file;

/// <summary>Gets a file through the <see cref="FileManager"/> and reads it. An empty domain, the default, means the asset host.</summary>
/// <remarks>
/// Every routine is static, so nothing needs to make a loader; the first one made is the instance. The domain and the tracking
/// default as in <see cref="FileManager.RequestFileAsync"/>, to which they are handed on, so that a loader left to its defaults
/// asks for the file as a request left to its own would.
/// </remarks>
public sealed class FileLoader
{
    public FileLoader()
    {
        if (instance is not null)
        {
            Log.Error("duplicate FileLoader!");
            return;
        }

        instance = this;
    }

    public static FileLoader? instance;

    /// <summary>Whether decoding a task's file is traced to the log.</summary>
    public static bool bDebugLog;

    /// <inheritdoc cref="FileManager.GetRequestSavePath"/>
    public static string GetRequestSavePath(string requestSavePath) => FileManager.instance.GetRequestSavePath(requestSavePath);

    /// <summary>The bytes as they are stored, or null when the download failed.</summary>
    public static Task<byte[]?> LoadBytesFromFile(string filePath, string savePath, string? domainPath = "") =>
        Load(filePath, savePath, domainPath, bLRUTracking: true, File.ReadAllBytes);

    /// <summary>The text, which is empty when the download failed.</summary>
    public static async Task<string> LoadTextFromFile(
        string filePath, string savePath, string? domainPath = "", bool bLRUTracking = true) =>
        await Load(filePath, savePath, domainPath, bLRUTracking, File.ReadAllText) ?? "";

    public static async Task<ZipArchive?> LoadZipArchiveFromFile(string filePath, string savePath, string? domainPath = "") =>
        await LoadBytesFromFile(filePath, savePath, domainPath) is { } bytes ? new ZipArchive(new MemoryStream(bytes)) : null;

    /// <summary>A texture that the caller owns. The first try deletes the copy it could not use, so the second fetches it anew.</summary>
    public static async Task<Texture?> LoadTextureFromFile(string filePath, string savePath, string? domainPath = "") =>
        await TryLoadTexture(filePath, savePath, domainPath, dropsUnusableCopy: true)
        ?? await TryLoadTexture(filePath, savePath, domainPath, dropsUnusableCopy: false);

    /// <summary>Decodes the file of a finished task into a texture that the caller owns.</summary>
    /// <remarks>Our textures are never tiled and are ready once decoded, so there is no wrap mode to clamp nor upload to apply.</remarks>
    public static Texture? LoadTextureFromFileTask(FileTask fileTask)
    {
        TraceDecode(fileTask);
        return Checked(TextureUtils.GetTextureFromPath(fileTask.localFile), fileTask);
    }

    /// <summary>Like <see cref="LoadTextureFromFileTask"/>, off the main thread. The task may serve another request meanwhile.</summary>
    public static async Task<Texture?> DecodeFileTaskInBackground(FileTask fileTask)
    {
        TraceDecode(fileTask);
        var (savePath, isTracked) = (fileTask.requestSavePath, fileTask.bLRUTracking);
        return Checked(await DecodeInBackground(fileTask.localFile), savePath, isTracked);
    }

    /// <summary>Decodes a local file off the main thread into a texture that the caller owns; a broken one is deleted.</summary>
    /// <remarks>A large picture takes longer than a frame to decode, so the awaited loaders decode on a pool thread and the
    /// screen keeps moving; the result comes back to the main thread with the awaited task.</remarks>
    public static Task<Texture?> DecodeInBackground(string localFile) => Background.Run(() => TextureUtils.GetTextureFromPath(localFile));

    internal static void ResetStatics() => (bDebugLog, instance) = (false, null);

    // Every decode of a task's file is traced alike, whether it runs on the main thread or off it.
    private static void TraceDecode(FileTask fileTask)
    {
        if (bDebugLog)
        {
            var handler = fileTask.location == FileTask.FILE_REMOTE ? $"uwr.downloadHandler {fileTask.uwr?.TargetFile} " : "";
            Log.Info($"LoadTextureFromFileTask loading texture {handler}fileTask.location {fileTask.location}");
        }
    }

    private static Texture? Checked(Texture? texture, FileTask fileTask) =>
        Checked(texture, fileTask.requestSavePath, fileTask.bLRUTracking);

    private static Texture? Checked(Texture? texture, string savePath, bool isTracked)
    {
        if (texture is not null)
        {
            return texture;
        }

        Log.Error("failed to load downloaded data into texture");
        if (isTracked)
        {
            LRUManager.instance.OnFileDeleted(savePath);
        }

        return null;
    }

    private static async Task<Texture?> TryLoadTexture(string filePath, string savePath, string? domainPath, bool dropsUnusableCopy)
    {
        var task = await FileManager.instance.RequestFileAsync(filePath, savePath, domainPath);
        try
        {
            TraceDecode(task);
            var texture = Checked(task.Succeeded ? await DecodeInBackground(task.localFile) : null, task);
            if (texture is null && dropsUnusableCopy)
            {
                DropCopy(task);
            }

            return texture;
        }
        finally
        {
            FileManager.instance.downloadManager.ReturnFileTask(task);
        }
    }

    // The decoder deletes a file that is no picture, but not one it could not read at all; left in place, that copy would be
    // found again by every later request and the picture never shown. A built-in copy is part of the application and stays.
    private static void DropCopy(FileTask task)
    {
        if (task.location == FileTask.FILE_LOCAL_BUNDLED || !File.Exists(task.localFile))
        {
            return;
        }

        try
        {
            File.Delete(task.localFile);
        }
        catch (Exception error) when (error.IsFileError())
        {
            KelvoLogger.LogException(error);
        }
    }

    private static async Task<T?> Load<T>(string filePath, string savePath, string? domainPath, bool bLRUTracking, Func<string, T> read)
        where T : class
    {
        var task = await FileManager.instance.RequestFileAsync(filePath, savePath, domainPath, 0, bLRUTracking);
        var file = task.Succeeded ? task.localFile : null;
        FileManager.instance.downloadManager.ReturnFileTask(task);
        return file is null ? null : await Background.Run(() => read(file));
    }
}
