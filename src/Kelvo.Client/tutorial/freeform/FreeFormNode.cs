using Newtonsoft.Json;

namespace com.kelvo.tutorial;

/// <summary>A hint outside the chain: it fires once, on a game event, when all its conditions hold.</summary>
public sealed class FreeFormNode : IBaseNode
{
    private const int GeneratedIdLength = 10;
    private const float ChainWaitSeconds = 0.25f;
    private const float LongestWaitForChain = 5;

    /// <summary>The saved completion is matched by this, so a node that the file gives no id is shown again at every start.</summary>
    public string nodeId = Guid.NewGuid().ToString("N")[..GeneratedIdLength];

    public string whenToCheckCondition = GameEvent.CATALOG_ITEM_SELECTED;
    public List<Condition> Conditions = [];
    public float delayBeforeInteraction;
    public IInteractionWay? wayOfInteractions;
    public float delayBeforeDoingDismissAction;
    public List<IActionType> actionToTakeOnDismiss = [];

    // The pending delayed step is kept as its tween rather than as a number, for the tween cancels that step alone: the step
    // belongs to the tutorial manager, and cancelling by owner would stop every other step the manager holds.
    private Tween? _pendingStep;
    private float _waitedForChain;

    public event Action onCompleted = delegate { };

    // Properties, as the node interface declares them. The completion is set at run time, from the node's end or the saved progress,
    // never read from the file; the file may carry isInvoking, which the reader applies through its public setter.
    [JsonIgnore]
    public bool isComplete { get; private set; }

    public bool isInvoking { get; set; }

    public void SetIsComplete(bool value) => isComplete = value;

    /// <summary>The game events that a node can listen to.</summary>
    public static IReadOnlyList<string> GetGameEvents() => GameEvent.GetGameEvents();

    public void Invoke()
    {
        isInvoking = true;
        AfterPause(delayBeforeInteraction, Interact);
    }

    /// <summary>The ordered runner never plays a free-form node, so its table has nothing for one.</summary>
    public void Invoke(IReadOnlyDictionary<string, Action<bool>> gameActionDict, TutorialTransferableData data)
    {
    }

    public void OnCompletion() => AfterPause(actionToTakeOnDismiss.Count > 0 ? delayBeforeDoingDismissAction : 0, Complete);

    public void CancelTween() => _pendingStep?.Kill();

    private void AfterPause(float seconds, Action step)
    {
        TutorialManager.Instance.NeedBlockerToAvoidClick(true);
        _pendingStep = Tween.After(seconds, step, TutorialManager.Instance);
    }

    // A tooltip of the chain that waits out its delay, or is on screen, goes first: a hint shown under it would stay there, dimmed,
    // and take a second tap. So does one that waits for the event that raised the hint, which may reach the chain a little later.
    private bool ChainGoesFirst(TutorialManager tutorial) =>
        tutorial.nodeParser.IsStarting
        || tutorial.GetCurrentNode() is DialogueNode { isInvoking: true, isComplete: false }
        || (_waitedForChain < LongestWaitForChain
            && tutorial.GetNextNode() is DialogueNode { isInvoking: false, isComplete: false } next
            && next.WaitsFor(whenToCheckCondition));

    private void Interact()
    {
        if (ChainGoesFirst(TutorialManager.Instance))
        {
            _waitedForChain += ChainWaitSeconds;
            // The chain's tooltip may wait for a tap, which the hint's blocker would keep from it.
            TutorialManager.Instance.NeedBlockerToAvoidClick(false);
            _pendingStep = Tween.After(ChainWaitSeconds, Interact, TutorialManager.Instance);
            return;
        }

        TutorialManager.Instance.NeedBlockerToAvoidClick(false);

        // With nothing to show, the node goes straight to its dismiss actions: left invoking, it would block every hint behind it.
        if (wayOfInteractions is null)
        {
            OnCompletion();
            return;
        }

        wayOfInteractions.StartInteraction(OnCompletion);
    }

    private void Complete()
    {
        actionToTakeOnDismiss.ForEach(action => action.TakeAction());
        (isComplete, isInvoking) = (true, false);
        onCompleted();
        TutorialManager.Instance.NeedBlockerToAvoidClick(false);
        TutorialManager.Instance.UpdateCompletedFreeNodeStatus(nodeId, status: true).Forget();
    }
}
