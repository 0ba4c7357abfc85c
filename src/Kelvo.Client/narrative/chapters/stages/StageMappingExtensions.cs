namespace com.kelvo.narrative;

/// <summary>Maps a dialogue outside the stage machine, without disturbing its memory of the first stage.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public static class StageMappingExtensions
{
    private static readonly ChapterStageMapper Mapper = new();

    public static ChapterDialogueStage ToDialogueStage(this StageData stageData, short chapterId, short pinId) =>
        Mapper.MapDialogStage(chapterId, pinId, stageData);
}
