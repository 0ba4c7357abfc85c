using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>The body shapes that models come in.</summary>
public sealed class BodyVariationsData : ParsedJsonData<BodyVariationsData>
{
    private const short FallbackVariationId = 1;

    public List<BodyVariation> BodyVariations { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out BodyVariation? variation) =>
        BodyVariations.TryFind(row => row.Id == id, out variation);

    public short GetDefaultVariationId() => BodyVariations.Find(row => row.Default)?.Id ?? FallbackVariationId;
}

/// <summary>A body shape and the part of the asset path that names it.</summary>
public sealed class BodyVariation
{
    public short Id { get; set; }
    public string name { get; set; } = "";

    [JsonConverter(typeof(SafeStringEnumConverter), Status.Reserved)]
    public Status Status { get; set; }

    public bool UiChoice { get; set; }
    public bool Default { get; set; }
    public string AssetFragment { get; set; } = "";
}
