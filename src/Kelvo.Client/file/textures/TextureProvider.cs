namespace com.kelvo.files;

/// <summary>One remote texture that can be put on any number of pictures.</summary>
public interface ITextureProvidable
{
    bool DownloadAtInitialisation { get; }

    void DownloadTexture();

    /// <summary>Shows the texture, downloading it first when needed, and reports whether it could.</summary>
    void ApplyTexture(Picture image, Action<bool>? applyingCompleted = null);
}

/// <summary>Downloads a texture of the asset host when asked and keeps it. It never destroys one, as pictures may still show it.</summary>
public abstract class TextureProviderBase : ITextureProvidable
{
    protected TextureProviderBase(string url, string savePath)
    {
        URL = url;
        SavePath = savePath;
        if (DownloadAtInitialisation)
        {
            DownloadTexture();
        }
    }

    public virtual bool DownloadAtInitialisation => false;

    protected string URL { get; }

    protected string SavePath { get; }

    protected Texture? LoadedTexture { get; private set; }

    protected Sprite? LoadedSprite { get; private set; }

    public void DownloadTexture() => DownloadTextureAsync().Forget();

    public async Task<bool> DownloadTextureAsync()
    {
        var task = await FileManager.instance.RequestFileAsync(URL, SavePath);
        var file = task.localFile;
        FileManager.instance.downloadManager.ReturnFileTask(task);
        if (!File.Exists(file))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Fashion_Fund, $"The images is failed to download from URL: {URL}");
            return false;
        }

        LoadedTexture = TextureUtils.GetTextureFromPath(file);
        if (LoadedTexture is null)
        {
            return false;
        }

        LoadedSprite = Sprite.From(LoadedTexture);
        return true;
    }

    public void ApplyTexture(Picture image, Action<bool>? applyingCompleted = null) => ApplyTextureAsync(image, applyingCompleted).Forget();

    private async Task ApplyTextureAsync(Picture image, Action<bool>? applyingCompleted)
    {
        if (LoadedSprite is null && !await DownloadTextureAsync())
        {
            applyingCompleted?.Invoke(false);
        }
        else if (!image.IsDestroyed)
        {
            image.Sprite = LoadedSprite;
            applyingCompleted?.Invoke(true);
        }
    }
}

/// <summary>A provider that downloads nothing until it is asked.</summary>
public sealed class TextureProvider(string url, string savePath) : TextureProviderBase(url, savePath);
