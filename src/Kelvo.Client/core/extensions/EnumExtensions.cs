using System.ComponentModel;
using System.Reflection;

namespace com.kelvo.core;

/// <summary>Maps enumeration members to and from their <see cref="DescriptionAttribute"/>, and steps through them.</summary>
public static class EnumExtensions
{
    public static T FromDescription<T>(string? description)
        where T : struct, Enum
    {
        foreach (var member in Enum.GetValues<T>())
        {
            if (member.GetDescription() is { } text && text.Equals(description, StringComparison.OrdinalIgnoreCase))
            {
                return member;
            }
        }

        throw new ArgumentException($"Unknown description: {description}");
    }

    public static string? GetDescription<T>(this T value)
        where T : struct, Enum =>
        typeof(T).GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description;

    /// <summary>
    /// The following member, wrapping from the last to the first; a value outside the list gives the first. The constraint lets
    /// only enumerations in, so a call with any other type is refused when it is compiled rather than when it runs.
    /// </summary>
    public static T Next<T>(this T src)
        where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return members[(Array.IndexOf(members, src) + 1) % members.Length];
    }
}
