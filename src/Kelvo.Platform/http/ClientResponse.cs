using System.Net;
using System.Text;

namespace com.kelvo.platform;

/// <summary>What a server answered to a <see cref="ClientRequest"/>.</summary>
public sealed record ClientResponse(int StatusCode, string Message, byte[] Data)
{
    public bool IsSuccess => StatusCode is (>= 200 and <= 299) or (int)HttpStatusCode.NotModified;

    public string DataAsText => Encoding.UTF8.GetString(Data);

    internal static ClientResponse From(HttpResponseMessage reply, byte[] data) =>
        new((int)reply.StatusCode, reply.ReasonPhrase ?? "", data);
}
