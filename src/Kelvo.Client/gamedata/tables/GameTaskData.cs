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
public sealed class GameTaskCMS
{
    public short Id;

    /// <summary>The chapter pin that the Go button leads to.</summary>
    [JsonProperty("pinId")]
    public short PinToNavigateId;

    public string Name = "";

    [JsonProperty("status")]
    public string Path = "";

    public string Difficulty = "";
    public int Amount;
    public string FeatureCategory = "";
    public string TaskType = "";
    public bool isClaimable;

    /// <summary>The price of skipping by currency; null when the task cannot be skipped.</summary>
    [JsonProperty("skipCost")]
    public List<int>? skippableCost;
}
