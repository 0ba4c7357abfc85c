/*
 * Reads a matched path's named groups as text, numbers and a size in pixels.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace com.kelvo.content;

/// <summary>The parts of an asset's path.</summary>
internal readonly struct AssetRequest(Match match)
{
    private const int SmallestSize = 16;
    private const int LargestSize = 4096;
    private const int OriginalSize = 2048;
    private const int UnsizedSize = 768;

    public int Id => Number("id");
    public int Version => Number("version");

    /// <summary>
    /// "o" gives 2048, and a path without a size gives 768.
    /// </summary>
    public int Size => Text("size") switch
    {
        "o" => OriginalSize,
        "" => UnsizedSize,
        _ => Number("size"),
    };

    /// <summary>
    /// Needed because the path patterns let through sizes from 0 to 99999.
    /// </summary>
    public bool HasDrawableSize => Size is >= SmallestSize and <= LargestSize;
    public string FileName => Path.GetFileName(match.Value);

    /// <summary>"_c" for a close-up variant, else empty.</summary>
    public string CloseUpTag => Text("closeUp");

    public string Text(string name) => match.Groups[name].Value;

    /// <summary>
    /// Throws on a group that is absent or empty, so optional groups are read with Text.
    /// </summary>
    public int Number(string name) => int.Parse(Text(name), CultureInfo.InvariantCulture);
}
