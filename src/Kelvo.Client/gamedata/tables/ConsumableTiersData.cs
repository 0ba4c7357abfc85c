using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>The prices and charges that consumable items share.</summary>
public sealed class ConsumableTiersData : ParsedJsonData<ConsumableTiersData>
{
    public List<ConsumableTier> consumableTiers { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out ConsumableTier? tier) =>
        consumableTiers.TryFind(row => row.id == (short)id, out tier);
}

/// <summary>What one class of consumable items costs and how many uses a purchase gives.</summary>
public sealed class ConsumableTier
{
    public string name { get; set; } = "";
    public short id { get; set; }

    /// <summary>The price by currency of an item that has none of its own.</summary>
    public List<int> price { get; set; } = [];

    public int purchasableCharges { get; set; }
    public int freeChargesOnUnlock { get; set; }
    public bool isInfinite { get; set; }

    public override string ToString() => JsonConvert.SerializeObject(this);
}
