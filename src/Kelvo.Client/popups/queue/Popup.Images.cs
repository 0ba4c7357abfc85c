using com.kelvo.file;

namespace com.kelvo.popups;

public abstract partial class Popup : IFileRequest
{
    private readonly List<Texture> _textures = [];

    /// <summary>Told the request path and the picture, which lasts as long as the popup.</summary>
    public Action<string, Sprite>? OnImageDownloaded { get; set; }

    public void DownloadImage(string? path) => DownloadImage(path, path);

    public void DownloadImage(string? url, string? savePath)
    {
        if (string.IsNullOrEmpty(url) || string.IsNullOrEmpty(savePath))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, "DownloadImage - Image path is null or empty");
            return;
        }

        FileManager.instance.RequestFile(url, savePath, this);
    }

    public virtual void OnFileStarted(FileTask fileTask)
    {
    }

    /// <summary>
    /// Loads the picture only for someone who listens; a load that fails, or a popup destroyed meanwhile, raises nothing.
    /// </summary>
    /// <remarks>
    /// The popup owns the pictures that it loads and releases them when it is destroyed: one that nobody listens for would only
    /// be held until then, and one loaded after that would never be released.
    /// </remarks>
    public virtual void OnFileCompleted(FileTask fileTask)
    {
        if (!IsDestroyed && OnImageDownloaded is { } listeners && FileLoader.LoadTextureFromFileTask(fileTask) is { } texture)
        {
            _textures.Add(texture);
            listeners(fileTask.requestPath, Sprite.From(texture));
        }
    }

    public virtual void OnFileCancelled(FileTask fileTask)
    {
    }

    public virtual void OnFileFailed(FileTask fileTask) =>
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"Failed to download image: {fileTask.requestPath}");

    protected override void OnDestroyed() => _textures.ForEach(texture => texture.Dispose());
}
