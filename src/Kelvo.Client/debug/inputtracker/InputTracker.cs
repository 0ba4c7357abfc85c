namespace com.kelvo.debug;

/// <summary>A visual under a point. Depth is its place in the drawing order of its canvas.</summary>
public readonly record struct GraphicHit(Node Node, Node Canvas, int Depth, Vector2 ScreenPosition)
{
    public Sorting Sorting => Canvas.Sorting ?? default;
}

/// <summary>Tells its listeners of everything drawn under the place where a touch ended, whether or not it takes the pointer.</summary>
public sealed class InputTracker : GenericSingletonSafe<InputTracker>
{
    private Action<List<GraphicHit>>? _internalOnInputEvent;

    public event Action<List<GraphicHit>>? OnInputEvent
    {
        add
        {
            _internalOnInputEvent += value;
            RefreshEnabled();
        }

        remove
        {
            _internalOnInputEvent -= value;
            RefreshEnabled();
        }
    }

    public bool SystemEnabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    }

    /// <summary>It runs only while it is switched on and somebody listens.</summary>
    public void RefreshEnabled() => Enabled = SystemEnabled && _internalOnInputEvent is not null;

    public void SendInputEvent(List<GraphicHit> raycastResults) => _internalOnInputEvent?.Invoke(raycastResults);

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

    protected override void OnCreated()
    {
        base.OnCreated();
        RefreshEnabled();
    }

    internal static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Input, "[Input Tracker] " + message);

    protected override void OnFrame()
    {
        if (Pointer.Touch is { Phase: TouchPhase.Ended } touch)
        {
            Trace("Start Input tracking");
            SendInputEvent(RaycastAll(touch.Position));
            Trace("End Input tracking");
        }
    }

    private static IEnumerable<GraphicHit> Raycast(Node canvas, Vector2 point)
    {
        var graphics = KelvoGraphicRegistry.GetGraphicsForCanvas(canvas);
        Trace($"Casting ray on canvas {canvas.Name}");
        Trace($"Got {graphics.Count} graphics in canvas {canvas.Name}");
        if (graphics.Count == 0)
        {
            Trace("Empty canvasGraphics list");
            return [];
        }

        List<Node> drawingOrder = [canvas, .. canvas.Descendants(includeInactive: false)];
        return graphics.Select(graphic => graphic.Node)
            .Where(node => node.WorldRect.Contains(point) && HitTest.VisibleRect(node).Contains(point))
            .Select(node => new GraphicHit(node, canvas, drawingOrder.IndexOf(node), point));
    }
}
