namespace com.kelvo.network;

// The lists of these records start empty: the reader ignores nulls, so a reply that leaves one out or sends
// it as null reads as holding none, rather than as a null that every caller would have to test.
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
