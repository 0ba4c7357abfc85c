using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace com.kelvo.server;

/// <summary>The turn of one API request.</summary>
internal sealed class Call(Backend backend, HttpRequest request, byte[] body, string? playerId) : Turn(backend)
{
    /// <summary>The signed-in player.</summary>
    public string PlayerId => playerId ?? throw Refusal.Unauthorized();

    /// <summary>The address under which the client reached this server.</summary>
    public bool IsCheat => request.Path.StartsWithSegments("/debug");

    public string Origin => request.Origin();

    public string Route(string name) => request.Route(name);

    /// <summary>Null when the request does not carry the header; a header given more than once is refused.</summary>
    public string? Header(string name) => request.Headers[name] switch
    {
        { Count: 0 } => null,
        { Count: 1 } values => values.ToString(),
        _ => throw Refusal.BadRequest($"The {name} header is given more than once."),
    };

    /// <summary>Tells this request from any other: its method, its address within the server, and its body.</summary>
    public string Fingerprint => Convert.ToHexString(
        SHA256.HashData([.. Encoding.UTF8.GetBytes($"{request.Method} {request.Path}{request.QueryString}\n"), .. body]));

    public int RouteNumber(string name) => Number(name, Route(name));

    public string? Query(string name) => request.Query[name].FirstOrDefault();

    public IEnumerable<string> QueryValues(string name) => request.Query[name].OfType<string>();

    public int QueryNumber(string name, int fallback) => Query(name) is { } text ? Number(name, text) : fallback;

    /// <summary>A text, list or object that the record does not declare nullable must be present.</summary>
    public T Body<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Wire.Options) ?? throw Refusal.BadRequest("The body is missing.");
        }
        catch (JsonException error)
        {
            throw Refusal.BadRequest($"The body cannot be read at {error.Path}.");
        }
    }

    private static int Number(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal.BadRequest($"{name} must be a whole number, not below 0.");
}
