namespace com.kelvo.tutorial;

/// <summary>Answers questions about the node groups. A node's group is the first that lists it.</summary>
public sealed class GroupNodeHelper(Dictionary<int, List<GroupNodeInfo>> groupNodesContainer, NodeParser nodeParser)
{
    public static List<int> GetAllNodesIndexes(List<GroupNodeInfo> infos) => infos.ConvertAll(member => member.nodeIndex);

    public bool IsNodeInGroup(int index) => GroupsOf(index).Any();

    public List<int>? GetBelongingGroup(int index) => GroupsOf(index).FirstOrDefault();

    public int GetGroupLength(int index) => GetBelongingGroup(index)?.Count ?? 0;

    public int GetLastNodeIndexInGroup(int index) => GetBelongingGroup(index)?[^1] ?? -1;

    public bool IsAllNodesCompletedInGroup(int index) => MembersWith(index).All(node => node.isComplete);

    public bool IsNodeWithActionInGroup(int index, string? actionName) =>
        !string.IsNullOrEmpty(actionName) && MembersWith(index).Any(node => node.listenToEvent == actionName);

    /// <summary>Whether the node's completion may be saved: not that of a member inside a challenge.</summary>
    public bool CanSubmitResponse(int index) =>
        groupNodesContainer.Values.SelectMany(members => members).FirstOrDefault(member => member.nodeIndex == index)
            is not { isGroupingInsideChallenge: true };

    private IEnumerable<List<int>> GroupsOf(int index) =>
        groupNodesContainer.Values.Select(GetAllNodesIndexes).Where(group => group.Contains(index));

    private IEnumerable<BaseNode> MembersWith(int index) =>
        GroupsOf(index).SelectMany(group => group).Select(nodeParser.NodeAt).OfType<BaseNode>();
}
