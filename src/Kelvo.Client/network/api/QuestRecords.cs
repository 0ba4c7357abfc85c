namespace com.kelvo.network;

// The lists of these records start empty, and the ids of tasks as empty text: the reader ignores nulls, so a reply
// that leaves one out or sends it as null reads as holding none, rather than as a null that every caller would test.
/// <summary>The player's narrative quests.</summary>
public sealed class PlayerQuestEntity
{
    public string? playerId;
    public List<PlayerQuest> playerQuests = [];
}

/// <summary>The player's progress in one quest.</summary>
public sealed class PlayerQuest
{
    public short questId;
    public bool completed;
    public DateTime? completedAt;
    public DateTime? startedAt;
    public DateTime? dueAt;
    public short currentStageId;
    public string? playerRewardId;
    public List<QuestTaskData> playerTasks = [];
}

/// <summary>The player's progress in one task of a quest.</summary>
public sealed class QuestTaskData
{
    public string id = "";
    public short taskId;
    public short stage;
    public int progress;
    public bool completed;
    public DateTime? completedAt;
}
