using com.kelvo.tutorial;

namespace com.kelvo.social;

/// <summary>Tells the tutorial that the feed has come up. It holds no state.</summary>
/// <remarks>It lives in the social namespace with the rest of the home feed, as every type in its folder does.</remarks>
public sealed class HomeFeedTutorialController
{
    public void CheckTutorialOnEnabled()
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial.IsCompleted())
        {
            return;
        }

        // A resumed chain starts its node by itself, and must not be triggered a second time.
        if (tutorial.IsRelaunching)
        {
            GameEventsManager.Instance.SendAction(GameEvent.HOME_FEED_LAUNCH);
        }
        else
        {
            TriggerHomeFeedLoadedFTUEEvent();
        }

        tutorial.IsRelaunching = false;
    }

    public void TriggerHomeFeedLoadedFTUEEvent()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.IsInActiveState())
        {
            return;
        }

        var eventName = tutorial.GetChallengeSubmissionStatus()
            ? GameEvent.HOME_FEED_LAUNCH_AFTER_CHALLENGE_SUBMISSION
            : GameEvent.HOME_FEED_LAUNCH;
        tutorial.SetChallengeSubmissionStatus(false);
        TutorialManager.Raise(eventName);
        tutorial.NeedBlockerToAvoidClick(false);
        HomeFeedLog.Info(GameEvent.HOME_FEED_LAUNCH);
        GameEventsManager.Instance.SendAction(eventName);
    }
}
