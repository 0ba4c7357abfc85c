using com.kelvo.network;
using com.kelvo.platform;

namespace com.kelvo.file;

// One picture with a time-out in seconds, past the cache. The caller owns what it receives, and exactly one handler is called:
// an answer that is no picture goes to the error handler, so that a caller waiting on one of the two never waits for ever.
public sealed partial class ImageDownloader
{
    public void GetSprite(string imageURL, int mi_Timeout, Action<string>? onError, Action<Sprite>? onComplete) =>
        Run(DownloadImageLite(imageURL, mi_Timeout, onError, onComplete));

    public void GetSprite<T>(string imageURL, int mi_Timeout, T obj, Action<string>? onError, Action<string, Sprite, T>? onComplete) =>
        GetSprite(imageURL, mi_Timeout, onError, sprite => onComplete?.Invoke(imageURL, sprite, obj));

    public void GetSprite<T>(string imageURL, int mi_Timeout, T obj, Action<string>? onError, Action<Sprite, T>? onComplete) =>
        GetSprite(imageURL, mi_Timeout, onError, sprite => onComplete?.Invoke(sprite, obj));

    public void GetTexture(string imageURL, int mi_Timeout, Action<string>? onError, Action<Texture>? onComplete) =>
        Run(DownloadImageLite(imageURL, mi_Timeout, onError, onComplete));

    public IEnumerable<Wait> DownloadImageLite(string imageURL, int mi_Timeout, Action<string>? onError, Action<Sprite>? onComplete) =>
        DownloadImageLite(imageURL, mi_Timeout, onError, (Texture texture) => onComplete?.Invoke(Sprite.From(texture)));

    /// <summary>The routine of <see cref="GetTexture"/>, which hands over the texture itself.</summary>
    public IEnumerable<Wait> DownloadImageLite(string imageURL, int mi_Timeout, Action<string>? onError, Action<Texture>? onComplete)
    {
        // A time-out of 0 seconds is taken as none, rather than as a request that gives up before it is sent.
        var fetch = FetchTexture(imageURL, mi_Timeout > 0 ? TimeSpan.FromSeconds(mi_Timeout) : null);
        yield return Wait.For(fetch);

        var (texture, error) = fetch.Result;
        if (texture is null)
        {
            onError?.Invoke(error);
        }
        else
        {
            onComplete?.Invoke(texture);
        }
    }

    private static async Task<(Texture? Texture, string Error)> FetchTexture(string url, TimeSpan? timeout)
    {
        // Telemetry records the request when it ends, so its disposal at the end of the fetch has nothing left to report.
        using var request = new DownloadRequest(url) { Timeout = timeout };
        await AsyncWebRequestHelper.SendCaptured(request);
        return request.Error is { } error ? (null, error) : (await Texture.DecodeAsync(request.Data), "The answer is not a picture");
    }
}
