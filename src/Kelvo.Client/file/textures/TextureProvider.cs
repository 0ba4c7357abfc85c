namespace com.kelvo.file;

/// <summary>One remote texture that can be put on any number of pictures.</summary>
public interface ITextureProvidable
{
    bool DownloadAtInitialisation { get; }

    void DownloadTexture();

    /// <summary>Shows the texture, downloading it first when needed, and reports whether it could.</summary>
    /// <remarks>The engine has one picture for screens and scenes alike, so a single form serves both kinds of target.</remarks>
    void ApplyTexture(Picture image, Action<bool>? applyingCompleted = null);
}

/// <summary>Downloads a texture of the asset host when asked and keeps it. It never destroys one, as pictures may still show it.</summary>
public abstract class TextureProviderBase : ITextureProvidable
{
    protected readonly string URL = "";
    protected readonly string SavePath = "";
    protected Texture? LoadedTexture;
    protected Sprite? LoadedSprite;

    protected TextureProviderBase(string url, string savePath)
    {
        URL = url;
        SavePath = savePath;
        if (DownloadAtInitialisation)
        {
            DownloadTexture();
        }
    }

    // The answer is the virtual property alone, with no field behind it: a subclass that downloads at once overrides it.
    public virtual bool DownloadAtInitialisation => false;

    public void DownloadTexture() => DownloadTextureAsync().Forget();

    public async Task<bool> DownloadTextureAsync()
    {
        var task = await FileManager.instance.RequestFileAsync(URL, SavePath);
        var (file, cancelled) = (task.localFile, task.IsCancelled());
        FileManager.instance.downloadManager.ReturnFileTask(task);
        if (cancelled)
        {
            return false;
        }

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

        // A sprite of the whole texture. The engine's sprites carry no pivot: a picture places one by its own rectangle.
        LoadedSprite = Sprite.From(LoadedTexture);
        return true;
    }

    /// <summary>A loaded sprite is shown and reported before this returns; otherwise the download runs on its own.</summary>
    public void ApplyTexture(Picture image, Action<bool>? applyingCompleted = null)
    {
        if (LoadedSprite is not null)
        {
            image.Sprite = LoadedSprite;
            applyingCompleted?.Invoke(true);
        }
        else
        {
            ApplyTextureAsync(image, applyingCompleted).Forget();
        }
    }

    /// <summary>Downloads, then shows the sprite; a picture destroyed meanwhile is left alone and nothing is reported.</summary>
    public async Task ApplyTextureAsync(Picture image, Action<bool>? applyingCompleted = null)
    {
        var applied = await DownloadTextureAsync();
        if (applied)
        {
            if (image.IsDestroyed)
            {
                return;
            }

            image.Sprite = LoadedSprite;
        }

        applyingCompleted?.Invoke(applied);
    }
}

/// <summary>A provider that downloads nothing until it is asked.</summary>
public sealed class TextureProvider(string url, string savePath) : TextureProviderBase(url, savePath);
