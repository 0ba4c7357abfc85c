namespace com.kelvo.ui.navigation;

/// <summary>One panel of the page tree. The root has no name.</summary>
/// <remarks>Its name and children are properties set once, as the tree is read from its file and never changed after.</remarks>
public sealed class HierarchyTreeNode
{
    private const int IndentWidth = 4;

    public string Name { get; init; } = "";

    // A file that writes its children as null would set them to null over the default; a node with none has the empty array,
    // so that walking the tree never meets a null.
    public HierarchyTreeNode[] Children { get; init => field = value ?? []; } = [];

    /// <summary>The tree as indented lines.</summary>
    public string GetAllContents() => Describe(depth: 0);

    public override string ToString() => $"[{nameof(HierarchyTreeNode)}    Children: {Children.Length}]";

    /// <summary>Everything below this node, depth first, each with the codes of its ancestors.</summary>
    internal IEnumerable<UIState> Descendants(string path = "") =>
        Children.SelectMany(child =>
        {
            var state = new UIState(child.Name, path);
            return child.Descendants(state.GetFullPath()).Prepend(state);
        });

    private string Describe(int depth)
    {
        var label = Name.Length == 0 ? "(root)" : Name;
        var indent = new string(' ', IndentWidth * (depth + 1));
        return Children.Length == 0
            ? $"{label}: [ ]"
            : $"{label}:\n{string.Join('\n', Children.Select(child => indent + child.Describe(depth + 1)))}";
    }
}
