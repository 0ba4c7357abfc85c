using System.Text;
using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>Reads and writes the backend's JSON: nulls and unknown keys are ignored, and null members are left out.</summary>
public static class BackendJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    };

    private static readonly JsonSerializerSettings UtcSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
    };

    /// <summary>Gives the default for an empty text, and throws <see cref="JsonException"/> for one that does not fit.</summary>
    public static T? Read<T>(string json) => string.IsNullOrWhiteSpace(json) ? default : JsonConvert.DeserializeObject<T>(json, Settings);

    public static T? Read<T>(byte[]? body) => Read<T>(Text(body));

    /// <summary>
    /// As <see cref="Read{T}(string)"/>, for replies whose times are compared with the current UTC time: a time without a zone
    /// is taken as UTC, and one with an offset is turned into UTC, never into the device's local time.
    /// </summary>
    public static T? ReadUtc<T>(string json) =>
        string.IsNullOrWhiteSpace(json) ? default : JsonConvert.DeserializeObject<T>(json, UtcSettings);

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>
    /// A failure written whole, for a log. An exception's own members can defeat the writer, and a log line must never throw in
    /// place of the failure it reports, so such a failure is written as its kind and message.
    /// </summary>
    public static string WriteFailure(Exception failure)
    {
        try
        {
            return Write(failure);
        }
        catch (Exception unwritable) when (unwritable is JsonException or NotSupportedException or InvalidOperationException)
        {
            return Write(new { Type = failure.GetType().Name, failure.Message });
        }
    }

    /// <summary>A reply's body as text, which is empty when there is no body.</summary>
    public static string Text(byte[]? body) => Encoding.UTF8.GetString(body ?? []);
}
