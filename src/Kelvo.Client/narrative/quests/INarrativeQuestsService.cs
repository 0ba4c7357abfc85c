namespace com.kelvo.narrative;

/// <summary>Runs the quests that the backend starts and advances.</summary>
public interface INarrativeQuestsService
{
    event Action<QuestStage>? QuestDialogStageCompleted;

    /// <summary>Raised when the player agrees to leave a challenge so that a stage can run.</summary>
    event Action<QuestStage>? ExitChallengeRequested;

    void LoadJsonData();

    void ProcessCloudMessage(QuestCloudMessage msg);

    /// <summary>Parks messages until <see cref="ResumeNotification"/>; only the latest is kept.</summary>
    void HoldNotification();

    void ResumeNotification();

    bool AreThereUnreadQuests();

    void MarkAllAsRead();
}
