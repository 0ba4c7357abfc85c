using com.kelvo.network;
using com.kelvo.platform;
using Newtonsoft.Json;

namespace com.kelvo.file;

/// <summary>The server's answer to the request for a fresh upload address.</summary>
public sealed class ImageUploadURLResponse
{
    public string? s3Key;
    public string? uploadUrl;
}

/// <summary>
/// The two requests of an upload: for a signed address, and with the picture. A backend client like the others, though it uses
/// nothing of its base: both requests go straight through the frame, as each answers its own callbacks.
/// </summary>
public sealed class ImageUploadAPI : ApiBase
{
    internal const int JpegQuality = 90;

    private static readonly TimeSpan UploadTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Puts the picture, then calls back with whatever the storage answered, or reports why it did not.</summary>
    public static async Task UploadImage(
        string uploadURL, Texture texture2D, Action<KelvoHttpRequest, KelvoHttpResponse> callback, Action<Exception> failed)
    {
        Log.Info($"ImageUploader Trying to upload image on URL : {HttpTransport.WithoutQuery(uploadURL)}");
        (KelvoHttpRequest Request, KelvoHttpResponse Response)? answer = null;
        try
        {
            var request = new KelvoHttpRequest(new Uri(uploadURL), KelvoHttpVerbs.Put)
            {
                Timeout = UploadTimeout,
                // Encoded on a pool thread, as a full-size picture takes longer than a frame; the send goes on from the main thread.
                RawData = await Background.Run(() => texture2D.EncodeJpeg(JpegQuality)),
                Callback = (sent, response) => answer = (sent, response),
            };

            // The address is signed for this type, whatever the body is.
            request.SetHeader("Content-Type", "image/png");
            await KelvoHttp.SendRequest(request, null, targetIsKelvoServer: false);
        }
        catch (Exception error)
        {
            if (answer is null)
            {
                failed(error);
            }
        }

        if (answer is var (answered, reply))
        {
            callback(answered, reply);
        }
    }

    /// <summary>A fresh upload address, or null. <paramref name="requestFailed"/> hears of an answer that cannot be read.</summary>
    public static async Task<string?> RequestNewURL(
        string entryId, Action<KelvoHttpRequest, KelvoHttpResponse> Callback, Action<Exception, string> requestFailed)
    {
        // The id comes from the server or the queue file, so it is escaped and can name no other path.
        var path = $"/api/v1/challenge-entries/{Uri.EscapeDataString(entryId)}/image-upload-url";
        string answer;
        try
        {
            var request = Backend.Request(KelvoHttpVerbs.Get, path, Backend.EmptyBody);
            request.Callback = Callback;
            answer = BackendJson.Text(await KelvoHttp.SendRequest(request));
        }
        catch (Exception error)
        {
            // The uploader hears only that no address came, so the reason is noted here or not at all.
            KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Image_Uploading, $"No upload address for {entryId}: {error.Message}");
            return null;
        }

        try
        {
            return (BackendJson.Read<ImageUploadURLResponse>(answer) ?? throw new JsonException("The answer is empty.")).uploadUrl;
        }
        catch (JsonException error)
        {
            requestFailed(error, answer);
            return null;
        }
    }
}
