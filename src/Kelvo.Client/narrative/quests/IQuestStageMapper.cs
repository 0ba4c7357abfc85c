using com.kelvo.network;

namespace com.kelvo.narrative;

/// <summary>Makes a stage of the quest file ready to be played.</summary>
public interface IQuestStageMapper
{
    /// <summary>Null for a kind of stage that this client does not know.</summary>
    QuestStage? MapQuestStage(short questId, StageData stageData, StageEntity? stageEntity);
}
