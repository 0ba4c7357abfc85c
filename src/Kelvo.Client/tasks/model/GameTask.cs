using com.kelvo.network;
using com.kelvo.ui.components;
using Newtonsoft.Json;

namespace com.kelvo.tasks;

/// <summary>One entry of the player's task list, built from a server task and its definition.</summary>
/// <remarks>Its own members are properties; the log text writes them as it would fields.</remarks>
public class GameTask : BaseTileData
{
    public enum GameRewardType
    {
        EventPoints,
        GiftBox,
        None,
    }

    public enum NavigationType
    {
        None,
        Home,
        LookRater,
    }

    /// <summary>The definition's id, by which cloud messages find the task.</summary>
    public short Id { get; set; }

    /// <summary>The server's id of this player's task; empty for a quest task.</summary>
    public string TaskId { get; set; } = "";

    public string Description { get; set; } = "";

    public string Difficulty { get; set; } = "";

    public string FeatureCategory { get; set; } = "";

    /// <summary>Event points for a daily task; for a quest task, 1 when a reward stage follows it.</summary>
    public int Reward { get; set; }

    public GameRewardType RewardType { get; set; }

    public int Progress { get; set; }

    public int MaxProgress { get; set; }

    /// <summary>Where the Go button leads.</summary>
    public NavigationType Navigation { get; set; }

    public bool Completed { get; set; }

    public string TaskType { get; set; } = "";

    public bool IsClaimable { get; set; }

    public bool RewardClaimed { get; set; }

    public TaskReward? TaskReward { get; set; }

    /// <summary>Null when the task cannot be skipped.</summary>
    public List<int>? SkippableCosts { get; set; }

    /// <summary>Declared for the group of the task; the list builds its groups without it, so it stays null.</summary>
    /// <remarks>Left out of the log text, as a group holds its tasks in turn.</remarks>
    [JsonIgnore]
    public GameTaskSection? section { get; set; }

    /// <summary>Set while the task is shown in a drop-down card.</summary>
    public bool IsNotification { get; set; }

    /// <summary>The heading under which the list groups the task.</summary>
    public string Category { get; set; } = "";

    public bool DisplayCompleteTasks { get; set; } = true;

    public bool DisplaySeparator { get; set; } = true;

    public float CellSize { get; set; }

    /// <summary>A completed task that stays among the open ones until the player takes its reward.</summary>
    /// <remarks>Derived from the fields, so the log text, which writes the fields, leaves it out.</remarks>
    [JsonIgnore]
    public bool AwaitsClaim => Completed && IsClaimable && !RewardClaimed;

    public static NavigationType NavigationOf(string? taskType) => taskType switch
    {
        "useItems" or "useCombinedItems" or "purchaseItems" or "submitChallenges" or "spendCurrency" => NavigationType.Home,
        TasksTexts.RATE_LOOK => NavigationType.LookRater,
        _ => NavigationType.None,
    };

    public string GetProgressString() => $"{Progress}/{MaxProgress}";

    /// <summary>The record's fields as JSON, for logs, a quest task's own among them.</summary>
    public override string ToString() => BackendJson.Write(this);
}
