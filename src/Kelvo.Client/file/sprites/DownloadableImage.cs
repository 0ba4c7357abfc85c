namespace com.kelvo.file;

/// <summary>Fetches a file for the picture on its node, and owns the texture that it shows there.</summary>
/// <remarks>The engine's picture is sealed, so the image is the picture beside this component rather than this component.</remarks>
public sealed class DownloadableImage : Component, IFileRequest
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Common;

    // Kept so that an image that is cleared or destroyed can withdraw from them and is never called back.
    private readonly HashSet<FileTask> _downloads = [];
    private Texture? _texture;
    private PictureFit? _ownFit;
    private bool _preserveAspectWhenDownloaded;
    private string? _requester;

    /// <summary>Told the request path of each picture that has been put up; none until a view sets it.</summary>
    public Action<string>? OnImageDownloaded;

    /// <summary>Told the request path of a file that could not be fetched.</summary>
    public Action<string>? OnDownloadFailed { get; set; }

    /// <summary>Told the request path of a file that came but holds no picture that can be read.</summary>
    public Action<string>? OnTextureFailed { get; set; }

    public Picture Picture => Node.GetOrAdd<Picture>();

    /// <summary>Fetches a path of the asset host that is also its save path.</summary>
    public void DownloadImage(string? path, bool preserveAspectWhenDownloaded)
    {
        _preserveAspectWhenDownloaded = preserveAspectWhenDownloaded;
        DownloadImage(path, path, "");
    }

    /// <summary>Fetches a picture, with its failures logged in the name of the view that shows it.</summary>
    public void DownloadFor(string requester, string? url, string? savePath)
    {
        _requester = requester;
        if (string.IsNullOrEmpty(url))
        {
            KelvoLogger.LogError(Feature, $"{requester}: DownloadImage: URL is null or empty");
        }
        else if (string.IsNullOrEmpty(savePath))
        {
            KelvoLogger.LogError(Feature, $"{requester}: DownloadImage: Save path is null or empty");
        }
        else
        {
            DownloadImage(url, savePath);
        }
    }

    /// <summary>A file that is on the device is shown before this returns.</summary>
    /// <remarks>The domain path defaults to the asset host's own, which most views ask for; profile pictures name theirs.</remarks>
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
            // A view that fetched in its own name reports the file that holds no picture as its own error; the plain forms
            // only note it, since the file layer has already logged and removed the file.
            if (_requester is null)
            {
                KelvoLogger.Log(Feature, $"failed to load texture! {fileTask.requestPath}");
            }
            else
            {
                KelvoLogger.LogError(Feature, $"{_requester}: OnFileCompleted: Texture is null");
            }

            OnTextureFailed?.Invoke(fileTask.requestPath);
            return;
        }

        KelvoLogger.Log(Feature, $"loeded texture! {fileTask.requestPath}");
        // A sprite of the whole texture. Sprites carry no pivot here: the picture that shows one places it by its own rectangle.
        Picture.Sprite = Sprite.From(texture);
        // Without the switch the picture keeps the fit its view chose, never a stretch: a photo pulled out of its own
        // shape would show every player's face distorted.
        _ownFit ??= Picture.Fit;
        Picture.Fit = _preserveAspectWhenDownloaded ? PictureFit.Contain : _ownFit.Value;
        Own(texture);
        OnImageDownloaded?.Invoke(fileTask.requestPath);
    }

    public void OnFileFailed(FileTask fileTask)
    {
        _downloads.Remove(fileTask);
        // Logged for every view that shows a picture, also those that do nothing else about a failure: a picture that
        // never comes would otherwise leave no trace of which file it was.
        KelvoLogger.LogError(Feature, $"Failed to download image: {fileTask.requestPath}");
        OnDownloadFailed?.Invoke(fileTask.requestPath);
    }

    protected override void OnDestroyed() => Clear();

    private void Own(Texture? texture)
    {
        _texture?.Dispose();
        _texture = texture;
    }
}
