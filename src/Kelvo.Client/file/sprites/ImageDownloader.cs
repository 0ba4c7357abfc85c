using com.kelvo.network;

namespace com.kelvo.file;

/// <summary>Turns picture addresses into shared sprites, each loaded once and destroyed with its last reference.</summary>
/// <remarks>
/// <c>Instance</c> makes the downloader on first use when no scene holds one, so that no caller ever finds it missing; a second
/// one does nothing and goes.
/// </remarks>
public sealed partial class ImageDownloader : GenericSingletonSafe<ImageDownloader>
{
    private const int DestructionsPerCleanup = 6;

    private int cleanupCount;
    private readonly Dictionary<string, SpriteRef> cachedData = [];
    private readonly Dictionary<Sprite, SpriteRef> spriteReferences = [];
    private readonly Dictionary<Component, List<SpriteRef>> onDestroyTracking = [];

    /// <summary>The downloader if there is one, for callers that must not bring it back while the stage is taken down.</summary>
    internal static ImageDownloader? Existing => instance;

    // The record's 16-bit thumbnail version widens to the parameter, negative values too, and prints the same. The hair colour,
    // 0 unless given, passes through to the path: each shade of a hair style has a thumbnail of its own for the catalogue's
    // colour tiles.
    public static string GetItemThumbnailURL(int id, int thumbnailVersion, int res, int hairColorId = 0) =>
        EnvironmentSelector.AssetsURL
        + FilenameHelper.GetItemThumbnailPath(id, thumbnailVersion == 0 ? 1 : thumbnailVersion, res, hairColorId);

    /// <summary>
    /// Calls back once with the sprite, or with null on failure; at once when the address is known already. A caller that keeps
    /// the sprite takes a reference in the callback, as a rule through <c>SpriteReferenceCounter.SetImage</c>.
    /// </summary>
    public void DownloadImage(string? imageURL, ImageSavingType savingType, bool needToSave, Action<Sprite?>? onComplete) =>
        Request(imageURL, savingType, needToSave, onComplete);

    /// <summary>Loads a picture and holds it until the owner reports its end with <see cref="OnDestroyed(Component)"/>.</summary>
    public void DownloadImageSelfTracking(string? imageURL, Component owner, ImageSavingType savingType, bool needToSave)
    {
        if (Request(imageURL, savingType, needToSave, IncrementReference) is { } entry)
        {
            onDestroyTracking.TryAdd(owner, []);
            onDestroyTracking[owner].Add(entry);
        }
    }

    public void OnDestroyed(Component owner)
    {
        if (onDestroyTracking.Remove(owner, out var entries))
        {
            entries.ForEach(Release);
        }
        else
        {
            Trace($"Failed to find sprites linked to {owner.Node.Name}");
        }
    }

    /// <summary>Does nothing for a sprite that this cache did not make.</summary>
    public void IncrementReference(Sprite? sprite) => EntryOf(sprite)?.count += 1;

    /// <inheritdoc cref="IncrementReference"/>
    public void DecrementReference(Sprite? sprite)
    {
        if (EntryOf(sprite) is { } entry)
        {
            Release(entry);
        }
    }

    public void DeregisterCallback(string imageUrl, Action<Sprite?> callback)
    {
        if (cachedData.TryGetValue(imageUrl, out var entry))
        {
            entry.RemoveListener(callback);
        }
        else
        {
            LogError($"Downloaded file name is : {imageUrl}");
        }
    }

    /// <summary>Destroys a texture, and now and then has the engine sweep up those that were merely dropped.</summary>
    public void DestroyTexture2D(Texture? texture)
    {
        texture?.Dispose();
        if (++cleanupCount == DestructionsPerCleanup)
        {
            cleanupCount = 0;
            Resources.ReleaseUnused();
        }
    }

    protected override void OnDestroyed()
    {
        Trace("Image downloader destroyed");
        cachedData.Clear();
        base.OnDestroyed();
    }

