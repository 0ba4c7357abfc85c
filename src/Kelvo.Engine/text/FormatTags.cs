/*
 * Turns an opening tag into a function from one text format to the next, its lengths and colours
 * already worked out. RichText applies that function at once and keeps it while the tag is open.
 * When a tag closes, it runs the remaining functions again from the base format, so each must
 * depend only on its argument and on what it captured.
 */
namespace com.kelvo.engine;

/// <summary>What each paired tag does to the text that it encloses.</summary>
internal static class FormatTags
{
    /// <summary>
    /// Serves both color tags and the color attribute of sprites; letter case is ignored.
    /// </summary>
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["white"] = "#FFFFFF",
        ["grey"] = "#808080",
        ["gray"] = "#808080",
        ["red"] = "#FF0000",
        ["green"] = "#008000",
        ["blue"] = "#0000FF",
        ["yellow"] = "#FFFF00",
        ["orange"] = "#FFA500",
        ["purple"] = "#800080",
    };

    /// <summary>
    /// Asked only when a closing tag has no open partner: true drops the tag, false leaves it in
    /// the text. Keep the names in step with Read.
    /// </summary>
    public static bool IsKnown(string name) =>
        name is "b" or "i" or "u" or "s" or "nobr" or "uppercase" or "link" or "color" or "size" or "font-weight"
            or "voffset" or "cspace" or "mspace";

    /// <summary>The change that an opening tag makes, or null when the tag or its value means nothing.</summary>
    public static Func<TextFormat, TextFormat>? Read(MarkupTag tag, float labelSize, float currentSize) => tag.Name switch
    {
        "b" => format => format with { Weight = FontWeight.Bold },
        "i" => format => format with { Italic = true },
        "u" => format => format with { Underline = true },
        "s" => format => format with { Strike = true },
        "nobr" => format => format with { NoBreak = true },
        "uppercase" => format => format with { UpperCase = true },
        "link" => format => format with { Link = tag.Value },
        "color" when ReadColor(tag.Value) is { } color => format => format with { Color = color },
        "size" when ReadSize(tag, labelSize) is { } size and > 0 => format => format with { Size = size },
        "font-weight" when int.TryParse(tag.Value, out var weight) => format => format with { Weight = weight },
        "voffset" when tag.Measure(currentSize) is { } rise => format => format with { Rise = rise },
        "cspace" when tag.Measure(currentSize) is { } spacing => format => format with { Spacing = spacing },
        "mspace" when tag.Measure(currentSize) is { } width => format => format with { CellWidth = width },
        _ => null,
    };

    /// <summary>
    /// A value that is not a listed name goes to the parser unchanged.
    /// </summary>
    public static Rgba? ReadColor(string? value) =>
        value is not null && Rgba.TryParse(NamedColors.GetValueOrDefault(value, value), out var color) ? color : null;

    /// <summary>
    /// A leading sign makes the size relative to the label's, not the enclosing tag's: at 20, "+4"
    /// gives 24 and "50%" gives 10. "-25" gives -5, which Read turns down. An unreadable length
    /// stays null through the sum.
    /// </summary>
    private static float? ReadSize(MarkupTag tag, float labelSize) =>
        tag.Measure(labelSize) + (tag.Value is ['+' or '-', ..] ? labelSize : 0);
}
