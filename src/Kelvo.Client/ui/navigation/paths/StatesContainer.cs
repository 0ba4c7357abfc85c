namespace com.kelvo.ui.navigation;

/// <summary>One state for each page of a page tree, in the tree's order.</summary>
/// <remarks>
/// The states are read off the tree when the container is made rather than kept in a file of their own: the two could then
/// never disagree. Its two members are properties whose setters are private, rather than fields: only reading the tree again
/// replaces them.
/// </remarks>
public sealed class StatesContainer(PagesHierarchyDefinition hierarchyDefinition)
{
    public static StatesContainer BuiltIn => field ??= new StatesContainer(PagesHierarchyDefinition.BuiltIn);

    /// <summary>The tree that the states were read from.</summary>
    public PagesHierarchyDefinition hierarchyDefinition { get; private set; } = hierarchyDefinition;

    public IReadOnlyList<State> States { get; private set; } = StatesOf(hierarchyDefinition.HierarchyTree);

    /// <summary>Reads the tree off the navigators on the stage again and takes its states; with no navigators, keeps its own.</summary>
    public void LoadStatesFromHierarchy()
    {
        if (PagesHierarchyDefinition.BuildHierarchyTree() is { } tree)
        {
            (hierarchyDefinition, States) = (tree, StatesOf(tree.HierarchyTree));
        }
    }

    private static State[] StatesOf(HierarchyTreeNode root) =>
        [.. root.Descendants().Where(page => page.Code.Length > 0).Select(page => new State(page.Code, page))];
}
