using Newtonsoft.Json;

namespace com.kelvo.network;

// The lists of these records start empty, and the ids of tasks as empty text: the reader ignores nulls, so a reply
// that leaves one out or sends it as null reads as holding none, rather than as a null that every caller would test.
/// <summary>The player's daily tasks.</summary>
public sealed class PlayerTaskResponse
{
    public string? id;
    public DateTime createdAt;
    public List<PlayerTask> playerTasks = [];
    public DateTime lastTaskDueAt;
}

/// <summary>One daily task as the player holds it; <see cref="taskId"/> names its definition in the game data.</summary>
public sealed class PlayerTask
{
    public string id = "";
    public short taskId;
    public float progress;
    public DateTime dueAt;
    public PotentialReward potentialReward = new();
    public bool completed;
    public TaskReward? reward;
}

/// <summary>What a task will pay once it is completed.</summary>
public sealed class PotentialReward
{
    public int eventPoints;
}

/// <summary>The reward of a completed task.</summary>
public sealed class TaskReward
{
    [JsonProperty("id")]
    public string Id { get; set; } = "";

    [JsonProperty("playerId")]
    public string? PlayerId { get; set; }

    [JsonProperty("eventPoints")]
    public int EventPoints { get; set; }

    [JsonProperty("claimed")]
    public bool Claimed { get; set; }

    [JsonProperty("claimedAt")]
    public string? ClaimedAt { get; set; }
}

/// <summary>The reply to skipping a task, which was accepted when there are no errors.</summary>
public sealed class PlayerTaskSkipResponse
{
    public List<entity.Error> errors = [];
}
