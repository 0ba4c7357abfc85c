/*
 * Holds the hair colour table parsed from JSON and looks up a colour in it by id.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.gamedata.data;

/// <summary>The colours that hair can take.</summary>
public sealed class HairColorVariationsData : ParsedJsonData<HairColorVariationsData>
{
    /// <summary>
    /// Starts empty, so a table whose JSON lacks this list answers false to each lookup instead of
    /// failing on null.
    /// </summary>
    public List<HairColorVariation> hairColorVariations { get; set; } = [];

    /// <summary>
    /// Both ids are int, so the asked id is compared whole and cannot wrap round onto another row.
    /// </summary>
    public bool TryGet(int id, [NotNullWhen(true)] out HairColorVariation? variation) =>
        hairColorVariations.TryFind(row => row.Id == id, out variation);
}

/// <summary>A hair colour: a base and five tints.</summary>
public sealed class HairColorVariation
{
    public string Name { get; set; } = "";
    public int Id { get; set; }
    /// <summary>
    /// Kept as the raw word, so an unknown status does not fail the parse here.
    /// </summary>
    public string Status { get; set; } = "";
    public bool UiChoice { get; set; }
    public string BaseColor { get; set; } = "";
    public string HighlightsColor { get; set; } = "";
    public float HighlightsIntensity { get; set; }
    public string LowlightsColor { get; set; } = "";
    public float LowlightsIntensity { get; set; }
    public string WarmthColor { get; set; } = "";
    public float WarmthIntensity { get; set; }
    public string CoolColor { get; set; } = "";
    public float CoolIntensity { get; set; }
    public string SpareColor { get; set; } = "";
    public float SpareIntensity { get; set; }
}
