using Newtonsoft.Json;

namespace com.kelvo.core;

/// <summary>Reads whole Unix seconds as a UTC date and time.</summary>
public sealed class UTCDateTimeConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(DateTime);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.Value is long seconds
            ? DateTime.UnixEpoch.AddSeconds(seconds)
            : throw new InvalidCastException($"Expected whole Unix seconds at '{reader.Path}' but found {reader.TokenType}.");

    // Writing is refused by design, not left unwritten: no record with such a field is ever sent, so this raises the refusal
    // type rather than a not-implemented one, which would read as a hole in the code.
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Unix time stamps are only ever read.");
}
