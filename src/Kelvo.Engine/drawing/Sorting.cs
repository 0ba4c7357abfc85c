namespace com.kelvo.engine;

public enum SortingLayer
{
    Default,
    TopLayer,
}

/// <summary>Where a subtree lies in drawing and hit order: by camera, then layer, then order, then place in the tree.</summary>
public readonly record struct Sorting(int Order, SortingLayer Layer = SortingLayer.Default)
{
    /// <summary>The camera that the subtree is drawn with. Null stays with the nearest sorted ancestor's, or the main one.</summary>
    public Camera? Camera { get; init; }

    /// <summary>Above every camera.</summary>
    public bool IsOverlay { get; init; }

    public static Sorting Top(int order) => new(order, SortingLayer.TopLayer);

    public static Sorting Overlay(int order) => new(order) { IsOverlay = true };
}
