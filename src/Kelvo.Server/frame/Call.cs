using System.Globalization;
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
