using com.kelvo.network;
using com.kelvo.ui.navigation;

namespace com.kelvo.tutorial;

// The start-index rules read the manager's own chain and check points, of which there is one set, so they take only the index
// or stage that they work on, and the rules for the passed nodes take the node itself rather than the chain and a position in it.
public sealed partial class TutorialManager
{
    private const float CoverFadeSeconds = 0.3f;
    private const float CoverFadeDelay = 0.1f;

    internal static void MarkNodesBeforeIndexAsCompleted(IEnumerable<BaseNode> chain, int index)
    {
        foreach (var node in chain.Take(index))
        {
            node.SetIsComplete(true);
        }
    }

    protected override void OnStart()
    {
        TutorialLog.Info("[FTUE] Tutorial Manager started.");
        AssignDefaults();
        SetupTutorialCanvasCamera();
        var saved = TutorialSavingHandler.SavedStage;
        TutorialLog.Info($"[FTUE] Current saved index is : {saved}");
        if (CheckMarkAllStagesCompleted(saved))
        {
            TutorialLog.Info("[FTUE] Tutorial stages completed, no need to go ahead");
            NeedBlockerToAvoidClick(false);
            return;
        }

        var start = CheckTweekNodeIndex(CalculateNodeStartingIndex(saved));
        TutorialLog.Info($"[FTUE] Starting index is : {start}");
        MarkNodesBeforeIndexAsCompleted(nodes, start);
        start = CheckSetIndexIfBelongsToGroup(start);
        if (start >= nodes.Count)
        {
            if (AllFreeformNodesAreCompleted())
            {
                TutorialLog.Info("[FTUE] Tutorial stages/nodes completed, no need to go ahead");
                NeedBlockerToAvoidClick(false);
                return;
            }

            TutorialLog.Info("Sequential tutorial stages completed but freeform nodes are not completed");
            NeedBlockerToAvoidClick(false);
        }

        StartAt(start);
    }

    // The tutorial's canvas and its skip button are this manager's own view, so there is nothing to take from the reference
    // holder; the manager lends it instead those and the parts that steps point at.
    private void AssignDefaults()
    {
        TutorialSceneReferenceHolder.Instance.TutorialCanvas = _tutorialCanvas;
        TutorialSceneReferenceHolder.Instance.skipButton = _skipButton;
        TutorialSceneReferenceHolder.Instance.overlayDiaogueRect = _popupParent;
        TutorialSceneReferenceHolder.Instance.challengeHighlight = _challengeHighlight;
        TutorialSceneReferenceHolder.Instance.swipeDownHandAnimation = () => new SwipeDownHandAnimation().Node;
        // Earlier listeners are dropped. A signal with no listener dispatches to nobody, so emptying it stands for the
        // do-nothing handler that an event would be reset to.
        OnTutorialEventRaised.Clear();
        (CompletingNodeIndex, IsBelongsToGroup) = (-1, false);
        isActive = true;
        _flags.ResetForRun();
    }

    // The two restore steps are handed the saved record rather than reading the profile themselves, so that the call shows what
    // they restore from: the local player's record, as every save writes it.
    private void UpdateStatusForGroupNodes(FTUECustomData saved)
    {
        isAnyGroupNodeCompleted = saved.completedGroupNodeIndexes.Count > 0;
        foreach (var index in saved.completedGroupNodeIndexes)
        {
            if (nodes.ElementAtOrDefault(index) is { } node)
            {
                TutorialLog.Info($"Node Id {index} completed already");
                node.SetIsComplete(true);
            }
            else
            {
                TutorialLog.Error($"Node Id {index} is Higher/Equal than total nodes. Total nodes count is: {nodes.Count}");
            }
        }
    }

    private void UpdateStatusFreeFormNodes(FTUECustomData saved) =>
        freeFormNodes.ForEach(node =>
            node.SetIsComplete(saved.freeFormServerData.FindLast(entry => entry.nodeId == node.nodeId)?.isCompleted ?? false));

    private int CalculateNodeStartingIndex(int saved) => checkPoints.Take(saved).LastOrDefault(-1) + 1;

    // The button that such a node points at is gone after a restart.
    private int CheckTweekNodeIndex(int index)
    {
        if (nodeParser.NodeAt(index)?.WaitsFor(GameEvent.ON_SUBMIT_FOR_RATING_APPEAR) != true)
        {
            return index;
        }

        ResetSubmitText();
        TutorialLog.Info($"Shifting current node to next index {index + 1}");
        return index + 1;
    }

