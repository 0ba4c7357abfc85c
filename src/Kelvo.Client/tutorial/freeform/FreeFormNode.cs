using Newtonsoft.Json;

namespace com.kelvo.tutorial;

/// <summary>A hint outside the chain: it fires once, on a game event, when all its conditions hold.</summary>
public sealed partial class FreeFormNode : IBaseNode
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

    [JsonIgnore]
    public bool isComplete { get; private set; }

    public bool isInvoking { get; set; }

    public void SetIsComplete(bool value) => isComplete = value;
}
