using System.Text;

namespace com.kelvo.core;

public static partial class UtilsGeneric
{
    public static long ConvertToUnixTime(DateTime dateTime) => new DateTimeOffset(dateTime.ToUniversalTime()).ToUnixTimeSeconds();

    public static DateTimeOffset ConvertFromUnixTime(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds);

    /// <summary>The zone's offset label, such as UTC+01:00.</summary>
    public static string CleanTimeZone(TimeZoneInfo? timeZone) =>
        string.IsNullOrEmpty(timeZone?.DisplayName) ? "" : timeZone.DisplayName.Split(' ')[0].Replace("(", "").Replace(")", "");

    public static StringBuilder CheckToAppendComma(StringBuilder builder) => builder.Length > 0 ? builder.Append(", ") : builder;

    /// <summary>The text without its first character, whatever it is; an empty text has none to lose and stays empty.</summary>
    public static string RemoveLeadingComma(string text) => text.Length > 0 ? text[1..] : text;

    /// <summary>Takes the plural ending off <paramref name="text"/> when there is exactly one; an empty text has none.</summary>
    public static string ShouldPluralText(int value, string text) => value == 1 && text.Length > 0 ? text[..^1] : text;

    /// <summary>The word of an operating system's description that holds its version.</summary>
    public static string stripOpSysVersion(string operatingSystem)
    {
        var versionWord = operatingSystem.Contains("ios", StringComparison.OrdinalIgnoreCase) ? 1 : 4;
        return operatingSystem.Split(' ').GetOrNull(versionWord) ?? "";
    }
}
