namespace com.kelvo.tutorial;

// From a game event to the start of the node that waits for it.
public sealed partial class NodeParser
{
    public const int MINIMUM_FRAMES_TO_WAIT = 5;

    private const float GiftCoverSeconds = 0.5f;

    private Dictionary<string, Action<bool>> _gameActionDict = [];
    private BaseNode? _nextNodeInGroup;
    private Routine? _delayedCor;

    private GroupNodeHelper Groups => tutorialManager.groupNodeHelper;

    public void InitilizeActions()
    {
        BaseNodeList.ForEach(node => node.SetIsComplete(false));
        var events = GameEvent.GetGameEvents();
        if (events.Count == 0)
        {
            TutorialLog.Error("Game Event list is empty");
        }

        _gameActionDict = events.ToDictionary(name => name, Action<bool> (_) => TriggerNode);
    }

    /// <summary>An event that does not fit is dropped, not kept for later.</summary>
    public void InvokeAction(TutorialTransferableData data)
    {
        TutorialLog.Info($"Playing Index is : {_currentIndex} Action name {data.actionName}");
        if (GetNextNode() is not { } waiting)
        {
            TutorialLog.Info("Tutorial completed");
        }
        else if (GetPreviousNode() is { isComplete: false })
        {
            TutorialLog.Info("Previous node is not completed");
        }
        else if (IsEndOfRun(GetPreviousNode()))
        {
            TutorialLog.Info("Testing Tutorial completed");
        }
        else
        {
            TutorialLog.Info($"Checking for current Index {_currentIndex}");
            InvokeWaiting(waiting, data);
        }
    }

    private static bool IsEndOfRun(BaseNode? previous)
    {
        if (previous is null)
        {
            return false;
        }

        TutorialLog.Info($"previous node sattus: {previous.endTutorial}");
        return previous.endTutorial;
    }

    // The node being handled changes only when an event is offered to a node that may start: a group member that is still
    // showing stays the one whose finish is recorded, rather than the node that an unrelated or spent event names.
    private void InvokeWaiting(BaseNode waiting, TutorialTransferableData data)
    {
        if (Groups.IsNodeWithActionInGroup(_currentIndex, data.actionName))
        {
            InvokeInGroup(data);
        }
        else if (waiting.WaitsFor(data.actionName))
        {
            Offer(waiting, data);
        }
        else if (waiting.listentoGameEvents)
        {
            TutorialLog.Warning(
                $"This is not the current action. so returning {data.actionName} But it is waiting for :{waiting.listenToEvent}");
        }
    }

    /// <summary>Starts the current node after its delay or, with <paramref name="canSkip"/>, completes it unseen.</summary>
    public void TriggerNode(bool canSkip)
    {
        if (_current is not { } node)
        {
            TutorialLog.Info("Current is null");
            return;
        }

        if (node.isInvoking)
        {
            TutorialLog.Info("This node has already invoked.");
            return;
        }

        var index = BaseNodeList.IndexOf(node);
        TutorialLog.Info($"Triggering node {index} , belong to a Group {Groups.IsNodeInGroup(index)}");
        if (canSkip)
        {
            SetComplete();
            tutorialManager.MoveNext();
            return;
        }

        SetGroupNodeInfoForAnalytics(Groups.IsNodeInGroup(index), index);
        tutorialManager.NeedBlockerAtDelayTime(true);
        StopRoutine();
        _delayedCor = Run(StartAfterDelay(node));
    }

    public void SetComplete() => _current?.SetIsComplete(true);

    /// <summary>Whether a node has been triggered and waits out its delay before it shows.</summary>
    public bool IsStarting => _delayedCor is { IsRunning: true };

    public void StopRoutine() => _delayedCor?.Stop();

    public void SetGroupNodeInfoForAnalytics(bool belongsToGroup, int index) =>
        (tutorialManager.IsBelongsToGroup, tutorialManager.CompletingNodeIndex) = (belongsToGroup, index);

    private void InvokeInGroup(TutorialTransferableData data)
    {
        var group = Groups.GetBelongingGroup(_currentIndex) ?? [];
        TutorialLog.Info("Group Ids" + string.Join(",", group));
        var found = group.Select(NodeAt).FirstOrDefault(node => node?.WaitsFor(data.actionName) == true);
        if (found is not null)
        {
            var index = BaseNodeList.IndexOf(found);
            TutorialLog.Info($"Mathing action found in this Group {index}, is requested node Completed already {found.isComplete}");
        }

        if (found is { isComplete: false } member)
        {
            // The last node of the chain has none after it, and names none: one left from an earlier step, started when this
            // member finishes, could be a node outside the group.
            _nextNodeInGroup = GetNextNode(member);
            Offer(member, data);
        }
    }

    private void Offer(BaseNode node, TutorialTransferableData data)
    {
        _current = node;
        if (node.isInvoking)
        {
            TutorialLog.Info("This node has already invoked. ");
            return;
        }

        node.Invoke(_gameActionDict, data);
    }

    private IEnumerable<Wait> StartAfterDelay(BaseNode node)
    {
        TutorialLog.Info("Loading icon : " + tutorialManager.LoadingIconStatus);
        yield return Wait.While(() => tutorialManager.LoadingIconStatus);
        TutorialLog.Info("Loading icon status after : " + tutorialManager.LoadingIconStatus);
        yield return node.delayTime > 0 ? Wait.Seconds(node.delayTime) : Wait.For(DimBriefly(node));

        // A node that ends at once triggers its successor, which needs the cover and the routine's place for itself.
        _delayedCor = null;
        node.Invoke();
        if (node is GiftNode)
        {
            yield return Wait.Seconds(GiftCoverSeconds);
        }

        if (_delayedCor is null)
        {
            tutorialManager.NeedBlockerAtDelayTime(false);
        }
    }

    private IEnumerable<Wait> DimBriefly(BaseNode node)
    {
        tutorialManager.ChangeBlockerColor((node as DialogueNode)?.dialogueDetail?.GetBlackLayerColor() ?? Rgba.Clear);
        yield return Wait.Frames(MINIMUM_FRAMES_TO_WAIT);
        tutorialManager.ChangeBlockerColor(Rgba.Clear);
    }
}
