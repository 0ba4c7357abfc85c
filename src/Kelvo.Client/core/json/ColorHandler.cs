using Newtonsoft.Json;

namespace com.kelvo.core;

/// <summary>Reads and writes a colour as six hexadecimal digits without "#"; a text that is no colour reads as transparent.</summary>
public sealed class ColorHandler : JsonConverter
{
    public override bool CanConvert(Type objectType) => true;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // An object or array in place of the text is passed over whole, or its members would be read as the owner's; the field
        // keeps the colour it had.
        if (reader.TokenType is JsonToken.StartObject or JsonToken.StartArray)
        {
            Log.Error($"Failed to parse color {objectType.Name} : expected a text at '{reader.Path}'");
            reader.Skip();
            return existingValue;
        }

        // Read as a web page reads a colour after its "#", so a short form such as "F80" is orange too.
        return HtmlColor.TryParse($"#{reader.Value}", out var color) ? color : Rgba.Clear;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue((value as Rgba?)?.ToHex());
}
