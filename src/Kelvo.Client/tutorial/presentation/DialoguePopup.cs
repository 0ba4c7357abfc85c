using com.kelvo.gamedata;

namespace com.kelvo.tutorial;

/// <summary>A guide's speech bubble over a dimmed screen, pointing at the one control that still shows.</summary>
public sealed partial class DialoguePopup(DialogueDetail detail, Node target, Action<DialoguePopup> onComplete) : Component
{
    private const string AVATAR_KEYWORD = "avatar_";
    private const int BriefOrder = 6;
    private const int OverCatalogueOrder = 6;

    private readonly TargetHold _hold = new();
    private Node? _swipeHand;

    // Closed once only: a second press, or an OK tapped while the close is under way, would dismiss the node's tooltip twice.
    private bool _isClosed;

    public event Action<DialoguePopup> OnPopupDismissed = delegate { };

    public Node Target => target;

    /// <summary>The bubble.</summary>
    public Node MainChild => _mainChild;

    /// <summary>The arrow under the bubble.</summary>
    public Node TooltipPointer => _tooltipPointer;

    /// <summary>The arrow over the bubble.</summary>
    public Node TopTooltipPointer => _topTooltipPointer;

    /// <summary>Told by the target's kind: the names of the catalogue's nodes describe their layout, not what they are.</summary>
    public bool IsCatalogPickerPopup => Aim.ToString().Contains("Catalog", StringComparison.Ordinal);

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private PopupPositionTarget Aim => detail.popupPositionTarget;

    private (int Popup, int Target) Orders => Aim switch
    {
        PopupPositionTarget.LookRater_Title_Screen or PopupPositionTarget.Challenge_Time_Remaining_Screen => (6, 5),
        PopupPositionTarget.Challenge_Timer_Remaining_Screen_popup or PopupPositionTarget.Submit_For_Rating_Button => (102, 103),
        _ => (3, 5),
    };

    /// <summary>Shows the speaker, dims the screen around the target and starts listening for the presses that close it.</summary>
    /// <remarks>
    /// The detail, the target and the dismissal come with the popup when it is made, since its nodes are built from them before
    /// any callback runs, so this set-up takes none of its own.
    /// </remarks>
    public void SetupUI()
    {
        ShowSpeaker();
        HoldScreen();
        if (!detail.needButtons)
        {
            ListenForPresses();
        }

        TutorialLog.Info($"{Tutorial.LastPopupPositionTarget} : {Aim}");
        if (Tutorial.LastPopupPositionTarget == Aim)
        {
            TutorialLog.Info("Firing this event ro bring window back to exact position");
            TutorialManager.OnCatalogPickerDeactivateRequested.Dispatch();
        }
    }

    public void SetLayer() =>
        Node.Sorting = Sorting.Top(Tutorial.IsWaitingForPlayerToSelectCatalogItem ? OverCatalogueOrder : Orders.Popup);

    public void OnUserPressedRequirements() => TryCloseOnPress();

    public void OnUserPressedTab()
    {
        if (TryCloseOnPress() && LeadsToPick())
        {
            TutorialManager.OnCatalogPickerActivateRequested.Dispatch();
        }
    }

    protected override void OnDisabled()
    {
        StopListening();

        // The stilled lists are let go with the target, not only when the tooltip is gone for good: a screen that shows no
        // tooltip must scroll.
        _hold.Release();
        _swipeHand?.Destroy();
        if (Aim == PopupPositionTarget.Bonus_Bar)
        {
            target.Find(TutorialSceneReferenceHolder.BonusBarHighlight)?.Active = false;
        }
    }

    protected override void OnDestroyed()
    {
        Tutorial.LastPopupPositionTarget = Aim;
        TutorialManager.OnPopupDestroyed.Dispatch();
        TutorialManager.OnPopupDestroyed.Clear();
        if (Aim == PopupPositionTarget.Bonus_Bar)
        {
            Tutorial.SetBonusBarIntroductionCompleted(true);
        }

        OnPopupDismissed(this);
    }

