namespace com.kelvo.core;

/// <summary>Looks at the stage as a whole.</summary>
public static class ObjectsHelper
{
    /// <summary>The roots that scene loads leave alone.</summary>
    /// <remarks>
    /// The stage marks each root that survives scene loads, so the kept roots are read off it directly: no temporary node
    /// has to be moved among them to find where they are.
    /// </remarks>
    public static Node[] GetPersistentSceneObjects() => [.. Stage.Roots.Where(root => root.SurvivesSceneLoads)];
}
