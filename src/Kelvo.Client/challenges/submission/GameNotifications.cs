using com.kelvo.narrative;

namespace com.kelvo.challenges;

/// <summary>Keeps the news of other features from breaking into a submission.</summary>
public static class GameNotifications
{
    public static void Hold()
    {
        ServiceLocator.Require<INarrativeQuestsService>().HoldNotification();
        ServiceLocator.Require<IBrandedChaptersService>().HoldNotification();
    }

    public static void Resume()
    {
        ServiceLocator.Require<INarrativeQuestsService>().ResumeNotification();
        ServiceLocator.Require<IBrandedChaptersService>().ResumeNotification();
    }
}
