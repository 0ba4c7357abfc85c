using com.kelvo.social;

namespace com.kelvo.tutorial;

public sealed partial class TutorialManager
{
    // The chain's challenges and the two flags about them live in one holder with the rules that fill them; the manager's
    // members over them are properties.
    private readonly TutorialChallenges _challenges = new();

    public bool RelaunchNodeEcecutionDone => nodeParser.RelaunchCheckDone;

    // Set only by the manager, once a group member's completion is saved: a property with a private setter, not a field that any
    // screen may change.
    public bool isAnyGroupNodeCompleted { get; private set; }

    // The queries over the state that the file and the profile fill, by the names the game's other features ask for them.
    public bool IsAnyGroupNodeCompleted => isAnyGroupNodeCompleted;

    public List<FreeFormNode> FreeFormNodes => freeFormNodes;

    public int MessageTypingDelayedFrames => messageTypingDelayedFrames;

    public string IntendedArcheType => intendedArcheType;

    /// <summary>Noted at the start and by <see cref="SetCompletedAChallengeAfterPPCs"/>; the queries ask the profile instead.</summary>
    public bool hasCompletedAChallengeAfterPPCs => _challenges.CompletedOneAfterThem;

    /// <summary>The first tutorial challenge is done.</summary>
    public bool HasCompletedPPC1 { get => _challenges.FirstCompleted; private set => _challenges.FirstCompleted = value; }

    /// <summary>Whether the tutorial runs: the chain is unfinished, or a free-form node has yet to fire.</summary>
    public bool IsInActiveState() => isActive && !IsCompleted();

    public bool IsActive() => isActive;

    public bool IsCompleted() => ftueCompleted && AllFreeformNodesAreCompleted();

    // There is always a free-form list, so neither answer has a case for none: the list starts empty, and the reader, which
    // ignores a null in the file, leaves a file without one its empty list.
    public bool AllFreeformNodesAreCompleted() => freeFormNodes.TrueForAll(node => node.isComplete);

    public bool AnyFreeformNodesPending() => !AllFreeformNodesAreCompleted();

    public bool IsMandatoryPartTutorialDone() => !IsInActiveState() || nodeParser.isMandatoryPartTutorialDone;

    public bool CanShowSwipeTutorial() => IsInActiveState() && nodeParser.canShowSwipeTutorial;

    public bool CanShowNonRequirmentChallengesFromHere() => nodeParser.canShowNonRequirmentChallengesFromHere;

    public bool AnyLooksRated() => !IsInActiveState() || _lookRaterHandler.AnyLooksRated();

    public bool RequiredRatingsDone() => IsInActiveState() && _lookRaterHandler.RequiredRatingsDone();

    public bool HasCompletedAChallengeAfterPPCs() =>
        !isActive || ftueCompleted || GlobalPlayer.Instance.HasPlayerSubmittedANonTutorialChallenge();

    public bool GetPPC1CompletionStatus() => _challenges.IsFirstCompleted(IsMandatoryPartTutorialDone());

    public void SetPPC1ChallengeCompleted() => HasCompletedPPC1 = true;

    public void SetCompletedAChallengeAfterPPCs() => _challenges.CompletedOneAfterThem = true;

    /// <summary>Whether the chain waits for a result to be revealed.</summary>
    public bool IsWaitingNode()
    {
        var next = GetNextNode();
        TutorialLog.Info("[FTUE] Current : " + (next is null ? "node is Null" : "is listening to game event : " + next.listenToEvent));
        return next?.WaitsFor(GameEvent.RATING_REVEALING_STARTED) ?? false;
    }

    public BaseNode? GetCurrentNode() => nodeParser.GetCurrentNode();

    /// <summary>The runner's current node as it is.</summary>
    public IBaseNode? GetCurrentIBaseNode() => nodeParser.GetCurrentNode();

    public BaseNode? GetPreviousNode() => nodeParser.GetPreviousNode();

    /// <summary>The node that the chain waits at.</summary>
    public BaseNode? GetNextNode() => nodeParser.GetNextNode();

    public int GetCurrentIndex() => nodeParser.GetCurrentIndex();

    /// <summary>The challenges that the chain leads into, in its order; none if its mandatory part was over at the start.</summary>
    public List<int> GetTutorialChallenges() => _challenges.Ids;

    public void UpdateTutorialChallengesIds() => _challenges.Collect(nodes, IsMandatoryPartTutorialDone());
}