    private int CheckSetIndexIfBelongsToGroup(int index)
    {
        if (!groupNodeHelper.IsNodeInGroup(index))
        {
            return index;
        }

        var allCompleted = groupNodeHelper.IsAllNodesCompletedInGroup(index);
        TutorialLog.Info($"IsAllNodesCompletedInGroup{index}, {allCompleted}");
        if (!allCompleted)
        {
            return index;
        }

        var next = groupNodeHelper.GetLastNodeIndexInGroup(index) + 1;
        TutorialLog.Info($"new current Index {next}");
        return next;
    }

    private void StartAt(int start)
    {
        foreach (var passed in nodes.Take(start))
        {
            CheckUpdateHelperVariables(passed);
        }

        CheckSetChallengeSpecificData(start);
        TutorialLog.Info($"[FTUE] Tutorial should be started from index : {start}");
        WhileRunning(() => StartTutorial(start));
        HandleSkipButton();
        CheckSetUserSeenNonRequirementPopup();
        Run(TriggerGameSceneLoadEvent());
    }

    /// <summary>The dialogues up to the start hand over their challenge settings in order, so that the last of them holds.</summary>
    private void CheckSetChallengeSpecificData(int start)
    {
        foreach (var settings in nodes.Take(start + 1).Select(node => node.Challenge).OfType<NodeCommonProperties>())
        {
            SetCommonProperties(settings);
        }
    }

    /// <summary>
    /// The canvas is drawn on the top layer by the scene's own camera; a screen may lend it another for a while. A flat canvas has
    /// no plane distance to set.
    /// </summary>
    /// <remarks>
    /// The main camera is not looked up by its name: the engine's main camera is no object in the scene, and a layer whose
    /// sorting names no camera is drawn by it, so the layers are handed none.
    /// </remarks>
    private void SetupTutorialCanvasCamera() => DrawWith(null);

    private void RegisterAction() => WhileRunning(() => OnTutorialEventRaised.AddListener(PlayTutorialNode));

    private void CheckSetUserSeenNonRequirementPopup()
    {
        if (GetPreviousNode()?.WaitsFor(GameEvent.ENTER_NON_REQUIREMENT_CHALLENGE) == true)
        {
            TutorialLog.Info("User has seen the non-requirement challeneg popup.");
            _flags.hasUserSeenNonRequirementPopup = true;
        }
    }

    /// <summary>Restores what passing a node changed in an earlier run.</summary>
    private void CheckUpdateHelperVariables(BaseNode passed)
    {
        if (passed.markEndRequiredTutorial)
        {
            nodeParser.SetMandatoryPartDone();
            ChangeTopBarInteractibility(true);
        }

        if (passed.canShowNonRequirmentChallengesFromHere)
        {
            nodeParser.SetCanShowNonRequirmentChallengesFromHere();
        }

        if (passed.WaitsFor(GameEvent.ENTER_NON_REQUIREMENT_CHALLENGE))
        {
            TutorialLog.Info("[FTUE] User has seen the non-requirement challenge popup.");
            _flags.hasUserSeenNonRequirementPopup = true;
        }
        else if (passed.WaitsFor(GameEvent.FIRST_LOOKS_RATED))
        {
            TutorialLog.Info("[FTUE] User has completed the look rater section.");
            SetLookRaterSectionComplete();
        }
    }

    private void StartTutorial(int start)
    {
        RegisterAction();
        inProgress = true;
        UpdateTutorialChallengesIds();
        HasCompletedPPC1 = GetPPC1CompletionStatus();
        _challenges.CompletedOneAfterThem = HasCompletedAChallengeAfterPPCs();
        TutorialLog.Info($"User has completed a challenge after PPC: {_challenges.CompletedOneAfterThem}");
        TutorialLog.Info($"User has completed PPC1 =>: {HasCompletedPPC1}");
        nodeParser.StartTutorial(start);
    }

    private IEnumerable<Wait> TriggerGameSceneLoadEvent()
    {
        yield return Wait.Frame;
        AutoFade.Instance.FadeOut(CoverFadeSeconds, delay: CoverFadeDelay, ignoreIfAlreadyFadedOut: true, ignoreIfInProcess: true);
        if (IsInActiveState())
        {
            Raise(GameEvent.GAME_SCENE_LOADED);
            TutorialLog.Info("GAME_SCENE_LOADED event triggered");
        }
    }
}
