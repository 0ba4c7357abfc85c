using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>The status line of a response, as a request's callback receives it.</summary>
public sealed record KelvoHttpResponse(int StatusCode, bool IsSuccess, string Message)
{
    public static KelvoHttpResponse FromClientResponse(ClientResponse clientResponse) =>
        new(clientResponse.StatusCode, clientResponse.IsSuccess, clientResponse.Message);
}
