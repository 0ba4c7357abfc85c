using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.gamedata.data;

/// <summary>The styles that hair can take.</summary>
public sealed class HairStyleVariationsData : ParsedJsonData<HairStyleVariationsData>
{
    public List<HairStyleVariation> hairStyleVariations { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out HairStyleVariation? variation) =>
        hairStyleVariations.TryFind(row => row.Id == id, out variation);
}

/// <summary>A hair style and where its assets lie.</summary>
public sealed class HairStyleVariation
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string Status { get; set; } = "";
    public bool UiChoice { get; set; }
    public string Path { get; set; } = "";
    public short AssetVersion { get; set; }
}

/// <summary>Where each tint of a hair colour falls on a style.</summary>
public sealed class HairStyleVariationAssets
{
    public Texture? HighlightsMask { get; set; }
    public Texture? LowlightsMask { get; set; }
    public Texture? WarmthMask { get; set; }
    public Texture? CoolMask { get; set; }
    public Texture? SpareMask { get; set; }
}
