namespace com.kelvo.network;

/// <summary>The stage of a quest that follows a completed one.</summary>
public class StageEntity
{
    public short id;
    public StageType stageType;
    public List<string> playerTaskIds = [];
    public string? playerRewardId;
}

/// <summary>The stage of a chapter that follows a completed one, with its pin on the chapter's map.</summary>
public sealed class ChapterStageEntity : StageEntity
{
    public short pinId;
}
