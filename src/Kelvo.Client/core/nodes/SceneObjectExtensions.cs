namespace com.kelvo.core;

/// <summary>Where a node stands in the tree.</summary>
public static class SceneObjectExtensions
{
    public static string GetFullPath(this Node node) => node.Path;
}
