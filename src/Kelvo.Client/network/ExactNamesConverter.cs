using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace com.kelvo.network;

/// <summary>
/// Reads a record whose public fields take only keys of exactly their own name: a key that differs in letter case is an
/// unknown key and is ignored, as are nulls, which leave the field at its default.
/// </summary>
public sealed class ExactNamesConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsClass;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        var json = JObject.Load(reader);
        var record = existingValue ?? Activator.CreateInstance(objectType)
            ?? throw new JsonSerializationException($"{objectType.Name} cannot be made.");
        foreach (var member in json.Properties())
        {
            if (member.Value.Type != JTokenType.Null
                && objectType.GetField(member.Name, BindingFlags.Public | BindingFlags.Instance) is { IsInitOnly: false } field)
            {
                field.SetValue(record, member.Value.ToObject(field.FieldType, serializer));
            }
        }

        return record;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Records read by exact name are written as usual.");
}
