/*
 * Holds and resumes the notifications of tasks, narrative quests and branded chapters together,
 * keeping no state of its own.
 */
using com.kelvo.narrative;
using com.kelvo.tasks;

namespace com.kelvo.challenges;

/// <summary>Keeps the news of other features from breaking into a submission.</summary>
public static class GameNotifications
{
    /// <summary>
    /// Looked up afresh on each call; null while the feature is off, when Hold and Resume skip
    /// tasks but still reach both required services.
    /// </summary>
    private static GameTaskProgressionService? Tasks =>
        GameFeature.Instance.IsTaskFeatureEnabled() ? ServiceLocator.Get<GameTaskProgressionService>() : null;

    public static void Hold()
    {
        Tasks?.HoldNotification();
        ServiceLocator.Require<INarrativeQuestsService>().HoldNotification();
        ServiceLocator.Require<IBrandedChaptersService>().HoldNotification();
    }

    public static void Resume()
    {
        Tasks?.ResumeNotification();
        ServiceLocator.Require<INarrativeQuestsService>().ResumeNotification();
        ServiceLocator.Require<IBrandedChaptersService>().ResumeNotification();
    }
}