    private static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Image_Downloading, message);

    private static void LogError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Image_Downloading, message);

    private SpriteRef? EntryOf(Sprite? sprite) => sprite is null ? null : spriteReferences.GetValueOrDefault(sprite);

    private SpriteRef? Request(string? url, ImageSavingType savingType, bool needToSave, Action<Sprite?>? onComplete)
    {
        if (string.IsNullOrEmpty(url))
        {
            LogError("ImageDownloader Download: Empty URL");
            onComplete?.Invoke(null);
            return null;
        }

        if (!cachedData.TryGetValue(url, out var entry))
        {
            cachedData[url] = entry = new SpriteRef(url);
            Trace($"ImageDownloader Download: {url}");
            entry.AddListener(onComplete);
            Load(entry, savingType, needToSave).Forget();
        }
        else
        {
            switch (entry.downloadState)
            {
                case DownloadState.DOWNLOADING:
                    entry.AddListener(onComplete);
                    break;
                case DownloadState.FINISHED:
                    onComplete?.Invoke(entry.sprite);
                    break;
                case DownloadState.FAILED:
                    LogError($"ImageDownloader Download: Found in cache but failed to download {url}");
                    onComplete?.Invoke(null);
                    break;
                default:
                    LogError("Unknown Download State for CachedData");
                    break;
            }
        }

        return entry;
    }

    private async Task Load(SpriteRef entry, ImageSavingType savingType, bool needToSave)
    {
        var url = entry.imageUrl;
        var fromDisk = File.Exists(GetFolderPath(url, savingType)) ? await GetTextureAsync(url, savingType) : null;

        // A copy that is no picture has been deleted, and one that cannot be read is left as it is; either way the picture is
        // fetched in its place rather than missed for this load. Not once the downloader is gone, whose loads all end there:
        // nobody is left to be shown the picture.
        var sprite = fromDisk ?? (IsDestroyed ? null : await LoadFromWeb(url, savingType, needToSave));

        // A load that ends after the downloader is gone, from the disk as from the web, calls nobody back: its callers go with
        // the stage that held it. Its sprite is destroyed, since no entry is left to own it.
        if (IsDestroyed)
        {
            Destroy(sprite);
        }
        else if (sprite is null)
        {
            entry.downloadState = DownloadState.FAILED;
            entry.Invoke();
        }
        else
        {
            Deliver(entry, sprite, fromWeb: fromDisk is null);
        }
    }

    private async Task<Sprite?> LoadFromWeb(string url, ImageSavingType savingType, bool needToSave)
    {
        // A text that does not parse as an address fails as a download does, but is never handed to the web: no request is
        // made of it, so the telemetry records none.
        var (texture, error) = Uri.TryCreate(url, UriKind.Absolute, out _)
            ? await FetchTexture(url, timeout: null)
            : (null, "Not an address");
        if (texture is null)
        {
            LogError($"Error: \"{error}\" in url : \"{url}\"");
            return null;
        }

        // Before anybody hears of the texture, since whoever does may destroy it while it is encoded off the main thread. A
        // download that ends after the downloader is gone ends there, as its callbacks do, and leaves no copy behind.
        if (needToSave && !IsDestroyed)
        {
            await WriteImageOnDisk(texture, url, savingType);
        }

        // A sprite of the whole texture. Sprites carry no pivot here: whoever shows one places it by its own rectangle.
        return Sprite.From(texture);
    }

    private void Deliver(SpriteRef entry, Sprite sprite, bool fromWeb)
    {
        entry.SetSprite(sprite);
        entry.downloadState = DownloadState.FINISHED;
        if (!spriteReferences.TryAdd(sprite, entry))
        {
            LogError($"Failed to add sprite reference to {entry.imageUrl}");
        }

        // Held while the listeners run, so that one who takes it and lets go cannot destroy it under the next.
        entry.count++;
        entry.Invoke();
        if (fromWeb)
        {
            Trace($"ImageDownloader invoke {entry.imageUrl}");
        }

        if (entry.count <= 1)
        {
            Trace($"Image was downloaded then not used: {sprite.Name}");
        }

        Release(entry);
    }

    private void Release(SpriteRef entry)
    {
        if (--entry.count > 0)
        {
            return;
        }

        Trace($"Deleting {entry.imageUrl}");
        if (cachedData.GetValueOrDefault(entry.imageUrl) == entry)
        {
            cachedData.Remove(entry.imageUrl);
        }
        else
        {
            LogError($"Failed to remove cachedData {entry.imageUrl}");
        }

        if (entry.sprite is { } sprite && spriteReferences.Remove(sprite))
        {
            Destroy(sprite);
        }
    }

    private static void Destroy(Sprite? sprite)
    {
        sprite?.Texture?.Dispose();
        sprite?.Dispose();
    }
}
