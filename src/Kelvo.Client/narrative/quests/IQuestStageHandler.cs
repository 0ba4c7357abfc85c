namespace com.kelvo.narrative;

/// <summary>Plays the stages that the quests service hands it.</summary>
public interface IQuestStageHandler
{
    event Action<QuestStage>? OnStageFinished;

    event Action<QuestStage>? ExitChallengeRequested;

    void OnStage(QuestStage? stage);
}
