using com.kelvo.content.art;

namespace com.kelvo.content;

/// <summary>The choices that multiply an item's pictures.</summary>
public sealed record Variations(
    IReadOnlyList<BodyVariation> Bodies,
    IReadOnlyList<HairColor> HairColors,
    IReadOnlyList<ClothingVariation> Clothing);

/// <summary>A build of the figure.</summary>
public sealed record BodyVariation(int Id, BodyType Type, bool Default = false);

/// <summary>A hair colour in three tones. The drawings shade the base for themselves; the other two go to the client.</summary>
public sealed record HairColor(int Id, string Name, string Base, string Highlight, string Lowlight);

/// <summary>A way to wear a garment. A z above 0 replaces the cut's.</summary>
public sealed record ClothingVariation(int Id, string Key, string Name, bool Default = false, int Z = 0)
{
    /// <summary>What it adds to the name of a garment's archive.</summary>
    public string Tag => Default ? "" : $"_z{Key}";

    /// <summary>What a drawing calls it.</summary>
    public string? Style => Default ? null : Key;
}
