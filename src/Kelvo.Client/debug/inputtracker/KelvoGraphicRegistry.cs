namespace com.kelvo.debug;

/// <summary>Which visuals belong to which canvas: a root, or a subtree with a sorting of its own.</summary>
/// <remarks>It lives in the debug tools' namespace, as every type in its folder does.</remarks>
public sealed class KelvoGraphicRegistry
{
    private static KelvoGraphicRegistry? _instance;

    private readonly Dictionary<Node, IndexedSet<Visual>> _graphics = [];

    // Given for every canvas that holds no visual, so that asking costs nothing.
    private readonly IReadOnlyList<Visual> _emptyList = [];

    private KelvoGraphicRegistry()
    {
    }

    /// <summary>The one table of the process, made at its first use.</summary>
    public static KelvoGraphicRegistry instance => _instance ??= new();

    private static Dictionary<Node, IndexedSet<Visual>> Graphics => instance._graphics;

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

    // A copy of the set: the set itself is open to change, and a canvas's visuals change only by registering and unregistering.
    public static IReadOnlyList<Visual> GetGraphicsForCanvas(Node canvas) =>
        Graphics.TryGetValue(canvas, out var set) ? set.ToArray() : instance._emptyList;

    public static List<Node> GetCanvases() => [.. Graphics.Keys];

    internal static void ResetStatics() => _instance = null;
}
