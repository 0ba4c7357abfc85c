namespace com.kelvo.debug;

/// <summary>Which visuals belong to which canvas: a root, or a subtree with a sorting of its own.</summary>
public static class KelvoGraphicRegistry
{
    private static readonly Dictionary<Node, IndexedSet<Visual>> Graphics = [];

    internal static void ResetStatics() => Graphics.Clear();

    public static void RegisterGraphicForCanvas(Node? canvas, Visual? graphic)
    {
        if (canvas is not null && graphic is not null)
        {
            (Graphics[canvas] = Graphics.GetValueOrDefault(canvas) ?? []).AddUnique(graphic);
        }
    }

    public static void UnregisterGraphicForCanvas(Node? canvas, Visual graphic)
    {
        if (canvas is not null && Graphics.TryGetValue(canvas, out var set) && set.Remove(graphic) && set.Count == 0)
        {
            Graphics.Remove(canvas);
        }
    }

    public static IReadOnlyList<Visual> GetGraphicsForCanvas(Node canvas) =>
        Graphics.TryGetValue(canvas, out var set) ? set.ToArray() : [];

    public static List<Node> GetCanvases() => [.. Graphics.Keys];
}
