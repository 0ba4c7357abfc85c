using System.Globalization;
using System.Text.RegularExpressions;

namespace com.kelvo.engine;

/// <summary>One <c>&lt;name=value key=value flag&gt;</c> or <c>&lt;/name&gt;</c>, taken apart.</summary>
internal sealed partial class MarkupTag
{
    private readonly Dictionary<string, string> _values = new(StringComparer.OrdinalIgnoreCase);

    private MarkupTag(Match match)
    {
        Length = match.Length;
        IsClosing = match.Groups["closing"].Success;
        var keys = match.Groups["key"].Captures;
        var values = match.Groups["value"].Captures;
        Name = keys[0].Value.ToLowerInvariant();
        for (var i = 0; i < keys.Count; i++)
        {
            _values[keys[i].Value] = values[i].Value;
        }
    }

    public string Name { get; }

    public bool IsClosing { get; }

    /// <summary>The number of characters it takes in the source.</summary>
    public int Length { get; }

    public string Value => _values[Name];

    /// <summary>An attribute's value: empty for a bare flag, null when it is absent.</summary>
    public string? this[string key] => _values.GetValueOrDefault(key);

    [GeneratedRegex(
        """\G<(?<closing>/)?(?:(?<key>(?>[A-Za-z][A-Za-z-]*))(?:="(?<value>[^"<>]*)"|=(?<value>(?>[^ "<>]+))|(?<value>)) *)+>""")]
    private static partial Regex Syntax { get; }

    public static MarkupTag? ReadAt(string source, int position) =>
        Syntax.Match(source, position) is { Success: true } match ? new MarkupTag(match) : null;

    /// <summary>The value in units, from "7", "7px", "0.5em" or "50%"; null when it is no length.</summary>
    public float? Measure(float em)
    {
        var (digits, unit) = Value switch
        {
            [.. var number, 'e', 'm'] => (number, em),
            [.. var number, '%'] => (number, em / 100),
            [.. var number, 'p', 'x'] => (number, 1),
            var number => (number, 1),
        };
        var isNumber = float.TryParse(digits.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        return isNumber && float.IsFinite(value) ? value * unit : null;
    }
}
