/*
 * Chooses a record by the message's full type string and reads the payload into it. The two public
 * methods accept different strings, so a message that one of them maps gets null from the other,
 * as does a type that neither knows. A completed stage is the one case read in two steps, because
 * its next stage needs a read of its own.
 */
using com.kelvo.network;

namespace com.kelvo.narrative;

/// <summary>Turns the stream's messages about branded chapters and their tasks into the chapters' records.</summary>
public static class ChapterCloudMessageMapper
{
    /// <summary>
    /// These are matched exactly, case included, so a changed letter turns the message into null.
    /// </summary>
    public const string STAGE_COMPLETED = "PlayerChapter:StageCompleted";
    public const string CHAPTER_COMPLETED = "PlayerChapter:Completed";
    public const string TASK_PROGRESSED = "Task:Progressed";
    public const string TASK_COMPLETED = "Task:Completed";

    public static ChapterCloudMessage? MapChapterMessage(KelvoNotificationMessage message) => message.Type.FullType switch
    {
        STAGE_COMPLETED => MapChapterStageCompleted(message),
        CHAPTER_COMPLETED => MapChapterMessage<ChapterCompleted>(message),
        _ => null,
    };

    public static ChapterTaskCloudMessage? MapChapterTaskMessage(KelvoNotificationMessage message) => message.Type.FullType switch
    {
        TASK_PROGRESSED => MapChapterMessage<ChapterTaskProgressed>(message),
        TASK_COMPLETED => MapChapterMessage<ChapterTaskCompleted>(message),
        _ => null,
    };

    private static T MapChapterMessage<T>(KelvoNotificationMessage message) => message.ReadAs<T>();

    /// <summary>
    /// The next stage arrives as text within the payload, so the payload goes into a private record
    /// first and that text is then read into a ChapterStageEntity.
    /// </summary>
    private static ChapterStageCompleted MapChapterStageCompleted(KelvoNotificationMessage message)
    {
        var data = MapChapterMessage<ChapterStageCompletedFirstParsedData>(message);
        var nextStage = CloudMessageMapping.ReadNextStage<ChapterStageEntity>(data.NextStage);
        return new ChapterStageCompleted(data.ChapterId, data.PinID, data.StageId, data.StateType, data.CompletedAt, nextStage);
    }

    // The key is "stateType" for chapters, although it is "stageType" for quests.
    private sealed record ChapterStageCompletedFirstParsedData(
        short ChapterId, short PinID, short StageId, StageType StateType, DateTime CompletedAt, string? NextStage);
}
