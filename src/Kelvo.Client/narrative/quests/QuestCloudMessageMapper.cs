/*
 * Picks a record by the notification's full type string and reads the message into it; a completed
 * stage takes two steps, because its next stage arrives as text that is parsed separately.
 */
using com.kelvo.network;

namespace com.kelvo.narrative;

/// <summary>Turns the stream's quest messages into the quests' records.</summary>
public static class QuestCloudMessageMapper
{
    public const string STARTED = "PlayerQuest:Started";
    public const string STAGE_COMPLETED = "PlayerQuest:StageCompleted";
    public const string QUEST_COMPLETED = "PlayerQuest:Completed";

    /// <summary>
    /// The match is exact and case-sensitive, and any other type gives null, which callers must
    /// allow for.
    /// </summary>
    public static QuestCloudMessage? MapQuestMessage(KelvoNotificationMessage message) => message.Type.FullType switch
    {
        STARTED => MapQuestMessage<QuestStarted>(message),
        STAGE_COMPLETED => MapQuestStageCompleted(message),
        QUEST_COMPLETED => MapQuestMessage<QuestCompleted>(message),
        _ => null,
    };

    private static T MapQuestMessage<T>(KelvoNotificationMessage message) => message.ReadAs<T>();

    private static QuestStageCompleted MapQuestStageCompleted(KelvoNotificationMessage message)
    {
        var data = MapQuestMessage<QuestStageCompletedFirstParsedData>(message);
        var nextStage = CloudMessageMapping.ReadNextStage<StageEntity>(data.NextStage);
        return new QuestStageCompleted(data.PlayerId, data.QuestId, data.StageId, data.StageType, data.CompletedAt, nextStage);
    }

    /// <summary>
    /// Matches QuestStageCompleted except that NextStage is still text; a field added there must
    /// also be added here and copied in MapQuestStageCompleted.
    /// </summary>
    private sealed record QuestStageCompletedFirstParsedData(
        string? PlayerId, short QuestId, short StageId, StageType StageType, DateTime CompletedAt, string? NextStage);
}
