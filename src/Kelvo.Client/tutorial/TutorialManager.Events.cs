using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tutorial;

public sealed partial class TutorialManager
{
    // Signals rather than events that start with a do-nothing handler: a signal with no listener dispatches to nobody, so a
    // raiser never finds one empty and never has to check.

    /// <summary>The channel on which game events reach the chain.</summary>
    public static readonly Signal<TutorialTransferableData> OnTutorialEventRaised = new();

    /// <summary>A node points at a challenge; the flag asks to enter it at once.</summary>
    public static readonly Signal<short, bool> OnChallengeActivateRequested = new();

    /// <summary>The player pressed something that a tooltip may point at; this is what closes a tooltip without buttons.</summary>
    public static readonly Signal OnUserPressedTab = new();

    public static readonly Signal OnUserPressedRequirements = new();
    public static readonly Signal OnCatalogPickerActivateRequested = new();
    public static readonly Signal OnCatalogPickerDeactivateRequested = new();
    public static readonly Signal OnPopupDestroyed = new();

    /// <summary>A stage has been saved.</summary>
    public static readonly Signal OnStageUpdated = new();

    // Made with the manager rather than at its creation: it holds only this run's count of looks rated, which starts at none
    // either way.
    private readonly TutorialLookRaterHandler _lookRaterHandler = new();

    /// <summary>Tells the chain of a game event.</summary>
    public static void Raise(string actionName, bool canSkip = false) => OnTutorialEventRaised.Dispatch(new(actionName, canSkip));

    /// <summary>Tells the chain of a game event, and then the free-form nodes.</summary>
    public static void RaiseAndSend(string actionName, bool canSkip = false)
    {
        Raise(actionName, canSkip);
        GameEventsManager.Instance.SendAction(actionName);
    }

    public static void OnItemSelected(string actionName)
    {
        OnUserPressedTab.Dispatch();
        RaiseAndSend(actionName);
        GameEventsManager.Instance.SendAction(GameEvent.ANY_CATALOG_ITEM_SELECTED);
        OnCatalogPickerDeactivateRequested.Dispatch();
    }

    public void PlayTutorialNode(TutorialTransferableData data)
    {
        TutorialLog.Info($"[FTUE] Is active : {IsInActiveState()}");
        WhileRunning(() =>
        {
            nodeParser.InvokeAction(data);
            movingToNextNodeCompleted = false;
        });
    }

    /// <summary>Called by a node that has finished.</summary>
    public void MoveNext() => WhileRunning(() =>
    {
        nodeParser.MoveToNextNode();
        movingToNextNodeCompleted = true;
    });

    public void OnCatalogueItemSelectedFTUE(CatalogItemViewModel item)
    {
        if (IsInActiveState() && SelectionEventOf(item.Type) is { } actionName)
        {
            OnItemSelected(actionName);
        }
    }

    public void MarkLookRated(bool fakeRated) => WhileRunning(() => _lookRaterHandler.MarkLookRated(fakeRated, OnTutorialEventRaised));

    public void SetLookRaterSectionComplete() => _lookRaterHandler.SetLookRaterSectionComplete();

    public void TrackTooltipStarted(string? characterName, string? message) =>
        WhileRunning(() => TutorialTooltipTracker.TrackTooltipStarted(characterName, message, CheckGetDialogueOrder(message)));

    public void TrackTooltipRevealed(string? characterName, string? message) =>
        WhileRunning(() => TutorialTooltipTracker.TrackTooltipRevealed(characterName, message, CheckGetDialogueOrder(message)));

    public void TrackTooltipDismissed(string? characterName, string? message) =>
        WhileRunning(() => TutorialTooltipTracker.TrackTooltipDismissed(characterName, message, CheckGetDialogueOrder(message)));

    /// <summary>
    /// The message's place among every message of the chain, counted from the first node on, rather than within its own node:
    /// the tooltip analytics compare how far players read through the whole tutorial.
    /// </summary>
    public int CheckGetDialogueOrder(string? message) =>
        IsBelongsToGroup ? GetDialogueOrder(message, CompletingNodeIndex) : GetDialogueOrder(message);

    public int GetDialogueOrder(string? message) => GetDialogueOrder(message, GetCurrentIndex());

    public int GetDialogueOrder(string? message, int completingNodeIndex) =>
        TutorialDialogueUsecase.GetDialogueIndex(nodes, completingNodeIndex, message);

    private static string? SelectionEventOf(CatalogItemTypes type) => type switch
    {
        CatalogItemTypes.Model => GameEvent.MODEL_ITEM_SELECTED,
        CatalogItemTypes.Hair => GameEvent.HAIRS_ITEM_SELECTED,
        CatalogItemTypes.Garment => GameEvent.WARDROBE_ITEM_SELECTED,
        CatalogItemTypes.Makeup => GameEvent.MAKEUP_ITEM_SELECTED,
        CatalogItemTypes.Background => GameEvent.LOCATION__ITEM_SELECTED,
        _ => null,
    };

    private void WhileRunning(Action action)
    {
        if (IsInActiveState())
        {
            action();
        }
    }
}