    private void ShowSpeaker()
    {
        var character = GameData.instance.jsonData.characterData.characters.Find(row => row.id == detail.characterId);
        // The surname takes a line of its own in a smaller style, so it is a second label rather than a line break in the name's,
        // and it is hidden when there is none, rather than leaving an empty line.
        string?[] names = [detail.preFix, character?.displayName ?? detail.characterName];
        _characterName.Text = string.Join(' ', names.Where(name => !string.IsNullOrEmpty(name)));
        _surName.Text = detail.surName ?? "";
        _surName.Node.Active = _surName.Text.Length > 0;

        // The table's portrait reaches to the hips, so the small round frame prefers a built-in close-up.
        var closeUp = IsFullBody ? null : TutorialPopupHandler.GetCharacterSprite(AVATAR_KEYWORD + detail.characterName);
        ShowPortrait(closeUp ?? character?.GetSprite() ?? TutorialPopupHandler.GetCharacterSprite(detail.characterName ?? ""));
    }

    private void HoldScreen()
    {
        foreach (var highlight in detail.preDesignedPopups.Select(TutorialSceneReferenceHolder.Instance.GetValidParent).OfType<Node>())
        {
            _hold.Lift(highlight, BriefOrder);
        }

        if (Aim != PopupPositionTarget.Catalog_View)
        {
            _hold.LockScrolling(Node.Root);
        }

        // A target that stands for the whole screen has no hole: lifted over the dimming it would undim everything, and the
        // dimming, which takes every tap, already keeps taps off it.
        if (_cutOut is not null)
        {
            AssignClickEvents();
        }
    }

    /// <summary>Lifts the target over the dimming, where it takes no taps until the last message.</summary>
    /// <remarks>The hole is drawn from its geometry and holds no picture of its own, so there is no child of it to switch off.</remarks>
    private void AssignClickEvents()
    {
        TutorialLog.Info("Assign Click Event");
        _hold.Lift(target, Orders.Target);
    }

    private void ReleaseTarget()
    {
        target.BlocksInput = true;
        if (Aim == PopupPositionTarget.Photoshoot_Slider && TutorialSceneReferenceHolder.Instance.swipeDownHandAnimation is { } makeHand)
        {
            _swipeHand = Focus.AddChild(makeHand());
            _swipeHand.AnchoredPosition = new Vector2(0, -TutorialIdleHand.HandDrop - _swipeHand.Size.Y);
        }
    }

    private void ListenForPresses()
    {
        StopListening();
        TutorialManager.OnUserPressedTab.AddListener(OnUserPressedTab);
        TutorialManager.OnUserPressedRequirements.AddListener(OnUserPressedRequirements);
    }

    private void StopListening()
    {
        TutorialManager.OnUserPressedTab.RemoveListener(OnUserPressedTab);
        TutorialManager.OnUserPressedRequirements.RemoveListener(OnUserPressedRequirements);
    }

    private bool TryCloseOnPress() => Tutorial.IsInActiveState() && TryClose();

    private bool TryClose()
    {
        if (_isClosed)
        {
            return false;
        }

        _isClosed = true;
        RevealCompleteMessage();
        onComplete(this);
        return true;
    }

    // Asked once the chain has moved on, so the previous node is the one that showed this tooltip.
    private bool LeadsToPick()
    {
        if (Tutorial.GetCurrentNode() is not { } next)
        {
            TutorialLog.Info("returing because there is no active current node");
            return false;
        }

        TutorialLog.Info($"currNode.listenToEvent {next.listenToEvent} | isCatalogPickerPopup : {IsCatalogPickerPopup}");
        return IsCatalogPickerPopup
            && Aim != PopupPositionTarget.Catalog_Sub_Category
            && Tutorial.GetPreviousNode() is not DialogueNode { dialogueDetail.deactivateForcePickAfterCatSelection: true }
            && !next.isSubCategory
            && !(Aim == PopupPositionTarget.Catalog_View && next.WaitsFor(GameEvent.PHOTOSHOOT_LAUNCHED));
    }
}
