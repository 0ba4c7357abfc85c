namespace com.kelvo.core;

/// <summary>Operations on a node's place in the tree.</summary>
public static class SceneObjectExtensions
{
    public static string GetFullPath(this Node node) => node.Path;

    /// <summary>A copy of the children, which stays as it is while the tree changes.</summary>
    public static List<Node> Children(this Node node) => [.. node.Children];

    public static void DestroyInmediateAllChildren(this Node node) => node.Children().ForEach(child => child.DestroyNow());

    public static void ShowParent(this Node node) => node.Parent?.Active = true;

    public static void HideParent(this Node node) => node.Parent?.Active = false;
}
