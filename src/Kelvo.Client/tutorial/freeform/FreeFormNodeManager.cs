using com.kelvo.rewards;

namespace com.kelvo.tutorial;

/// <summary>Queues the free-form nodes that listen to a game event, and runs them one at a time where their conditions hold.</summary>
/// <remarks>
/// The scene's tutorial manager makes the one manager and owns it, so there is no singleton of its own to release. The node list
/// is the tutorial manager's own, read through it; the last scanned node and the scan's flag are kept only where they are used.
/// </remarks>
public sealed class FreeFormNodeManager(TutorialManager tutorialManager) : Component
{
    private readonly List<FreeFormNode> nodesListeningToSameEvent = [];
    private GameEventsManager? _events;

    /// <summary>The saved completion; a node completed in this run also counts, whether or not its save has been made.</summary>
    /// <remarks>
    /// Read from the local player's own record, not from the profile on display, which is another player's while their page
    /// shows: their progress would decide which of this player's hints still fire.
    /// </remarks>
    public static bool IsNodeCompleted(FreeFormNode node) =>
        node.isComplete
            || TutorialSavingHandler.Saved.freeFormServerData.Find(entry => entry.nodeId == node.nodeId) is { isCompleted: true };

    public void Initilize()
    {
        nodesListeningToSameEvent.Clear();
        _events = GameEventsManager.Instance;
        _events.OnGameEventTriggered -= OnGameEventRaised;
        _events.OnGameEventTriggered += OnGameEventRaised;
    }

    public void OnGameEventRaised(string gameEvent)
    {
        TutorialLog.Info("gameEvent " + gameEvent);

        // Events come from all over the game: with no node left to fire, none waits out the chain for nothing. Nor does one while
        // the tutorial's layer is switched off, where a routine cannot start and would only warn.
        if (Node.ActiveInTree && tutorialManager.AnyFreeformNodesPending())
        {
            Run(CheckProcessingNodeThenTrigger(gameEvent, tutorialManager.GetCurrentNode()));
        }
    }

    /// <summary>Runs the head of the queue where its conditions hold, or drops it and looks at the next.</summary>
    public void CheckConditionAndExecute()
    {
        if (nodesListeningToSameEvent is not [var head, ..])
        {
            TutorialLog.Info("No node to execute");
            return;
        }

        if (head.isInvoking)
        {
            return;
        }

        // Every condition is asked, also after one has failed.
        var allConditionMet = head.Conditions.Aggregate(true, (met, condition) => condition.IsConditionMet() & met);
        TutorialLog.Info($"allConditionMet {allConditionMet}");
        if (allConditionMet)
        {
            TutorialLog.Info("A condition met so triggerin the actions");
            // Held once: a second hold would take two nodes off the queue when this one completes.
            head.onCompleted -= RemoveAndCheckForNextExecution;
            head.onCompleted += RemoveAndCheckForNextExecution;
            head.Invoke();
        }
        else
        {
            RemoveAndCheckForNextExecution();
        }
    }

    /// <summary>Takes the head off the queue and looks at the next.</summary>
    public void RemoveAndCheckForNextExecution()
    {
        if (nodesListeningToSameEvent.Count > 0)
        {
            nodesListeningToSameEvent.RemoveAt(0);
        }

        CheckConditionAndExecute();
    }

    protected override void OnDestroyed()
    {
        _events?.OnGameEventTriggered -= OnGameEventRaised;

        // Every node's pending step, not only the last one scanned: any of them may be the one running.
        tutorialManager.freeFormNodes.ForEach(node => node.CancelTween());
    }

    // The chain hears of an event first, so its node gets the time to start, and then to finish.
    private static IEnumerable<Wait> GiveWayTo(BaseNode node)
    {
        if (node.delayTime <= 0)
        {
            yield return Wait.Frames(NodeParser.MINIMUM_FRAMES_TO_WAIT + 1);
        }
        else if (node.needDelayInPopupAppearance)
        {
            yield return Wait.Seconds(node.delayTime);
        }

        // A check point stays marked invoking once it is complete, and would be waited for for ever.
        if (node is { isInvoking: true, isComplete: false })
        {
            TutorialLog.Info($"Invoking a tutorial node{node}");
            yield return Wait.While(() => node is { isInvoking: true, isComplete: false });
            TutorialLog.Info($"Invoking a tutorial node finish{node}");
        }
    }

    private IEnumerable<Wait> CheckProcessingNodeThenTrigger(string gameEvent, BaseNode? current)
    {
        TutorialLog.Info($"_tutorialManager.RelaunchNodeEcecutionDone {tutorialManager.RelaunchNodeEcecutionDone}");
        yield return Wait.Until(() => tutorialManager.RelaunchNodeEcecutionDone);
        if (current is not null)
        {
            yield return Wait.For(GiveWayTo(current));
        }

        TutorialLog.Info("All done");
        yield return Wait.EndOfFrame;
        var canTriggerNode = false;
        foreach (var node in tutorialManager.freeFormNodes)
        {
            canTriggerNode = !IsNodeCompleted(node);
            if (!canTriggerNode || (node.whenToCheckCondition != gameEvent && !HoldsTheKeptBox(node, gameEvent)))
            {
                continue;
            }

            if (nodesListeningToSameEvent.Contains(node))
            {
                TutorialLog.Info(node.nodeId + " is already in the list so ignoring duplicate entry");
            }
            else
            {
                nodesListeningToSameEvent.Add(node);
            }
        }

        TutorialLog.Info(
            $"gameEvent is {gameEvent}, canTriggerNode {canTriggerNode} , nodesListeningToSameEvent{nodesListeningToSameEvent.Count}");
        CheckConditionAndExecute();
    }

    /// <summary>
    /// A box that was being revealed when the game closed is paid already: the node that gave it opens it again as soon as the
    /// feed is back, rather than at the next time its own event comes round.
    /// </summary>
    private static bool HoldsTheKeptBox(FreeFormNode node, string gameEvent) =>
        gameEvent == GameEvent.HOME_FEED_LAUNCH
        && node.wayOfInteractions is GiveGiftBox gift
        && GiftBoxManager.Instance.KeptGiftBoxId() == gift.giftboxId;
}
