namespace com.kelvo.core;

/// <summary>Looks at the stage as a whole.</summary>
public static class ObjectsHelper
{
    /// <summary>The roots that scene loads leave alone.</summary>
    public static Node[] GetPersistentSceneObjects() => [.. Stage.Roots.Where(root => root.SurvivesSceneLoads)];
}
