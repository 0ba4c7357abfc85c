/*
 * Passes questions about node groups to groupNodeHelper by node index and completion to
 * nodeParser, with no group state kept here. SetComplete takes no index: the parser itself decides
 * which node it marks.
 */
namespace com.kelvo.tutorial;

// The runner's questions about node groups, asked of the manager.
public sealed partial class TutorialManager
{
    /// <summary>Marks the node being handled complete.</summary>
    public void SetComplete() => nodeParser.SetComplete();

    public bool IsNodeInGroup(int index) => groupNodeHelper.IsNodeInGroup(index);

    public bool IsAllNodesCompletedInGroup(int index) => groupNodeHelper.IsAllNodesCompletedInGroup(index);

    public int GetLastNodeIndexInGroup(int index) => groupNodeHelper.GetLastNodeIndexInGroup(index);

    public bool IsNodeWithActionInGroup(int index, string? actionName) => groupNodeHelper.IsNodeWithActionInGroup(index, actionName);

    /// <summary>
    /// May return null, so check the result before walking the indices.
    /// </summary>
    public List<int>? GetBelongingGroup(int index) => groupNodeHelper.GetBelongingGroup(index);

    public int GetGroupLength(int index) => groupNodeHelper.GetGroupLength(index);

    /// <inheritdoc cref="GroupNodeHelper.CanSubmitResponse"/>
    public bool CanSubmitResponse(int index) => groupNodeHelper.CanSubmitResponse(index);
}
