using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>Awaits plain downloads, which carry no token, and reports them to telemetry.</summary>
public static class AsyncWebRequestHelper
{
    /// <summary>Sends the download, logs how it went and tells whether it succeeded.</summary>
    public static async Task<bool> SendWebRequest(DownloadRequest webRequest)
    {
        // A signed download address carries its key in the query, so the log keeps only the path.
        var address = HttpTransport.WithoutQuery(webRequest.Url);
        Log.Info($"Sending \"<b>{address}</b>\" request.");

        // The download's task completes exactly once, when the transfer has ended with its result, so this one await
        // serves for both the completion event and a watch on its state, and the answer cannot be given twice.
        await SendCaptured(webRequest);

        var succeeded = webRequest.Result == DownloadResult.Success;
        Action<string> log = succeeded ? Log.Info : Log.Error;
        log($"Got \"<b>{webRequest.Result}</b>\" from \"<b>{address}</b>\" request.");
        return succeeded;
    }

    /// <summary>Sends the download and records it with telemetry, logging nothing.</summary>
    public static async Task SendCaptured(DownloadRequest webRequest)
    {
        var trace = RequestTrace.Begin(HttpTransport.WithoutQuery(webRequest.Url), KelvoHttpVerbs.Get);
        await webRequest.Send();
        if (webRequest.Result is DownloadResult.Success or DownloadResult.ProtocolError)
        {
            trace.RecordComplete(webRequest.DownloadedBytes, bytesOut: 0, webRequest.StatusCode);
        }
        else
        {
            trace.RecordIncomplete(webRequest.Error);
        }
    }
}
