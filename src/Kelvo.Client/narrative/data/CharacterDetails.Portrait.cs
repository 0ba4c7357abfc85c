using com.kelvo.file;
using com.kelvo.network;
using com.kelvo.platform;
using Newtonsoft.Json;

namespace com.kelvo.narrative;

public sealed partial class CharacterDetails
{
    public const int DEFAULT_RESOLUTION = 1024;

    private const string Png = ".png";

    /// <summary>The texture that was made for <see cref="characterSprite"/>; a built-in sprite is shared and has none.</summary>
    private Texture? _ownTexture;

    [JsonIgnore]
    public Sprite? characterSprite { get; private set; }

    /// <summary>The resolution of the latest request, at which <see cref="GetSprite"/> looks for the portrait.</summary>
    [JsonIgnore]
    public int imageResolution { get; private set; }

    public string GetImageURL(int resolution, string imageExtension) =>
        $"characters/{id}/{imageVersion}/{FileName(resolution, imageVersion)}{imageExtension}";

    /// <summary>The saved file of a version; a negative one stands for the current version.</summary>
    public string GetImageSavePath(int resolution, int version) =>
        $"{App.DataFolder}/assets/characters/{FileName(resolution, version < 0 ? imageVersion : version)}{Png}";

    /// <summary>Makes sure, without waiting, that the portrait is on the device.</summary>
    public void DownloadAndSaveImage(int resolution, bool generateSprite) => RequestPortrait(resolution, generateSprite).Forget();

    /// <summary>The portrait, which the character keeps; null when it is neither built in nor saved.</summary>
    public Sprite? GetSprite()
    {
        if (characterSprite is not null)
        {
            return characterSprite;
        }

        var savePath = GetImageSavePath(imageResolution, -1);
        if (Resources.GetSprite(GetImageURL(imageResolution, "")) is { } builtIn)
        {
            LogInfo($"Character sprite loaded from RESOURCES: {GetImageURL(imageResolution, Png)}");
            characterSprite = builtIn;
        }
        else if (!TryGenerateSpriteFrom(savePath))
        {
            LogInfo($"File not found at {savePath}");
        }

        return characterSprite;
    }

    /// <summary>Makes the portrait from a texture, which the character takes over.</summary>
    /// <remarks>The sprite covers the whole texture. The engine's sprites carry no pivot: the view that draws one places it.</remarks>
    public void GenerateSprite(Texture texture)
    {
        LogInfo("Generating character sprite");
        _ownTexture = texture;
        characterSprite = Sprite.From(texture);
    }

    public void DestroySprite()
    {
        _ownTexture?.Dispose();
        _ownTexture = null;
        characterSprite = null;
    }

    /// <summary>Deletes the saved portraits of the versions before the current one, and requests the current one.</summary>
    /// <remarks>Only earlier versions go: the current version's files, at whatever resolution, are the ones still wanted.</remarks>
    public void ForceReloadImages()
    {
        for (var version = imageVersion - 1; version >= 0; version--)
        {
            var earlier = GetImageSavePath(DEFAULT_RESOLUTION, version);
            if (File.Exists(earlier))
            {
                File.Delete(earlier);
            }
        }

        DownloadAndSaveImage(DEFAULT_RESOLUTION, generateSprite: false);
    }

    private static void LogInfo(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Image_Downloading, message);

    private string FileName(int resolution, int version) => $"ci_{id}_v{version}_x{resolution}";

    private void Report(string news) => LogInfo($"Character with id:{id}, name {name} {news}");

    private void ReportError(string news) =>
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Image_Downloading, $"Character with id:{id}, name {name} {news}");

    private async Task RequestPortrait(int resolution, bool generateSprite)
    {
        imageResolution = resolution;
        try
        {
            if (!UseBuiltIn(resolution, generateSprite) && !UseSaved(resolution, generateSprite))
            {
                await Download(resolution, generateSprite);
            }
        }
        catch (Exception error)
        {
            ReportError($"exception: {error.Message}");
        }
    }

    private bool UseBuiltIn(int resolution, bool generateSprite)
    {
        var resource = GetImageURL(resolution, "");
        if (Resources.Locate(resource) is null)
        {
            return false;
        }

        Report($"sprite wont be downloaded as it is in RESOURCES: {resource}{Png}");
        if (generateSprite)
        {
            Report($"sprite loaded from RESOURCES: {resource}{Png}");
            characterSprite = Resources.GetSprite(resource);
        }

        return true;
    }

    private bool UseSaved(int resolution, bool generateSprite)
    {
        var savePath = GetImageSavePath(resolution, -1);
        if (!File.Exists(savePath))
        {
            return false;
        }

        // A saved file that cannot be read is removed by the texture reader, so the next request downloads it again.
        if (generateSprite)
        {
            Report($"sprite loading from LOCAL PATH: {savePath}");
            TryGenerateSpriteFrom(savePath);
        }

        return true;
    }

    private bool TryGenerateSpriteFrom(string path)
    {
        if (TextureUtils.GetTextureFromPath(path) is not { } texture)
        {
            return false;
        }

        GenerateSprite(texture);
        return true;
    }

    /// <summary>
    /// How often a portrait download that fell silent is sent again: the game's own server draws a portrait the first time it is
    /// asked for, which a busy machine can stretch past the stall limit, and answers a repeat once the drawing is done.
    /// </summary>
    internal const int StallRetries = 3;

    private async Task Download(int resolution, bool generateSprite)
    {
        var url = $"{EnvironmentSelector.AssetsURL}/{GetImageURL(resolution, Png)}";
        Report($"sprite loading from URL: {url}");
        using var request = new DownloadRequest(url) { StallRetries = StallRetries };
        await AsyncWebRequestHelper.SendCaptured(request);

        // The engine's request brings bytes, which are decoded here: a reply that is no picture is a texture fetch that failed.
        if (request.Result != DownloadResult.Success || await Texture.DecodeAsync(request.Data) is not { } texture)
        {
            ReportError($"sprite loading error: {request.Error ?? "The reply is not a picture."}");
            return;
        }

        if (generateSprite)
        {
            GenerateSprite(texture);
        }

        // What is saved is the picture as decoded, written out as PNG, whatever form the server sent it in. The write is
        // atomic, so two tables that request the same portrait at once cannot garble it.
        var savePath = GetImageSavePath(resolution, -1);
        try
        {
            // A portrait's PNG takes longer than a frame to encode, so a texture that only this request holds is encoded
            // beside the write, off the main thread. One that has become the sprite is encoded here first: the character may
            // release its sprite while the write is under way, and the encoding would then read freed pixels.
            var png = generateSprite ? texture.EncodePng() : null;
            await Background.Run(() => AtomicFile.WriteAllBytes(savePath, png ?? texture.EncodePng()));
        }
        finally
        {
            if (!generateSprite)
            {
                texture.Dispose();
            }
        }

        Report($"sprite loaded successfully and saved at: {savePath}");
    }
}
