using Newtonsoft.Json;

namespace com.kelvo.tutorial;

/// <summary>A hint outside the chain: it fires once, on a game event, when all its conditions hold.</summary>
public sealed class FreeFormNode : IBaseNode
{
    private const int GeneratedIdLength = 10;

    /// <summary>The saved completion is matched by this, so a node that the file gives no id is shown again at every start.</summary>
    public string nodeId = Guid.NewGuid().ToString("N")[..GeneratedIdLength];

    public string whenToCheckCondition = GameEvent.CATALOG_ITEM_SELECTED;
    public List<Condition> Conditions = [];
    public float delayBeforeInteraction;
    public IInteractionWay? wayOfInteractions;
    public float delayBeforeDoingDismissAction;
    public List<IActionType> actionToTakeOnDismiss = [];

    private Tween? _pendingStep;

    public event Action? onCompleted;

    [JsonIgnore]
    public bool isComplete { get; private set; }

    public bool isInvoking { get; set; }

    public void SetIsComplete(bool value) => isComplete = value;

    public void Invoke()
    {
        isInvoking = true;
        AfterPause(delayBeforeInteraction, Interact);
    }

    public void OnCompletion() => AfterPause(actionToTakeOnDismiss.Count > 0 ? delayBeforeDoingDismissAction : 0, Complete);

    public void CancelTween() => _pendingStep?.Kill();

    private void AfterPause(float seconds, Action step)
    {
        TutorialManager.Instance.NeedBlockerToAvoidClick(true);
        _pendingStep = Tween.After(seconds, step, TutorialManager.Instance);
    }

    private void Interact()
    {
        TutorialManager.Instance.NeedBlockerToAvoidClick(false);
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
        onCompleted?.Invoke();
        TutorialManager.Instance.NeedBlockerToAvoidClick(false);
        TutorialManager.Instance.UpdateCompletedFreeNodeStatus(nodeId, status: true).Forget();
    }
}
