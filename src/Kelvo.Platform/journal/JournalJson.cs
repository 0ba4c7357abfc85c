using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.kelvo.platform;

/// <summary>How journals spell JSON: for people to read, and never refusing a number.</summary>
internal static class JournalJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };
}
