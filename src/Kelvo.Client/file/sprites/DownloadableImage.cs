namespace com.kelvo.files;

/// <summary>Fetches a file for the picture on its node, and owns the texture that it shows there.</summary>
public sealed class DownloadableImage : Component, IFileRequest
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Common;

    private readonly HashSet<FileTask> _downloads = [];
    private Texture? _texture;
    private PictureFit? _ownFit;
    private bool _preserveAspectWhenDownloaded;

    /// <summary>Told the request path of each picture that has been put up.</summary>
    public Action<string>? OnImageDownloaded { get; set; }

    public Picture Picture => Node.GetOrAdd<Picture>();

    /// <summary>Fetches a path of the asset host that is also its save path.</summary>
    public void DownloadImage(string? path, bool preserveAspectWhenDownloaded)
    {
        _preserveAspectWhenDownloaded = preserveAspectWhenDownloaded;
        DownloadImage(path, path, "");
    }

    /// <summary>A file that is on the device is shown before this returns.</summary>
    public void DownloadImage(string? url, string? savePath, string? domainPath = "")
    {
        if (string.IsNullOrEmpty(url) || string.IsNullOrEmpty(savePath))
        {
            KelvoLogger.LogError(Feature, "DownloadImage - Image path is null or empty");
        }
        else if (FileManager.instance.RequestFile(url, savePath, this, domainPath) is { } download)
        {
            _downloads.Add(download);
        }
    }

    /// <summary>Withdraws from its downloads and releases the downloaded picture, as a list cell does before it is used again.</summary>
    public void Clear()
    {
        foreach (var download in _downloads)
        {
            download.Cancel(this);
        }

        _downloads.Clear();
        if (_texture is not null && Node.Get<Picture>() is { } picture && picture.Texture == _texture)
        {
            picture.Sprite = null;
        }

        Own(null);
    }

    public void OnFileCompleted(FileTask fileTask)
    {
        _downloads.Remove(fileTask);
        if (FileLoader.LoadTextureFromFileTask(fileTask) is not { } texture)
        {
            KelvoLogger.Log(Feature, $"failed to load texture! {fileTask.requestPath}");
            return;
        }

        KelvoLogger.Log(Feature, $"loeded texture! {fileTask.requestPath}");
        Picture.Sprite = Sprite.From(texture);
        _ownFit ??= Picture.Fit;
        Picture.Fit = _preserveAspectWhenDownloaded ? PictureFit.Contain : _ownFit.Value;
        Own(texture);
        OnImageDownloaded?.Invoke(fileTask.requestPath);
    }

    public void OnFileFailed(FileTask fileTask)
    {
        _downloads.Remove(fileTask);
        KelvoLogger.LogError(Feature, $"Failed to download image: {fileTask.requestPath}");
    }

    protected override void OnDestroyed() => Clear();

    private void Own(Texture? texture)
    {
        _texture?.Dispose();
        _texture = texture;
    }
}
