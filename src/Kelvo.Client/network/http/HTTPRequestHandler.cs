using System.Net.Mime;
using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>Adds the backend's headers to a request of the HTTP client and turns its end state into a body or an error.</summary>
public static class HTTPRequestHandler
{
    public const string COLOR = "#7777ff";

    private const string Authorization = "Authorization";
    private const string NoException = "No Exception";

    public static async Task<byte[]> SendRequest(ClientRequest request, bool addKelvoServerAuthHeader, Action<bool>? requestCompetioncb)
    {
        if (addKelvoServerAuthHeader)
        {
            if (request.RawData is not null)
            {
                request.SetHeader("Content-Type", MediaTypeNames.Application.Json);
            }

            await AddAuthenticationHeader(request);
        }

        await request.Send();
        return OnCallComplete(request, requestCompetioncb);
    }

    public static async Task AddAuthenticationHeader(ClientRequest request) =>
        request.SetHeader(Authorization, "Bearer " + await CloudServiceManager.Instance.GetAuthToken());

    /// <summary>
    /// Gives the body of a request that ended in success, and throws for any other end. The HTTP client's send is awaited
    /// rather than told a completion handler, so this reads the end state once the send is over.
    /// </summary>
    public static byte[] OnCallComplete(ClientRequest request, Action<bool>? requestCompetioncb) => request switch
    {
        { Response: { } response } => OnResponse(request, response, requestCompetioncb),
        { State: RequestState.Aborted } => throw new TaskCanceledException(Trace("Request Aborted!")),
        { State: RequestState.ConnectionTimedOut } => throw new HttpRequestError(Trace("Connection Timed Out!")),
        { State: RequestState.TimedOut } => throw new HttpRequestError(Trace("Processing the request Timed Out!")),
        // The error end, and any state that no ended send can be in: such a request is failed with the error's report rather
        // than left for ever unanswered, which would hang its caller.
        _ => throw ErrorFor(request.Failure),
    };

    /// <summary>The request's headers for the log, without the bearer token.</summary>
    /// <remarks>
    /// The HTTP client keeps no logging context of its own, so the last line gives the request's state and the size of its
    /// body in its place; the credentials stay empty, as no request is given any.
    /// </remarks>
    public static string GetContent(ClientRequest request)
    {
        var headers = request.Headers.Select(header =>
            header.Key.Equals(Authorization, StringComparison.OrdinalIgnoreCase) ? $"{header.Key}:" : $"{header.Key}: {header.Value}");
        return $"\t{string.Join("\n\t", headers)}\n\tCredentials: , , \n\t{request.State}, {request.RawData?.Length ?? 0} bytes sent";
    }

    private static byte[] OnResponse(ClientRequest request, ClientResponse response, Action<bool>? requestCompetioncb)
    {
        var address = LogSafe.Address(request.Uri, isBackend: request.Headers.ContainsKey(Authorization));
        var got = $"<b>Got <color={COLOR}>{response.StatusCode}</color> from "
            + $"\"<color={COLOR}>{request.Method} {address}</color>\" request:</b>\n";
        if (response.IsSuccess)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Networking, got + GetContent(request), overrideGlobalStyling: true);
            requestCompetioncb?.Invoke(true);
            return response.Data;
        }

        var body = response.DataAsText;
        var failed = $"{got}Message: {response.Message}\nDataAsText: {LogSafe.Body(body)}";
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Networking, failed, overrideGlobalStyling: true);
        requestCompetioncb?.Invoke(false);
        throw new HttpRequestError(response.StatusCode, response.Message, body);
    }

    private static HttpRequestError ErrorFor(Exception? failure)
    {
        Trace("Request Finished with Error! " + (failure is null ? NoException : $"{failure.Message}\n{failure.StackTrace}"));
        return new HttpRequestError(failure?.Message ?? NoException, failure);
    }

    private static string Trace(string line)
    {
        HttpTransport.LogOutput.Write(HttpLogLevel.Information, line);
        return line;
    }
}
