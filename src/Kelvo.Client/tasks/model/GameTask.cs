using com.kelvo.network;
using com.kelvo.ui.components;
using Newtonsoft.Json;

namespace com.kelvo.tasks;

/// <summary>One entry of the player's task list, built from a server task and its definition.</summary>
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
    public short Id;

    /// <summary>The server's id of this player's task; empty for a quest task.</summary>
    public string TaskId = "";

    public string Description = "";

    public string Difficulty = "";

    public string FeatureCategory = "";

    /// <summary>Event points for a daily task; for a quest task, 1 when a reward stage follows it.</summary>
    public int Reward;

    public GameRewardType RewardType;

    public int Progress;

    public int MaxProgress;

    /// <summary>Where the Go button leads.</summary>
    public NavigationType Navigation;

    public bool Completed;

    public string TaskType = "";

    public bool IsClaimable;

    public bool RewardClaimed;

    public TaskReward? TaskReward;

    /// <summary>Null when the task cannot be skipped.</summary>
    public List<int>? SkippableCosts;

    /// <summary>Declared for the group of the task; the list builds its groups without it, so it stays null.</summary>
    /// <remarks>Left out of the log text, as a group holds its tasks in turn.</remarks>
    [JsonIgnore]
    public GameTaskSection? section;

    /// <summary>Set while the task is shown in a drop-down card.</summary>
    public bool IsNotification;

    /// <summary>The heading under which the list groups the task.</summary>
    public string Category = "";

    public bool DisplayCompleteTasks = true;

    public bool DisplaySeparator = true;

    public float CellSize;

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
