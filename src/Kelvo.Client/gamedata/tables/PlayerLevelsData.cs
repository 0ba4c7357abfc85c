using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>The ladder of player levels.</summary>
public sealed class PlayerLevelsData : ParsedJsonData<PlayerLevelsData>
{
    public List<PlayerLevel> playerLevels { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out PlayerLevel? level) => playerLevels.TryFind(row => row.id == (short)id, out level);

    public PlayerLevel? Get(int id) => TryGet(id, out var level) ? level : null;

    /// <summary>The job title that a player of that level holds: the level's own, or the nearest earlier one.</summary>
    public string GetLatestJobTitle(int id)
    {
        var position = playerLevels.FindIndex(level => level.id == id);
        return playerLevels.Take(position + 1).LastOrDefault(level => level.HasJobTitle())?.jobTitle ?? "";
    }
}

/// <summary>A level, the experience it takes and what it brings.</summary>
public sealed class PlayerLevel
{
    public int id;
    public int experience;
    public int giftboxId;
    public string jobTitle = "";

    /// <summary>Amounts by currency: Kelvo Dollars, gems, style credits.</summary>
    [JsonProperty("currencyReward")]
    public int[] currencies = [];

    public string rewardDescription = "";

    public bool HasJobTitle() => !string.IsNullOrEmpty(jobTitle);
}
