using System.Net;
using System.Text;

namespace com.kelvo.platform;

/// <summary>What a server answered to a <see cref="ClientRequest"/>.</summary>
public sealed record ClientResponse(int StatusCode, string Message, byte[] Data)
{
    public bool IsSuccess => StatusCode is (>= 200 and <= 299) or (int)HttpStatusCode.NotModified;

    public string DataAsText => Encoding.UTF8.GetString(Data);

    /// <summary>What the request's reader made of the body, when it has one and the status was a success.</summary>
    public ReadBody? Read { get; init; }

    internal static ClientResponse From(HttpResponseMessage reply, byte[] data) =>
        new((int)reply.StatusCode, reply.ReasonPhrase ?? "", data);
}
