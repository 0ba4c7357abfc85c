/*
 * Answers each call of the quests interface with a log line and no other effect, so callers can
 * use it without asking whether quests are on.
 */
namespace com.kelvo.narrative;

/// <summary>Runs no quest while quests are switched off.</summary>
public sealed class DummyQuestsService : INarrativeQuestsService
{
    /// <summary>
    /// Handlers are dropped rather than stored, as nothing here raises either event.
    /// </summary>
    public event Action<QuestStage>? QuestDialogStageCompleted
    {
        add { }
        remove { }
    }

    public event Action<QuestStage>? ExitChallengeRequested
    {
        add { }
        remove { }
    }

    public void LoadJsonData() => Trace("LoadJsonData");

    public void ProcessCloudMessage(QuestCloudMessage msg) => Trace("Process Cloud Message");

    public void HoldNotification() => Trace("On Hold");

    public void ResumeNotification() => Trace("Resume Notification");

    public bool AreThereUnreadQuests()
    {
        Trace("Are There Unread Quests");
        // No message is kept here, so there is nothing to be unread.
        return false;
    }

    public void MarkAllAsRead() => Trace("Mark All As Read");

    private static void Trace(string operation) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Narrative_Quest, $"Dummy: {operation}.");
}
