namespace com.kelvo.ui.navigation;

/// <summary>One state for each page of a page tree, in the tree's order.</summary>
public sealed class StatesContainer(PagesHierarchyDefinition hierarchyDefinition)
{
    public static StatesContainer BuiltIn => field ??= new StatesContainer(PagesHierarchyDefinition.BuiltIn);

    public IReadOnlyList<State> States { get; } = LoadStatesFromHierarchy(hierarchyDefinition.HierarchyTree);

    private static State[] LoadStatesFromHierarchy(HierarchyTreeNode root) =>
        [.. root.Descendants().Where(page => page.Code.Length > 0).Select(page => new State(page.Code, page))];
}
