namespace com.kelvo.debug;

/// <summary>A visual under a point. Depth is its place in the drawing order of its canvas.</summary>
public readonly record struct GraphicHit(Node Node, Node Canvas, int Depth, Vector2 ScreenPosition)
{
    public Sorting Sorting => Canvas.Sorting ?? default;
}

/// <summary>Tells its listeners of everything drawn under the place where a touch ended, whether or not it takes the pointer.</summary>
public sealed class InputTracker : GenericSingletonSafe<InputTracker>
{
    public event Action<List<GraphicHit>>? OnInputEvent;

    public bool SystemEnabled { get; set; }

    /// <summary>Front-most first.</summary>
    public static List<GraphicHit> RaycastAll(Vector2 point)
    {
        foreach (var graphic in Stage.FindAll<Visual>().ToArray())
        {
            (graphic.Node.Get<GraphicCanvasTracker>() ?? graphic.Node.Add(new GraphicCanvasTracker(graphic))).CacheCanvas();
        }

        return
        [
            .. KelvoGraphicRegistry.GetCanvases().SelectMany(canvas => Raycast(canvas, point))
                .OrderByDescending(hit => (hit.Sorting.IsOverlay, hit.Sorting.Layer, hit.Sorting.Order, hit.Depth)),
        ];
    }

    internal static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Input, "[Input Tracker] " + message);

    protected override void OnFrame()
    {
        if (SystemEnabled && OnInputEvent is { } listeners && Pointer.Touch is { Phase: TouchPhase.Ended } touch)
        {
            Trace("Start Input tracking");
            listeners(RaycastAll(touch.Position));
            Trace("End Input tracking");
        }
    }

    private static IEnumerable<GraphicHit> Raycast(Node canvas, Vector2 point)
    {
        var graphics = KelvoGraphicRegistry.GetGraphicsForCanvas(canvas);
        Trace($"Casting ray on canvas {canvas.Name}");
        Trace($"Got {graphics.Count} graphics in canvas {canvas.Name}");
        List<Node> drawingOrder = [canvas, .. canvas.Descendants(includeInactive: false)];
        return graphics.Select(graphic => graphic.Node)
            .Where(node => node.WorldRect.Contains(point) && HitTest.VisibleRect(node).Contains(point))
            .Select(node => new GraphicHit(node, canvas, drawingOrder.IndexOf(node), point));
    }
}
