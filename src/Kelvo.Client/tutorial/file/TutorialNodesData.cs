namespace com.kelvo.tutorial;

/// <summary>The whole tutorial file: the chain of nodes with its check points and groups, and the free-form nodes beside it.</summary>
public sealed class TutorialNodesData
{
    public List<NodesContainer> nodesContainer = [];

    /// <summary>The indexes of the check-point nodes, ascending. The saved stage is the number of them that were passed.</summary>
    public List<int> checkPointNodes = [];

    /// <summary>Nodes whose events may arrive in any order.</summary>
    /// <remarks>
    /// The groups are consulted in the order the file lists them: the runtime's dictionary enumerates its keys in the order they
    /// were added while none is removed, and the reader only adds them.
    /// </remarks>
    public Dictionary<int, List<GroupNodeInfo>> groupNodesContainer = [];

    public int messageTypingDelayedFrames = 5;
    public List<NodesContainer> freeFormNodes = [];
    public string intendedArcheType = TutorialManager.INTENDED_ARCHE_TYPE;
}

/// <summary>A node with its author's notes.</summary>
public sealed class NodesContainer
{
    public string? memo;
    public bool isGroupNode;
    public bool isGroupingInsideChallenge;
    public IBaseNode? node;
}

/// <summary>A member of a node group; the last one listed closes the group.</summary>
public sealed class GroupNodeInfo
{
    public int nodeIndex;

    /// <summary>The completion of a member inside a challenge is not saved.</summary>
    public bool isGroupingInsideChallenge;
}
