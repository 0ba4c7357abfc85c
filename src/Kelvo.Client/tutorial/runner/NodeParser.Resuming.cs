using com.kelvo.rewards;
using com.kelvo.social;

namespace com.kelvo.tutorial;

// Picking up what an earlier run left half-way.
public sealed partial class NodeParser
{
    // A load of the feed before the resume began does not count: the resume waits for the next one.
    private bool _isWaiting;

    // Heard from the runner's own creation rather than when its manager has the action table built: the runner is a component
    // of its own, so its creation and destruction pair the subscription with its removal, and a table built again adds none.
    protected override void OnCreated() => HomeFeedUISignals.OnLoaded.AddListener(OnHomePageLoaded);

    protected override void OnDisabled() => StopRoutine();

    protected override void OnDestroyed()
    {
        StopRoutine();
        HomeFeedUISignals.OnLoaded.RemoveListener(OnHomePageLoaded);
    }

    private void OnHomePageLoaded()
    {
        _isWaiting = false;
        TutorialLog.Info("OnHomePageLoaded");
    }

    private IEnumerable<Wait> ResumeWhenFeedIsUp(BaseNode node)
    {
        TutorialLog.Info($"Waiting for home feed to load. Var is _isWaiting{_isWaiting}");
        yield return Wait.Until(() => !_isWaiting);
        if (!TryResumeMidChallenge(node))
        {
            Restart(node);
        }

        RelaunchCheckDone = true;
    }

    /// <remarks>
    /// The submission flags are set once the result is on its way: an entry that cannot be read is dropped, and the node then
    /// starts as on any other resume rather than behind flags that claim a submission nobody sees.
    /// </remarks>
    private bool TryResumeMidChallenge(BaseNode node)
    {
        if (!tutorialManager.IsChallengeResultMidWay() || !tutorialManager.RelaunchChallengeEntry())
        {
            return false;
        }

        TutorialLog.Info("Invoking node on restart");
        tutorialManager.SetChallengeSubmissionStatus(true);
        tutorialManager.SetCanShowPhotoshootRender(false);
        if (node.WaitsFor(GameEvent.CHALLENGE_SUBMISSION_WAITING_TIMER_APPEAR))
        {
            TutorialLog.Info("Forcefully skipping next node");
            SetComplete();
            MoveToNextNode();
        }

        return true;
    }

    private void Restart(BaseNode node)
    {
        tutorialManager.NeedBlockerToAvoidClick(false);
        if (node is GiftNode gift && GiftBoxManager.Instance.AnyGiftBoxToReward())
        {
            TutorialLog.Info("Relaunching gift execution");
            gift.Reopen();
        }
        else if (node.canThisNodeTriggerDirectlyOnRelaunch)
        {
            // With its delay, since the feed's cards, which a tooltip may point at, are still arriving.
            TriggerNode(canSkip: false);
        }
    }
}
