using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.gamedata;

/// <summary>The definitions of all tasks: daily ones and those of quests, chapters and races.</summary>
public sealed class GameTaskData : ParsedJsonData<GameTaskData>
{
    public List<GameTaskCMS> tasks { get; set; } = [];

    public bool TryGet(short id, [NotNullWhen(true)] out GameTaskCMS? definition) => tasks.TryFind(row => row.Id == id, out definition);
}

/// <summary>What a task asks of the player.</summary>
/// <remarks>Its fields are properties, as in every table of the game data; the JSON reader fills them as it would fields.</remarks>
public sealed class GameTaskCMS
{
    public short Id { get; set; }

    /// <summary>The chapter pin that the Go button leads to.</summary>
    [JsonProperty("pinId")]
    public short PinToNavigateId { get; set; }

    public string Name { get; set; } = "";

    [JsonProperty("status")]
    public string Path { get; set; } = "";

    public string Difficulty { get; set; } = "";
    public int Amount { get; set; }
    public string FeatureCategory { get; set; } = "";
    public string TaskType { get; set; } = "";
    public bool isClaimable { get; set; }

    /// <summary>The price of skipping by currency; null when the task cannot be skipped.</summary>
    [JsonProperty("skipCost")]
    public List<int>? skippableCost { get; set; }
}
