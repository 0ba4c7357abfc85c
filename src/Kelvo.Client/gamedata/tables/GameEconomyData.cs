using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>The multipliers and thresholds of the economy, by key.</summary>
public sealed class GameEconomyData : ParsedJsonData<GameEconomyData>
{
    public const string RENEW_MULTIPLIER = "RenewMultiplier";

    [JsonProperty("gameEconomy")]
    public List<GameEconomy> gameEconomys { get; set; } = [];

    public bool TryGet(string key, [NotNullWhen(true)] out GameEconomy? entry) => gameEconomys.TryFind(row => row.key == key, out entry);
}

/// <summary>One entry of the economy table.</summary>
public sealed class GameEconomy : KeyedValue;
