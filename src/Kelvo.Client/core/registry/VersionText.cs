using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace com.kelvo.core;

/// <summary>
/// Version texts as the build and the backend write them: two to four dot-separated decimal numbers and nothing else, so no
/// sign and no blank, which the framework's own parse would accept.
/// </summary>
public static partial class VersionText
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Version? version)
    {
        version = null;
        return text is not null && VersionPattern().IsMatch(text) && Version.TryParse(text, out version);
    }

    /// <summary>The version, or a <see cref="FormatException"/> naming the text that is none.</summary>
    public static Version Parse(string? text) =>
        TryParse(text, out var version) ? version : throw new FormatException($"'{text}' is not a version.");

    [GeneratedRegex(@"^[0-9]+(\.[0-9]+){1,3}\z")]
    private static partial Regex VersionPattern();
}
