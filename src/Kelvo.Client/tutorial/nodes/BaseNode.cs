using Newtonsoft.Json;

namespace com.kelvo.tutorial;

/// <summary>What every node of the chain has: when it starts, and what passing it changes.</summary>
public abstract class BaseNode : IBaseNode
{
    public bool listentoGameEvents;
    public bool triggerNodeWhenPreviousNodeFinished;
    public string? listenToEvent;

    /// <summary>Free-form nodes raised while this node is current wait for its delay too.</summary>
    public bool needDelayInPopupAppearance;

    public float delayTime;
    public bool isSubCategory;
    public int subCategoryModelId = -1;
    public bool endTutorial;
    public bool markEndRequiredTutorial;
    public bool canShowSwipeTutorial;
    public bool checkPointNode;
    public bool canShowNonRequirmentChallengesFromHere;
    public bool canThisNodeTriggerDirectlyOnRelaunch = true;
    public bool resetHiddenCategories;
    public bool skipWhenStartingFromThisNode;

    [JsonIgnore]
    public bool isComplete { get; private set; }

    [JsonIgnore]
    public bool isInvoking { get; protected set; }

    /// <summary>The settings of the tutorial challenge that the node leads into, if it leads into one.</summary>
    [JsonIgnore]
    public NodeCommonProperties? Challenge => Detail is { activateChallenge: true } detail ? detail : null;

    /// <summary>Everything that the node says, in order.</summary>
    [JsonIgnore]
    public virtual IEnumerable<string?> Messages => [];

    [JsonIgnore]
    public bool PlaysAfterPrevious => triggerNodeWhenPreviousNodeFinished && !listentoGameEvents;

    protected virtual NodeCommonProperties? Detail => null;

    public static IReadOnlyList<string> GetGameEvents() => GameEvent.GetGameEvents();

    public void SetIsComplete(bool value) => isComplete = value;

    public bool WaitsFor(string gameEvent) => listentoGameEvents && listenToEvent == gameEvent;

    public abstract void Invoke();

    /// <summary>The node's event has come: runs what the runner's table holds for it, if anything.</summary>
    public virtual void Invoke(IReadOnlyDictionary<string, Action<bool>> gameActionDict, TutorialTransferableData data) =>
        gameActionDict.GetValueOrDefault(data.actionName)?.Invoke(data.canSkip);
}
