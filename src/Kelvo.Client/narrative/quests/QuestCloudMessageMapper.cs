using com.kelvo.network;

namespace com.kelvo.narrative;

/// <summary>Turns the stream's quest messages into the quests' records.</summary>
public static class QuestCloudMessageMapper
{
    public const string STARTED = "PlayerQuest:Started";
    public const string STAGE_COMPLETED = "PlayerQuest:StageCompleted";
    public const string QUEST_COMPLETED = "PlayerQuest:Completed";

    public static QuestCloudMessage? MapQuestMessage(KelvoNotificationMessage message) => message.Type.FullType switch
    {
        STARTED => message.ReadAs<QuestStarted>(),
        STAGE_COMPLETED => MapQuestStageCompleted(message),
        QUEST_COMPLETED => message.ReadAs<QuestCompleted>(),
        _ => null,
    };

    private static QuestStageCompleted MapQuestStageCompleted(KelvoNotificationMessage message)
    {
        var data = message.ReadAs<QuestStageCompletedFirstParsedData>();
        var nextStage = CloudMessageMapping.ReadNextStage<StageEntity>(data.NextStage);
        return new QuestStageCompleted(data.PlayerId, data.QuestId, data.StageId, data.StageType, data.CompletedAt, nextStage);
    }

    private sealed record QuestStageCompletedFirstParsedData(
        string? PlayerId, short QuestId, short StageId, StageType StageType, DateTime CompletedAt, string? NextStage);
}
