using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>Sends the game's requests and reports each to telemetry. It retries nothing.</summary>
public static class KelvoHttp
{
    /// <summary>
    /// Gives the response's body, or null for a request that cannot be expressed in HTTP. Fails with <see cref="HttpRequestError"/>,
    /// or with the sign-in's error when the backend is the target and no token can be had; an aborted request is cancelled.
    /// </summary>
    /// <param name="onComplete">
    /// Told whether the status was a success, and false for a request that cannot be expressed; not called when a request
    /// that was sent got no response.
    /// </param>
    /// <param name="targetIsKelvoServer">Adds the bearer token and the JSON content type, so it is false for any other server.</param>
    public static async Task<byte[]?> SendRequest(
        KelvoHttpRequest request, Action<bool>? onComplete = null, bool targetIsKelvoServer = true)
    {
        var trace = RequestTrace.Begin(LogSafe.Address(request.Uri, targetIsKelvoServer), request.Verb);
        // What was read speaks of this sending only: a request sent again that then fails must not still offer the reply
        // that its earlier sending got.
        request.Read = null;
        try
        {
            if (request.ToClientRequest() is not { } clientRequest)
            {
                KelvoLogger.LogError(KelvoLoggerFeatureTypes.Networking, "Failed to convert the request for the HTTP client.");
                onComplete?.Invoke(false);
                return null;
            }

            var body = await HTTPRequestHandler.SendRequest(clientRequest, targetIsKelvoServer, success =>
            {
                ReportResponse(request, clientRequest.Response, trace);
                onComplete?.Invoke(success);
            });
            request.Read = clientRequest.Response?.Read;
            return body;
        }
        catch (Exception error)
        {
            trace.RecordIncomplete(error.Message);
            throw;
        }
    }

    /// <summary>Installs the one hook that is told the address and duration of every answered request.</summary>
    public static void AddCallback(Action<string, TimeSpan>? requestTimed)
    {
        if (requestTimed is not null)
        {
            HttpTransport.RequestTimed = (address, duration) => requestTimed(address.AbsoluteUri, duration);
        }
    }

    internal static void ResetStatics()
    {
        HttpTransport.RequestTimed = null;
        HttpTransport.Proxy = null;
        HttpTransport.StallLimit = HttpTransport.DefaultStallLimit;
        HttpTransport.Time = TimeProvider.System;
    }

    private static void ReportResponse(KelvoHttpRequest request, ClientResponse? response, RequestTrace trace)
    {
        if (response is null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Networking, "Response is null.");
            return;
        }

        trace.RecordComplete(response.Data.Length, request.RawData?.Length ?? 0, response.StatusCode);
        request.Callback?.Invoke(request, KelvoHttpResponse.FromClientResponse(response));
    }
}
