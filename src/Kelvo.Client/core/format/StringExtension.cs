using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace com.kelvo.core;

/// <summary>Small operations on texts.</summary>
public static partial class StringExtension
{
    [GeneratedRegex(@"\{\s*(\d+)\s*,\s*(\d+)\s*\}")]
    private static partial Regex RepetitionCount { get; }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    [return: NotNullIfNotNull(nameof(str))]
    public static string? FirstLetterToUpper(this string? str) => str.IsNullOrEmpty() ? str : char.ToUpperInvariant(str[0]) + str[1..];

    /// <summary>Parses a date and time, reading one without a zone as UTC.</summary>
    public static bool TryGetUtcDateTime(this string? s, out DateTime utcDateTime) =>
        DateTime.TryParse(
            s, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utcDateTime);

    /// <summary>Reads the number formed by the text's digits, skipping everything else, signs included.</summary>
    public static bool TryToInt(this string text, out int result)
    {
        result = text.Where(char.IsAsciiDigit).Aggregate(0, (number, digit) => unchecked((number * 10) + (digit - '0')));
        return text.Any(char.IsAsciiDigit);
    }

    /// <summary>Every occurrence replaced; an empty old value has no occurrence to replace, so the text stays as it is.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? CheckAndReplace(this string? text, string oldValue, string? newValue) =>
        text.IsNullOrEmpty() || oldValue.Length == 0 || !text.Contains(oldValue, StringComparison.Ordinal)
            ? text
            : text.Replace(oldValue, newValue, StringComparison.Ordinal);

    /// <summary>
    /// The lengths that a validation pattern allows, taken from its first repetition count such as {3,20}. An ending such as
    /// .{3,20}$ is itself such a count, so it needs no search of its own.
    /// </summary>
    public static (int? min, int? max) ExtractMinMaxLength(this string regexPattern)
    {
        var groups = RepetitionCount.Match(regexPattern).Groups;
        return int.TryParse(groups[1].ValueSpan, out var min) && int.TryParse(groups[2].ValueSpan, out var max) ? (min, max) : (null, null);
    }

    public static void CopyToClipboard(this string s) => App.Clipboard = s;

    /// <summary>Turns blanks into line breaks so that lines stay near the limit; a word is never split.</summary>
    public static string LimitMaxCharsPerLine(this string text, int maxCharsPerLine)
    {
        if (maxCharsPerLine >= text.Length)
        {
            return text;
        }

        var characters = text.ToCharArray();
        var lineStart = 0;
        for (int i = 0, lastBlank = -1; i < characters.Length; i++)
        {
            if (characters[i] == ' ')
            {
                lastBlank = i;
            }

            if (i + 1 - lineStart >= maxCharsPerLine && lastBlank >= lineStart)
            {
                characters[lastBlank] = '\n';
                lineStart = lastBlank + 1;
            }
        }

        return new string(characters);
    }
}
