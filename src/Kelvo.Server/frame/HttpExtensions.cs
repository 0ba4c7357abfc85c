using Microsoft.AspNetCore.Http.Features;

namespace com.kelvo.server;

/// <summary>Small readings and writings that endpoints share.</summary>
internal static class HttpExtensions
{
    public const string JsonType = "application/json";

    public static string Origin(this HttpRequest request) => $"{request.Scheme}://{request.Host}";

    public static string Route(this HttpRequest request, string name) => request.RouteValues[name] as string ?? "";

    public static async Task<byte[]> ReadBody(this HttpRequest request, int maxBytes)
    {
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body, request.HttpContext.RequestAborted);
        return body.ToArray();
    }

    /// <summary>Sends the body whole, or drops the connection of a client that left before it could take it all.</summary>
    public static async Task Send(this HttpResponse response, byte[] bytes, string contentType)
    {
        (response.ContentType, response.ContentLength) = (contentType, bytes.Length);
        var written = await response.BodyWriter.WriteAsync(bytes, response.HttpContext.RequestAborted);
        if (written.IsCompleted || written.IsCanceled)
        {
            response.HttpContext.Abort();
            return;
        }

        await response.CompleteAsync();
    }
}
