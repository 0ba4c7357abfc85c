using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>The lists from which gift boxes draw.</summary>
public sealed class LootListData : ParsedJsonData<LootListData>
{
    [JsonProperty("lootLists")]
    public List<LootList> lootListDatas { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out LootList? lootList) =>
        lootListDatas.TryFind(row => row.Id == (short)id, out lootList);
}

/// <summary>The loot of which a gift box draws one.</summary>
public sealed class LootList
{
    public string Name { get; set; } = "";
    public short Id { get; set; }

    // A null in the file leaves the list empty rather than absent, so that IsSingleLoot can count it without a check.
    public List<short> LootIDs { get; set; } = [];

    public bool IsSingleLoot() => LootIDs.Count == 1;
}
