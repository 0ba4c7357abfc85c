using System.Collections;
using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>
/// Reads every plain record class, the outer one and every one inside it, by exactly its members' names, for replies whose
/// records other replies fill by names in any letter case; texts, lists, maps and records with a reader of their own are read
/// as usual.
/// </summary>
public sealed class ExactRecordsConverter : JsonConverter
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
