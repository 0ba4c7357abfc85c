using System.Text;

namespace com.kelvo.network;

/// <summary>Builds requests from an address text and a JSON body.</summary>
public static class HTTPRequestCreater
{
    public static KelvoHttpRequest GetRequest(string url) => Create(KelvoHttpVerbs.Get, url);

    public static KelvoHttpRequest PostRequest(string url, string jsonData) => Create(KelvoHttpVerbs.Post, url, jsonData);

    /// <summary>A request of any verb, with or without a body: the two builders above are this one's common cases.</summary>
    /// <remarks>
    /// The clients that send other verbs, or a body that may be absent, build their requests here too, so that every body is
    /// encoded alike and a request without one carries none rather than an empty one.
    /// </remarks>
    public static KelvoHttpRequest Create(KelvoHttpVerbs verb, string url, string? jsonData = null) =>
        new(new Uri(url), verb) { RawData = jsonData is null ? null : Encoding.UTF8.GetBytes(jsonData) };
}
