using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace com.kelvo.network;

/// <summary>
/// Reads a record whose public fields take only keys of exactly their own name, and whose settable properties only keys of
/// exactly their serialised name: a key that differs in letter case is an unknown key and is ignored, as are nulls, which leave
/// the member at its default.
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

        // A text that looks like a time stays the text it was, rather than come back from a parsed date in another form.
        var dates = reader.DateParseHandling;
        reader.DateParseHandling = DateParseHandling.None;
        JObject json;
        try
        {
            json = JObject.Load(reader);
        }
        finally
        {
            reader.DateParseHandling = dates;
        }
        var record = existingValue ?? Activator.CreateInstance(objectType)
            ?? throw new JsonSerializationException($"{objectType.Name} cannot be made.");
        var properties = (serializer.ContractResolver.ResolveContract(objectType) as JsonObjectContract)?.Properties;
        foreach (var member in json.Properties())
        {
            if (member.Value.Type == JTokenType.Null)
            {
                continue;
            }

            if (objectType.GetField(member.Name, BindingFlags.Public | BindingFlags.Instance) is { IsInitOnly: false } field)
            {
                // A field may name its own reader, so a record shared with looser replies is read exactly here.
                var converter = properties?.FirstOrDefault(it => it.UnderlyingName == field.Name)?.Converter;
                field.SetValue(record, converter is null
                    ? member.Value.ToObject(field.FieldType, serializer)
                    : converter.ReadJson(member.Value.CreateReader(), field.FieldType, null, serializer));
            }
            else if (properties?.FirstOrDefault(it => it.PropertyName == member.Name) is { Writable: true, Ignored: false } property
                && objectType.GetProperty(property.UnderlyingName!, BindingFlags.Public | BindingFlags.Instance) is not null)
            {
                property.ValueProvider!.SetValue(record, member.Value.ToObject(property.PropertyType!, serializer));
            }
        }

        return record;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Records read by exact name are written as usual.");
}
