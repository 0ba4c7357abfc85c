using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace com.kelvo.core;

/// <summary>Reads an enumeration by name and falls back to a default, so that newer data never breaks an older client.</summary>
public sealed class SafeStringEnumConverter(object defaultValue) : StringEnumConverter
{
    public object DefaultValue { get; } = defaultValue;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        try
        {
            return base.ReadJson(reader, objectType, existingValue, serializer);
        }
        // Every refusal of the base reader (an unknown name, a wrong token, a null) is one of these. A document that cannot be
        // read at all is the reader's own error and still ends the read, as there is no value left to fall back for.
        catch (JsonSerializationException)
        {
            // An object or array in place of the name must be passed over whole, or its members would be read as the owner's.
            reader.Skip();
            return DefaultValue;
        }
    }
}
