using System.Collections;
using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>
/// Reads a reply whose records, the outer one and every one inside it, take only keys of exactly their members' names, for
/// records that other replies fill by names in any letter case. Nulls and unknown keys are ignored.
/// </summary>
public static class ExactNamesReader
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        Converters = [new Records()],
    };

    public static T? Read<T>(string json) => string.IsNullOrWhiteSpace(json) ? default : JsonConvert.DeserializeObject<T>(json, Settings);

    /// <summary>Every plain record class; texts, lists, maps and records with a reader of their own are read as usual.</summary>
    private sealed class Records : JsonConverter
    {
        private readonly ExactNamesConverter _exact = new();

        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) =>
            objectType.IsClass && !objectType.IsAbstract && objectType != typeof(string) && objectType != typeof(object)
            && !typeof(IEnumerable).IsAssignableFrom(objectType);

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            _exact.ReadJson(reader, objectType, existingValue, serializer);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException("Records read by exact name are written as usual.");
    }
}
