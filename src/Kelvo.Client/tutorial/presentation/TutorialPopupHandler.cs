namespace com.kelvo.tutorial;

/// <summary>Finds a tooltip's target, makes the tooltip, and knows which are on screen.</summary>
public sealed class TutorialPopupHandler : GenericSingletonScene<TutorialPopupHandler>
{
    private const string CHARACTERS_KEY = "Characters";

    /// <summary>Space between a target and a bubble placed just above or below it.</summary>
    public const float TARGET_POPUP_GAP = 25;

    /// <summary>Space kept between a bubble held on screen and the screen's sides beyond its usable share of the width: none.</summary>
    public const float MARGIN = 0;

    private readonly List<DialoguePopup> _popups = [];

    /// <summary>The tooltip made last, which may have closed since.</summary>
    /// <remarks>Read-only to others: only the handler makes tooltips, so only it names the last one.</remarks>
    public DialoguePopup? LastSpawnedPopup { get; private set; }

    /// <summary>Looked up by name when asked: the resources answer by name, so no table of every portrait is loaded ahead.</summary>
    public static Sprite? GetCharacterSprite(string characterName) => Resources.GetSprite($"{CHARACTERS_KEY}/{characterName}");

    public static bool IsPointingAt(Node target) => HasInstance && Instance._popups.Exists(popup => popup.Target == target);

    public bool IsPopupShowing() => _popups.Count > 0;

    /// <summary>Hands <paramref name="dialoguePopupCallback"/> the tooltip, or null when it has no target or nothing to say.</summary>
    public void GetValidDialogue(
        DialogueDetail dialogueDetail, int subCategoryModelId, Action<DialoguePopup> onDismissCallBack,
            Action<DialoguePopup?> dialoguePopupCallback)
    {
        var (holder, position) = (TutorialSceneReferenceHolder.Instance, dialogueDetail.popupPositionTarget);
        // Only the sub-category target is found later, once the tab bar has scrolled to it. Any other target is looked up at
        // once even with a sub-category given: asked for later, it would never answer and the tooltip would never show.
        if (subCategoryModelId > 0 && position == PopupPositionTarget.Catalog_Sub_Category)
        {
            holder.GetValidParent(position, subCategoryModelId, OnTarget);
        }
        else
        {
            OnTarget(holder.GetValidParent(position));
        }

        void OnTarget(Node? target) => dialoguePopupCallback(Spawn(dialogueDetail, target, onDismissCallBack));
    }

    private DialoguePopup? Spawn(DialogueDetail detail, Node? target, Action<DialoguePopup> onDismiss)
    {
        // A tooltip with nothing to say would wait on screen for a tap that no button offers.
        if (target is not { IsDestroyed: false } || detail.dialogues is not [_, ..]
            || TutorialManager.Instance.GetPopupParent() is not { } layer)
        {
            TutorialLog.Error($"Could'nt find the valid dialogue paren at position: {detail.popupPositionTarget}");
            return null;
        }

        TutorialLog.Info($"{target.Name}, Target pos: {detail.popupPositionTarget}");
        // The tooltip lies on the tutorial's own layer over the whole screen rather than inside its target, whose list or card
        // would clip the dimming and the bubble; it follows the target every frame instead.
        var popup = LastSpawnedPopup = layer.AddChild(new DialoguePopup(detail, target, onDismiss));
        popup.SetupUI();
        PopupShowed(popup);
        popup.OnPopupDismissed += PopupDismissed;
        TutorialLog.Info($"Popup : {popup.Node.Name}  {detail.popupPositionTarget}");
        return popup;
    }

    /// <summary>Puts a tooltip's bubble in another place, with or without its scale-in and its arrows.</summary>
    /// <remarks>Static: the placing is the tooltip's own work and needs nothing of the handler.</remarks>
    public static void SetPopPositionOnScreen(
        DialoguePopup popup, PopupPosition position, bool needScaling, bool needArrow, bool needTopArrow) =>
        popup.Place(position, needScaling, needArrow, needTopArrow);

    // The popups themselves are kept rather than a count, so that a control can ask whether a tooltip points at it.
    public void PopupShowed(DialoguePopup popup)
    {
        _popups.Add(popup);
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Navigation, $"Tutorial Popup showed. Popups Count: {_popups.Count}");
    }

    public void PopupDismissed(DialoguePopup popup)
    {
        popup.OnPopupDismissed -= PopupDismissed;
        _popups.Remove(popup);
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Navigation, $"Tutorial Popup dismissed. Popups Count: {_popups.Count}");
    }
}
