using com.kelvo.file;

namespace com.kelvo.popups;

public abstract partial class Popup : IFileRequest
{
    private readonly List<Texture> _textures = [];

    /// <summary>Told the request path and the picture, which lasts as long as the popup.</summary>
    public Action<string, Sprite>? OnImageDownloaded;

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

    // The tweens on the popup and on its outer area stop with it without a call here: a tween whose owning node or component
    // is destroyed ends, and the outer area is a node inside the popup.
    protected override void OnDestroyed() => _textures.ForEach(texture => texture.Dispose());
}
