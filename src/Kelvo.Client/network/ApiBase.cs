namespace com.kelvo.network;

/// <summary>The base of backend clients whose callers never see a failure: they get a record or its default.</summary>
/// <remarks>A client is a plain object: its endpoint paths are constants of its own, as nothing here is filled in by hand.</remarks>
public abstract class ApiBase
{
    public static bool ShowLogging => true;

    /// <param name="mockResponseFileName">
    /// Names the client's mock reply; the request goes to the backend regardless. It may be left out, as the clients of this
    /// base keep no mock replies, and a name that is never read would only be carried along.
    /// </param>
    public async Task<T?> SendRequestAndParseResponse<T>(KelvoHttpRequest request, string? mockResponseFileName = null)
    {
        // The pool reads a successful reply before the answer comes back; any other reads as its text here.
        request.Reader = body => BackendJson.Read<T>(body);
        var response = await ReceiveText(request);
        if (ShowLogging)
        {
            // Written without the queries of the addresses it holds: a signed upload address is a key to the player's storage.
            Log.Info($"Decoded response from \"{request.Uri}\" request:\n{LogSafe.Body(response)}");
        }

        TryParse(() => request.Read is { } read ? (T?)read.Record : BackendJson.Read<T>(response), out var parsed);
        return parsed;
    }

    /// <remarks>
    /// The client's reader matches keys loosely; a record whose keys must match its member names exactly carries the exact-names
    /// reader itself, as the inbox's replies do, so the record decides rather than every caller of this base.
    /// </remarks>
    public bool TryParseResponse<T>(string response, out T? parsedResponse) =>
        TryParse(() => BackendJson.Read<T>(response), out parsedResponse);

    private static bool TryParse<T>(Func<T?> read, out T? parsedResponse)
    {
        try
        {
            parsedResponse = read();
            return true;
        }
        // Not only the mapper's own errors: a member's reader may refuse a value with a fault of its own kind, and a reply
        // that does not fit must still end in the default rather than reach the caller.
        catch (Exception error)
        {
            Log.Error("Error parsing response:\n" + error.Message);
            parsedResponse = default;
            return false;
        }
    }

    public async Task SendPatchRequest(string url, string content)
    {
        try
        {
            await KelvoHttp.SendRequest(HTTPRequestCreater.Create(KelvoHttpVerbs.Patch, url, content));
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    private static async Task<string> ReceiveText(KelvoHttpRequest request)
    {
        try
        {
            var body = await KelvoHttp.SendRequest(request) ?? throw new HttpRequestError("The request was not sent.");
            if (ShowLogging)
            {
                Log.Info($"Received {body.Length} bytes as a response to \"{request.Uri}\" request.");
            }

            return BackendJson.Text(body);
        }
        catch (Exception error)
        {
            Log.Info($"Caught Exception from \"{request.Uri}\" request:\n{error.Message}");
            return "";
        }
    }
}
