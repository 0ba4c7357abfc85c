using System.Text;

namespace com.kelvo.file;

/// <summary>The encoding of a picture's copy on disk.</summary>
public enum ImageSavingType
{
    JPG,
    PNG,
}

// The copies that spare later runs the download. No cache tracks them, and they never expire.
public sealed partial class ImageDownloader
{
    public const string DOWNLOAD_FOLDER = "DownloadableContent";

    private const int JpegQuality = 75;

    // Read from the data folder on each use rather than kept in a static field filled once: the engine may be started again on
    // another data folder, as each test's stage is.
    public static string downloadableContentPath => App.DataFolder + "/" + DOWNLOAD_FOLDER;

    public bool deleteDownloadedImagesOnStartup;

    /// <summary>Names a copy after its whole address. Without this, addresses that end alike share one copy.</summary>
    public bool needFileNameEncoding = true;

    /// <remarks>
    /// A "/" of the Base64 text makes a folder of the name's first part, which the write creates, so that every address can have
    /// its copy rather than only those whose text happens to hold no "/".
    /// </remarks>
    public static string GetEncoded(string url, ImageSavingType savingType) =>
        $"{Convert.ToBase64String(Encoding.ASCII.GetBytes(url))}.{savingType.ToString().ToLowerInvariant()}";

    /// <summary>The last segment of the address's path; empty when it is no address.</summary>
    public static string GetFileName(string url)
    {
        var name = Uri.TryCreate(url, UriKind.Absolute, out var uri) ? Path.GetFileName(uri.LocalPath) : "";
        Trace($"Downloaded file name is : {name}");
        return name;
    }

    public static string GetFileName(bool isFileNameEncoded, string url, ImageSavingType savingType) =>
        isFileNameEncoded ? GetEncoded(url, savingType) : GetFileName(url);

    /// <summary>The path of that name among the copies; null when it would leave their folder, so that no address, which comes
    /// from the server, can make the game read or write a file elsewhere.</summary>
    public static string? GetConvertedPath(string realURL) =>
        SafePath.TryConfine(downloadableContentPath, realURL, out var path) ? path : null;

    /// <summary>The path of an address's copy; null when it cannot have one.</summary>
    public string? GetFolderPath(string url, ImageSavingType savingType) =>
        GetConvertedPath(GetFileName(needFileNameEncoding, url, savingType));

    /// <summary>A sprite of an address's copy, which the caller owns; null without one. A copy that is no picture is deleted.</summary>
    /// <remarks>The engine keeps a picture's pixels as they are decoded, so the texture takes the size and format of the file
    /// and no texture of a size and format of its own is made first. Its sprite, like every sprite of the engine, has no pivot:
    /// whoever shows it places it by its own rectangle.</remarks>
    public async Task<Sprite?> GetTextureAsync(string url, ImageSavingType savingType)
    {
        var path = GetFolderPath(url, savingType);
        if (!File.Exists(path))
        {
            LogError($"Downloaded file name is : {path}");
            return null;
        }

        try
        {
            if (await Texture.LoadAsync(path) is { } texture)
            {
                texture.Name = url;
                Trace($"Loaded texture {texture.Height} x {texture.Width}");
                return Sprite.From(texture);
            }

            File.Delete(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            KelvoLogger.LogException(error);
        }

        return null;
    }

    protected override void OnStart()
    {
        // A second downloader is on its way out and does nothing more: it must not delete the copies that the first one serves.
        if (!IsInstance)
        {
            return;
        }

        var folder = new DirectoryInfo(downloadableContentPath);
        if (deleteDownloadedImagesOnStartup && folder.Exists)
        {
            Trace($"Deleting Directory: {folder.FullName}");
            folder.Delete(recursive: true);
        }

        folder.Create();
    }

    private async Task WriteImageOnDisk(Texture texture, string url, ImageSavingType savingType)
    {
        if (GetFolderPath(url, savingType) is not { } path)
        {
            return;
        }

        // Encoded off the main thread as well as written there: encoding a large picture would hold up a frame.
        try
        {
            await Background.Run(() =>
                AtomicFile.WriteAllBytes(path, savingType == ImageSavingType.PNG ? texture.EncodePng() : texture.EncodeJpeg(JpegQuality)));
        }
        // A picture that cannot be encoded, or a write that fails, costs only the copy: the picture is shown all the same. Both
        // are logged, the write too: unheard of, a full disk would look like pictures that are fetched anew on every run for no
        // reason.
        catch (Exception error)
        {
            KelvoLogger.LogException(error);
        }
    }
}
