using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tutorial;

/// <summary>Runs the chain of nodes: keeps its place, and what passing its nodes has unlocked.</summary>
public sealed partial class NodeParser(TutorialManager tutorialManager) : Component
{
    private int _currentIndex;
    private BaseNode? _current;

    // The runner's copies and progress flags are read through its manager and written only by the runner: properties with
    // private setters rather than fields that any screen may change. The list is typed by the chain's own kind of node: the
    // reader takes no file whose chain holds another kind.
    public List<BaseNode> BaseNodeList { get; private set; } = [];

    public List<int> CheckPoints { get; private set; } = [];

    public bool isMandatoryPartTutorialDone { get; private set; }

    public bool canShowSwipeTutorial { get; private set; }

    public bool canShowNonRequirmentChallengesFromHere { get; private set; }

    /// <summary>The resume at start-up has been handled.</summary>
    public bool RelaunchCheckDone { get; private set; }

    public void SetupNodes(IEnumerable<BaseNode> nodes)
    {
        BaseNodeList = [.. nodes];
        TutorialLog.Info($"Normal Way : {BaseNodeList.Count}");
    }

    public void UpdateCheckPoints(IEnumerable<int> checkPoints)
    {
        CheckPoints = [.. checkPoints];
        TutorialLog.Info("[FTUE] Check points are : " + string.Join(",", CheckPoints));
    }

    /// <summary>
    /// Puts the chain at a node. A fresh start waits there for its first trigger; anywhere else is a resume. The runner is
    /// made by its manager and serves no other, so the manager is not passed again here.
    /// </summary>
    public void StartTutorial(int startIndex)
    {
        TutorialLog.Info($"Starting the tutorial from node index:{startIndex}");
        _currentIndex = startIndex + BaseNodeList.Skip(startIndex).TakeWhile(node => node.skipWhenStartingFromThisNode).Count();
        _current = NodeAt(_currentIndex);
        tutorialManager.IsRelaunching = _currentIndex > 0;
        RelaunchCheckDone = _currentIndex == 0 || _current is null;
        if (_currentIndex > 0 && _current is not null)
        {
            ResumeAt(_current);
        }
    }

    public BaseNode? NodeAt(int index) => BaseNodeList.ElementAtOrDefault(index);

    public int GetCurrentIndex() => _currentIndex;

    /// <summary>The node being handled, which inside a group need not be the one at the index.</summary>
    public BaseNode? GetCurrentNode() => _current;

    // The node before the index is read from the chain each time it is asked for rather than kept: a kept one could still name
    // the node at the index itself, where a group at the chain's start keeps it, and would turn away the events of its members.
    public BaseNode? GetPreviousNode() => NodeAt(_currentIndex - 1);

    /// <summary>The node that the chain waits at.</summary>
    public BaseNode? GetNextNode() => NodeAt(_currentIndex);

    public BaseNode? GetNextNode(BaseNode node) => BaseNodeList.IndexOf(node) is >= 0 and var index ? NodeAt(index + 1) : null;

    public int GetCurrentNodeIndex(BaseNode node) => BaseNodeList.IndexOf(node);

    public bool IsTutorialFinish() => _currentIndex >= BaseNodeList.Count;

    public static bool IsGiftNode(BaseNode? node) => node is GiftNode;

    public static bool IsDialogueNode(BaseNode? node) => node is DialogueNode;

    public bool CanPlayNodeOnPreviousNodeFinish() => _current?.PlaysAfterPrevious == true;

    /// <summary>Offers a challenge with some of the catalogue's tabs hidden, and gives the player her taps back.</summary>
    public void ActivateChallenge(short challengeID, bool canTriggerChallengeDirectly, List<CatPickerMainCategories> categoriesToHide)
    {
        tutorialManager.categoriesToHide = [.. categoriesToHide];
        TutorialManager.OnChallengeActivateRequested.Dispatch(challengeID, canTriggerChallengeDirectly);
        tutorialManager.NeedBlockerToAvoidClick(false);
    }

    public void SetMandatoryPartDone() => isMandatoryPartTutorialDone = true;

    public void SetCanShowNonRequirmentChallengesFromHere() => canShowNonRequirmentChallengesFromHere = true;

    private void ResumeAt(BaseNode node)
    {
        TutorialManager.MarkNodesBeforeIndexAsCompleted(BaseNodeList, _currentIndex);
        TutorialLog.Info($"Current Assigned {node}");
        SetCommonProperties(node);
        if (node is DialogueNode { dialogueDetail.popupPositionTarget: PopupPositionTarget.Inbox })
        {
            tutorialManager.ChangeTopBarInteractibility(true);
        }

        canShowSwipeTutorial = node.canShowSwipeTutorial;

        // The member after the one resumed at is the one a group plays on its finish, as when the chain steps onto a node.
        _nextNodeInGroup = GetNextNode(node);
        _isWaiting = true;
        Run(ResumeWhenFeedIsUp(node));
    }

    /// <summary>Hands the manager a dialogue's challenge settings as the chain resumes at it.</summary>
    public static void SetChallegeSpecificInfoViaDialogueNode(TutorialManager manager, BaseNode node, DialogueNode dialogueNode) =>
        manager.ApplyResumeSettings(dialogueNode.Challenge);

    /// <summary>Hands the manager a full-screen dialogue's challenge settings as the chain resumes at it.</summary>
    public static void SetChallegeSpecificInfoViaFullScreenNodeNode(
        TutorialManager manager, BaseNode node, FullscreenDialogueNode fullScreenDialogueNode) =>
        manager.ApplyResumeSettings(fullScreenDialogueNode.Challenge);

    /// <summary>Forgets the node being handled.</summary>
    public void Reset() => _current = null;

    private void SetCommonProperties(BaseNode node)
    {
        switch (node)
        {
            case DialogueNode dialogue:
                SetChallegeSpecificInfoViaDialogueNode(tutorialManager, node, dialogue);
                break;
            case FullscreenDialogueNode fullScreen:
                SetChallegeSpecificInfoViaFullScreenNodeNode(tutorialManager, node, fullScreen);
                break;
        }
    }
}
