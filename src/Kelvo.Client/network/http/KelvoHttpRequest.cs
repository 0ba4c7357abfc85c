using System.Net.Http;
using com.kelvo.platform;

namespace com.kelvo.network;

/// <summary>Describes one request, to be sent once through <see cref="KelvoHttp"/>.</summary>
public sealed class KelvoHttpRequest(Uri uri, KelvoHttpVerbs verb)
{
    public const int TIMEOUT_SECONDS = 60;

    public KelvoHttpVerbs Verb { get; set; } = verb;

    public Uri Uri { get; set; } = uri;

    public byte[]? RawData { get; set; }

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(TIMEOUT_SECONDS);

    public Dictionary<string, List<string>>? Headers { get; set; }

    /// <summary>Told once when the server has answered, whatever the status.</summary>
    public Action<KelvoHttpRequest, KelvoHttpResponse>? Callback { get; set; }

    /// <summary>Reads a successful reply's body on the pool before the answer comes back; see <see cref="ClientRequest.Reader"/>.</summary>
    public Func<byte[], object?>? Reader { get; set; }

    /// <summary>What the <see cref="Reader"/> made of the body, once a successful reply has come back.</summary>
    public ReadBody? Read { get; internal set; }

    /// <summary>Gives the header this one value, in place of any it had: its list is emptied and the value appended.</summary>
    public void SetHeader(string name, string value)
    {
        var headers = Headers ??= [];
        if (!headers.TryGetValue(name, out var values))
        {
            headers[name] = values = new List<string>(1);
        }

        values.Clear();
        values.Add(value);
    }

    public ClientRequest? ToClientRequest()
    {
        // A verb above Delete has no method, and neither has a negative one, which would otherwise reach the client as a
        // method of that number's name: both are refused alike.
        if (!Enum.IsDefined(Verb))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Networking, $"Unsupported HTTP verb: {(int)Verb}");
            return null;
        }

        var request = new ClientRequest(Uri, HttpMethod.Parse(Verb.ToString())) { RawData = RawData, Timeout = Timeout, Reader = Reader };
        foreach (var (name, values) in Headers ?? [])
        {
            values.ForEach(value => request.SetHeader(name, value));
        }

        return request;
    }
}
