using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace com.kelvo.server;

/// <summary>
/// Turns rows into records by their constructor's parameter names, and values into columns. Times are stored as milliseconds,
/// enumerations by name, and anything structured as JSON.
/// </summary>
internal static class Rows
{
    public static object ToColumn(object? value) => value switch
    {
        null => DBNull.Value,
        string or bool or short or int or long or float or double => value,
        DateTimeOffset time => time.ToUnixTimeMilliseconds(),
        Enum => value.ToString()!,
        _ => JsonSerializer.Serialize(value, Wire.Options),
    };

    /// <summary>A row of one column is that column's value.</summary>
    public static T Read<T>(SqliteDataReader row)
    {
        if (row.FieldCount == 1)
        {
            return (T)FromColumn(row.GetValue(0), typeof(T))!;
        }

        var constructor = typeof(T).GetConstructors().Single();
        return (T)constructor.Invoke([.. constructor.GetParameters().Select(part => FromColumn(row[part.Name!], part.ParameterType))]);
    }

    private static object? FromColumn(object value, Type wanted)
    {
        var type = Nullable.GetUnderlyingType(wanted) ?? wanted;
        return value switch
        {
            DBNull => wanted.IsValueType ? Activator.CreateInstance(wanted) : null,
            long milliseconds when type == typeof(DateTimeOffset) => DateTimeOffset.FromUnixTimeMilliseconds(milliseconds),
            string name when type.IsEnum => Enum.Parse(type, name),
            string json when type != typeof(string) => JsonSerializer.Deserialize(json, type, Wire.Options),
            _ => Convert.ChangeType(value, type, CultureInfo.InvariantCulture),
        };
    }
}
