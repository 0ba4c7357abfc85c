using System.Collections.Frozen;
using System.Globalization;

namespace com.kelvo.engine;

/// <summary>
/// Reads colours written as on web pages: "#" with three, four, six or eight hexadecimal digits (the last of four or the
/// last two of eight being the alpha), or the name of a basic colour in any case.
/// </summary>
public static class HtmlColor
{
    private static readonly FrozenDictionary<string, uint> Names = new Dictionary<string, uint>
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["silver"] = 0xC0C0C0,
        ["gray"] = 0x808080,
        ["grey"] = 0x808080,
        ["maroon"] = 0x800000,
        ["red"] = 0xFF0000,
        ["purple"] = 0x800080,
        ["fuchsia"] = 0xFF00FF,
        ["magenta"] = 0xFF00FF,
        ["green"] = 0x008000,
        ["lime"] = 0x00FF00,
        ["olive"] = 0x808000,
        ["yellow"] = 0xFFFF00,
        ["navy"] = 0x000080,
        ["blue"] = 0x0000FF,
        ["teal"] = 0x008080,
        ["aqua"] = 0x00FFFF,
        ["cyan"] = 0x00FFFF,
        ["orange"] = 0xFFA500,
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    public static bool TryParse(string? text, out Rgba color)
    {
        color = default;
        if (text is ['#', .. var digits])
        {
            return TryParseDigits(digits, out color);
        }

        if (text is not null && Names.TryGetValue(text, out var rgb))
        {
            color = Rgba.FromHex(rgb);
            return true;
        }

        return false;
    }

    private static bool TryParseDigits(string digits, out Rgba color)
    {
        color = default;
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _))
        {
            return false;
        }

        // A short form stands for each digit written twice: "#F80" is "#FF8800".
        var full = digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}"));
        return Rgba.TryParse(full, out color);
    }
}
