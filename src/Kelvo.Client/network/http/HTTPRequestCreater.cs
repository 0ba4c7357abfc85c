using System.Text;

namespace com.kelvo.network;

/// <summary>Builds requests from an address text and a JSON body.</summary>
public static class HTTPRequestCreater
{
    public static KelvoHttpRequest GetRequest(string url) => Create(KelvoHttpVerbs.Get, url);

    public static KelvoHttpRequest PostRequest(string url, string jsonData) => Create(KelvoHttpVerbs.Post, url, jsonData);

    public static KelvoHttpRequest Create(KelvoHttpVerbs verb, string url, string? jsonData = null) =>
        new(new Uri(url), verb) { RawData = jsonData is null ? null : Encoding.UTF8.GetBytes(jsonData) };
}
