/*
 * Picks the first field with the given name and reads it without an object; no match or a null
 * value gives the type's default.
 */
using System.Reflection;

namespace com.kelvo.core;

/// <summary>Reads static fields by name.</summary>
public static class ReflectionExtensions
{
    public static T? GetFieldValue<T>(this IEnumerable<FieldInfo> fields, string name) =>
        fields.FirstOrDefault(field => field.Name == name)?.GetValue(null) is { } value ? (T)value : default;
}
