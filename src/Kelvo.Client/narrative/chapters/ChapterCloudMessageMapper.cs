using com.kelvo.network;

namespace com.kelvo.narrative;

/// <summary>Turns the stream's messages about branded chapters and their tasks into the chapters' records.</summary>
public static class ChapterCloudMessageMapper
{
    public const string STAGE_COMPLETED = "PlayerChapter:StageCompleted";
    public const string CHAPTER_COMPLETED = "PlayerChapter:Completed";
    public const string TASK_PROGRESSED = "Task:Progressed";
    public const string TASK_COMPLETED = "Task:Completed";

    public static ChapterCloudMessage? MapChapterMessage(KelvoNotificationMessage message) => message.Type.FullType switch
    {
        STAGE_COMPLETED => MapChapterStageCompleted(message),
        CHAPTER_COMPLETED => message.ReadAs<ChapterCompleted>(),
        _ => null,
    };

    public static ChapterTaskCloudMessage? MapChapterTaskMessage(KelvoNotificationMessage message) => message.Type.FullType switch
    {
        TASK_PROGRESSED => message.ReadAs<ChapterTaskProgressed>(),
        TASK_COMPLETED => message.ReadAs<ChapterTaskCompleted>(),
        _ => null,
    };

    private static ChapterStageCompleted MapChapterStageCompleted(KelvoNotificationMessage message)
    {
        var data = message.ReadAs<ChapterStageCompletedFirstParsedData>();
        var nextStage = CloudMessageMapping.ReadNextStage<ChapterStageEntity>(data.NextStage);
        return new ChapterStageCompleted(data.ChapterId, data.PinID, data.StageId, data.StateType, data.CompletedAt, nextStage);
    }

    // The key is "stateType" for chapters, although it is "stageType" for quests.
    private sealed record ChapterStageCompletedFirstParsedData(
        short ChapterId, short PinID, short StageId, StageType StateType, DateTime CompletedAt, string? NextStage);
}
