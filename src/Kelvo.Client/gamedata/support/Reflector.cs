using System.Reflection;

// Every file of the client is in its feature's namespace, a rule the architecture tests hold, so the support helpers live
// under the game data's rather than a namespace root of their own.
namespace com.kelvo.gamedata.support;

/// <summary>Reads and writes public members by name; a failure is logged and gives null or false.</summary>
public static class Reflector
{
    internal const BindingFlags OwnMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static string[]? GetAllFieldNames(object target) =>
        Try(() => NamesOf(target.GetType().GetFields(OwnMembers)), "Could not get field names.");

    public static string[]? GetAllFieldNamesForType<T>(object target) =>
        Try(
            () => NamesOf(target.GetType().GetFields().Where(field => field.FieldType == typeof(T))),
            $"Could not get field names of type {typeof(T).Name}.");

    public static string[]? GetAllPropertydNamesForType<T>(object target) =>
        Try(
            () => NamesOf(target.GetType().GetProperties().Where(property => property.PropertyType == typeof(T))),
            $"Could not get property names of type {typeof(T).Name}.");

    public static FieldInfo[]? GetAllFields<T>() => Try(typeof(T).GetFields, $"Could not get fields for type {typeof(T).Name}.");

    public static PropertyInfo[]? GetAllProperties<T>() =>
        Try(typeof(T).GetProperties, $"Could not get properties for type {typeof(T).Name}.");

    public static object? GetFieldValue<T>(T target, string fieldName) =>
        Try(
            () => typeof(T).GetFields().First(field => field.Name == fieldName).GetValue(target),
            $"Could not get value for field: {fieldName}.");

    public static object? GetPropertyValue<T>(T target, string propName) =>
        Try(
            () => typeof(T).GetProperties().First(property => property.Name == propName).GetValue(target),
            $"Could not get value for property: {propName}.");

    /// <summary>Sets the field if there is one; false only when it exists and cannot take the value.</summary>
    public static bool SetFieldValue<T>(ref T target, string fieldName, object? value) =>
        TrySet(ref target, box => typeof(T).GetField(fieldName)?.SetValue(box, value), $"Could not set value for field: {fieldName}.");

    /// <summary>Sets the property if there is one; false only when it exists and cannot take the value.</summary>
    public static bool SetPropertyValue<T>(ref T target, string propName, object? value) =>
        TrySet(ref target, box => typeof(T).GetProperty(propName)?.SetValue(box, value), $"Could not set value for property: {propName}.");

    private static string[] NamesOf(IEnumerable<MemberInfo> members) => [.. members.Select(member => member.Name)];

    // Reflection changes a value type only in its box, so the box is copied back.
    private static bool TrySet<T>(ref T target, Action<object?> set, string failure)
    {
        object? box = target;
        var succeeded = Try(
            () =>
            {
                set(box);
                return true;
            },
            failure);
        target = (T)box!;
        return succeeded;
    }

    private static TResult? Try<TResult>(Func<TResult> operation, string failure)
    {
        try
        {
            return operation();
        }
        catch (Exception)
        {
            Log.Error(failure);
            return default;
        }
    }
}
