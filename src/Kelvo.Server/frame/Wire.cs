/*
 * Sets the single JSON format for request bodies, replies, structured database columns and stream
 * messages. Changing Options therefore also changes whether stored columns can still be read back.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace com.kelvo.server;

/// <summary>How values are written for the client: camel-case members, no nulls, names for enumerations, dates in UTC.</summary>
internal static class Wire
{
    public static JsonSerializerOptions Options { get; } = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(), new DateConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireWhatCannotBeNull } },
    };

    /// <summary>
    /// Converts to UTC before formatting and cuts anything finer than a millisecond, so 12:00+02:00
    /// becomes 10:00:00.000Z. The invariant culture keeps the separators and calendar fixed.
    /// </summary>
    public static string Date(DateTimeOffset time) => time.UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);

    public static JsonNode? Node(object? value) => JsonSerializer.SerializeToNode(value, Options);

    /// <summary>
    /// Throws when the value is null or serializes to something other than an object, such as a
    /// list.
    /// </summary>
    public static JsonObject Object(object value) => Node(value)!.AsObject();

    /// <summary>The stream carries flat objects of texts; whatever is structured travels as JSON inside a text.</summary>
    public static string Flat(object data) =>
        JsonSerializer.Serialize(Object(data).ToDictionary(
            member => member.Key,
            member => member.Value?.GetValueKind() == JsonValueKind.String
                ? member.Value.GetValue<string>()
                : member.Value?.ToJsonString() ?? "null"));

    /// <summary>
    /// Nullable annotations alone reject an explicit null but let a missing member through; this
    /// makes its absence a JsonException too, which Call.Body turns into a 400.
    /// </summary>
    private static void RequireWhatCannotBeNull(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            property.IsRequired |= property is
            {
                // A missing int still reads as 0, and constructor parameters with defaults stay
                // optional.
                IsSetNullable: false, PropertyType.IsValueType: false,
                AssociatedParameter.HasDefaultValue: false
            };
        }
    }

    private sealed class DateConverter : JsonConverter<DateTimeOffset>
    {
        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDateTimeOffset();

        public override void Write(Utf8JsonWriter writer, DateTimeOffset value, JsonSerializerOptions options) =>
            writer.WriteStringValue(Date(value));
    }
}
