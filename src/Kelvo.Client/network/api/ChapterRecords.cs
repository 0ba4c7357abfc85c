namespace com.kelvo.network;

// The lists of these records start empty, and the ids of tasks as empty text: the reader ignores nulls, so a reply
// that leaves one out or sends it as null reads as holding none, rather than as a null that every caller would test.
/// <summary>The player's progress in one branded chapter.</summary>
public sealed class PlayerChapterResponse
{
    public string? playerId;
    public short chapterId;
    public bool completed;
    public short currentPinId;
    public short currentStageId;
    public List<PlayerChapterTask> playerTasks = [];
    public string? playerRewardId;
    public DateTime startedAt;
    public DateTime? completedAt;
}

/// <summary>The player's progress in one task of a chapter.</summary>
public sealed class PlayerChapterTask
{
    public string id = "";
    public string? type;
    public short chapterId;
    public short pinId;
    public short stageId;
    public short taskId;
    public float progress;
    public bool completed;
    public DateTime? completedAt;
    public DateTime? dueAt;
}
