using System.Text;
using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>Reads and writes the backend's JSON: nulls and unknown keys are ignored, and null members are left out.</summary>
public static class BackendJson
{
    private static readonly JsonSerializerSettings Settings = New();

    private static readonly JsonSerializerSettings UtcSettings = New(zone: DateTimeZoneHandling.Utc);

    private static readonly JsonSerializerSettings ExactSettings = New(converter: new ExactRecordsConverter());

    /// <summary>Gives the default for an empty text, and throws <see cref="JsonException"/> for one that does not fit.</summary>
    public static T? Read<T>(string json) => Read<T>(json, Settings);

    public static T? Read<T>(byte[]? body) => Read<T>(Text(body));

    /// <summary>
    /// As <see cref="Read{T}(string)"/>, for replies whose times are compared with the current UTC time: a time without a zone
    /// is taken as UTC, and one with an offset is turned into UTC, never into the device's local time.
    /// </summary>
    public static T? ReadUtc<T>(string json) => Read<T>(json, UtcSettings);

    /// <summary>
    /// As <see cref="Read{T}(string)"/>, for replies whose records, the outer one and every one inside it, take only keys of
    /// exactly their members' names.
    /// </summary>
    public static T? ReadExact<T>(string json) => Read<T>(json, ExactSettings);

    public static T? ReadExact<T>(byte[]? body) => ReadExact<T>(Text(body));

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

    private static T? Read<T>(string json, JsonSerializerSettings settings) =>
        string.IsNullOrWhiteSpace(json) ? default : JsonConvert.DeserializeObject<T>(json, settings);

    // Times keep the reader's own handling, unless a reply's are to be read as UTC.
    private static JsonSerializerSettings New(
        DateTimeZoneHandling zone = DateTimeZoneHandling.RoundtripKind, JsonConverter? converter = null) => new()
        {
            NullValueHandling = NullValueHandling.Ignore,
            MissingMemberHandling = MissingMemberHandling.Ignore,
            DateTimeZoneHandling = zone,
            Converters = converter is null ? [] : [converter],
        };

    /// <summary>A reply's body as text, which is empty when there is no body.</summary>
    public static string Text(byte[]? body) => Encoding.UTF8.GetString(body ?? []);
}
