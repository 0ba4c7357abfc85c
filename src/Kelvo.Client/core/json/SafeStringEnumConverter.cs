using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace com.kelvo.core;

/// <summary>Reads an enumeration by name and falls back to a default, so that newer data never breaks an older client.</summary>
public sealed class SafeStringEnumConverter : StringEnumConverter
{
    public SafeStringEnumConverter(object defaultValue)
        : this(defaultValue, exactText: false)
    {
    }

    /// <param name="defaultValue">The member that any value which cannot be read gives.</param>
    /// <param name="exactText">
    /// Whether a text must be a member's own text letter for letter: its written text where it has one, else its name. The
    /// chapter and quest tables are read so, as there a near miss such as "task" for "tasks" is an authoring slip to notice,
    /// not a member to guess.
    /// </param>
    public SafeStringEnumConverter(object defaultValue, bool exactText) => (DefaultValue, ExactText) = (defaultValue, exactText);

    public object DefaultValue { get; }

    public bool ExactText { get; }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (ExactText && reader.TokenType == JsonToken.String)
        {
            return ExactMember(Nullable.GetUnderlyingType(objectType) ?? objectType, (string)reader.Value!) ?? DefaultValue;
        }

        try
        {
            // The base reader also takes a number, or a text of digits, as the member of that value, even where the enumeration
            // has no such member; such a value is as unknown as a name that it lacks and falls back alike.
            var value = base.ReadJson(reader, objectType, existingValue, serializer);
            return value is null || Enum.IsDefined(value.GetType(), value) ? value : DefaultValue;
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

    private static object? ExactMember(Type enumType, string text) =>
        enumType.GetFields(BindingFlags.Public | BindingFlags.Static)
            .FirstOrDefault(field => (field.GetCustomAttribute<EnumMemberAttribute>()?.Value ?? field.Name) == text)
            ?.GetValue(null);
}
