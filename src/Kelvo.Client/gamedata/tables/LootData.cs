using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>Everything that can come out of a gift box.</summary>
public sealed class LootData : ParsedJsonData<LootData>
{
    [JsonProperty("loot")]
    public List<Loot> lootDatas { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out Loot? loot) => lootDatas.TryFind(row => row.Id == (short)id, out loot);
}

/// <summary>One thing that a gift box can hold.</summary>
public sealed class Loot
{
    public string Name { get; set; } = "";
    public short Id { get; set; }
    public int Charges { get; set; }

    // A null in the file leaves the list empty rather than absent, so that IsSingleItem can count it without a check.
    public List<short> ItemIDs { get; set; } = [];

    [JsonProperty("type")]
    public LootType LootType { get; set; }

    public bool IsSingleItem() =>
        ItemIDs.Count == 1 && LootType is LootType.SpecificConsumables or LootType.SpecificItems or LootType.SpecificUnlocks;
}

/// <summary>What a loot gives, and whether it is drawn at random.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), UNKNOWN)]
public enum LootType
{
    UNKNOWN = 0,
    RandomItems = 1,
    RandomConsumables = 2,
    SpecificConsumables = 3,
    SpecificItems = 4,
    SpecificUnlocks = 5,
    Currency = 6,
}
