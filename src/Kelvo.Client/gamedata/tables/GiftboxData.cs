using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>Every gift box that a player can be given.</summary>
public sealed class GiftboxData : ParsedJsonData<GiftboxData>
{
    [JsonProperty("giftboxes")]
    public List<Giftbox> giftboxDatas { get; set; } = [];

    // The row's id is widened to the asked id rather than the asked id cut down to a row's: cut down, an id out of the rows'
    // range would wrap round onto another box and find it.
    public bool TryGet(int id, [NotNullWhen(true)] out Giftbox? giftbox) => giftboxDatas.TryFind(row => row.id == id, out giftbox);
}

/// <summary>A gift box: how it is shown and the loot lists that fill it.</summary>
public sealed class Giftbox
{
    public string name { get; set; } = "";
    public short id { get; set; }
    public string lidImageUrl { get; set; } = "";
    public int lidImageVersion { get; set; }
    public string backgroundImageUrl { get; set; } = "";
    public string description { get; set; } = "";
    public string caption { get; set; } = "";
    public string contentDescription { get; set; } = "";
    public short[] draws { get; set; } = [];
    public short[] lootListIDs { get; set; } = [];

    public bool Exists() => id != 0;

    public bool ContainsSingleReward() => lootListIDs.Length == 1;
}
