namespace com.kelvo.debug;

/// <summary>
/// A visual under a point. Depth is its place in the drawing order of its canvas; index, its place in the list of hits when it
/// was found; the canvas stands for its raycaster, which the engine does not have apart. The screen is flat and single, so a hit
/// has no distance, normal, world position beside its screen position or display of its own to record, and the engine sorts by
/// canvas alone, so there is no sorting group to record either.
/// </summary>
public readonly record struct GraphicHit(Node Node, Node Canvas, int Depth, Vector2 ScreenPosition, int Index = 0)
{
    public Sorting Sorting => Canvas.Sorting ?? default;
}

/// <summary>Tells its listeners of everything drawn under the place where a touch ended, whether or not it takes the pointer.</summary>
/// <remarks>
/// A scene's singleton, made and announced on first use, that is kept across scene loads from then on.
/// It is in the debug tools' namespace, as every file of the client is in its folder's feature namespace.
/// </remarks>
public sealed class InputTracker : GenericSingletonScene<InputTracker>
{
    // The engine has no ordering of hits of its own, so the tracker's puts the front-most first, in the engine's drawing order:
    // the canvas drawn later first (by its camera's depth, with overlays above every camera, then layer, order and place in the
    // tree), and within one canvas the later drawn. A canvas sorted inside an overlay or a camera's canvas is drawn at that depth,
    // so the depth is the nearest such canvas's, not only its own. It holds nothing of a tracker, so it is made once, with the type.
    private static readonly Comparison<GraphicHit> _raycastComparer = (a, b) =>
        Place(b).CompareTo(Place(a)) is var byPlace and not 0 ? byPlace
        : TreeOrder(b.Canvas, a.Canvas) is var byTree and not 0 ? byTree
        : b.Depth.CompareTo(a.Depth);

    // Scratch lists of one canvas's candidates, reused by every traced touch: the visuals under the point as they are found,
    // and then in the order of their depth. The hit test reads nothing of the tracker but these lists, so the lists and the
    // hit test's steps are static, and a hit test needs no tracker to be made.
    private static readonly List<(Node Node, int Depth)> _sortedGraphics = [];
    private static readonly List<(Node Node, int Depth)> _raycastResults = [];

    private Action<List<GraphicHit>>? _internalOnInputEvent;
    private bool _systemEnabled;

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
        get => _systemEnabled;
        set
        {
            _systemEnabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>How two hits are ordered in a report: the one drawn in front comes first.</summary>
    public static readonly Comparison<GraphicHit> comparer = _raycastComparer;

    /// <summary>It runs only while it is switched on and somebody listens.</summary>
    public void RefreshEnabled() => Enabled = SystemEnabled && _internalOnInputEvent is not null;

    public void SendInputEvent(List<GraphicHit> raycastResults) => _internalOnInputEvent?.Invoke(raycastResults);

    /// <summary>Empties the list and fills it with every visual under the pointer, front-most first.</summary>
    /// <remarks>It takes the pointer's position, the one thing of a pointer event that a hit test reads.</remarks>
    public static void RaycastAll(Vector2 pointerPosition, List<GraphicHit> raycastResults)
    {
        raycastResults.Clear();

        // No scene file places trackers on the visuals here, so every visual on the stage gets one when a touch is traced.
        foreach (var graphic in Stage.FindAll<Visual>().ToArray())
        {
            (graphic.Node.Get<GraphicCanvasTracker>() ?? graphic.Node.Add(new GraphicCanvasTracker(graphic))).CacheCanvas();
        }

        foreach (var canvas in KelvoGraphicRegistry.GetCanvases())
        {
            Trace($"Casting ray on canvas {canvas.Name}");

            // A canvas takes the pointer only while it is shown and lets input through to its subtree.
            if (!canvas.ActiveInTree || !canvas.BlocksInputInTree)
            {
                Trace($"No raycaster found for canvas {canvas.Name}");
                continue;
            }

            var graphics = KelvoGraphicRegistry.GetGraphicsForCanvas(canvas);
            Trace($"Got {graphics.Count} graphics in canvas {canvas.Name}");
            Raycast(canvas, graphics, pointerPosition, raycastResults);
        }

        // A stable sort, so that hits which the ordering cannot tell apart keep the order in which they were found.
        List<GraphicHit> sorted = [.. raycastResults.Order(Comparer<GraphicHit>.Create(comparer))];
        raycastResults.Clear();
        raycastResults.AddRange(sorted);
    }

    /// <summary>The camera that draws the canvas; none for an overlay or for the main view, which is the screen itself.</summary>
    /// <remarks>A canvas without a camera of its own is drawn with the nearest sorted canvas's above it, as the engine draws it.</remarks>
    public static Camera? GetEventCamera(Node canvas)
    {
        for (Node? node = canvas; node is not null; node = node.Parent)
        {
            if (node.Sorting is { } sorting && (sorting.IsOverlay || sorting.Camera is not null))
            {
                return sorting.IsOverlay ? null : sorting.Camera;
            }
        }

        return null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
        {
            Node.KeepAcrossScenes();
        }

        RefreshEnabled();
    }

    private static (int, SortingLayer, int) Place(GraphicHit hit) => (DrawDepth(hit.Canvas), hit.Sorting.Layer, hit.Sorting.Order);

    private static int DrawDepth(Node canvas)
    {
        for (Node? node = canvas; node is not null; node = node.Parent)
        {
            if (node.Sorting is { } sorting && (sorting.IsOverlay || sorting.Camera is not null))
            {
                return sorting.IsOverlay ? int.MaxValue : sorting.Camera!.Depth;
            }
        }

        return 0;
    }

    /// <summary>Which of two nodes comes first in the tree, a node before those inside it.</summary>
    private static int TreeOrder(Node a, Node b)
    {
        var (pathA, pathB) = (TreePath(a), TreePath(b));
        for (var i = 0; i < Math.Min(pathA.Count, pathB.Count); i++)
        {
            if (pathA[i] != pathB[i])
            {
                return pathA[i].CompareTo(pathB[i]);
            }
        }

        return pathA.Count.CompareTo(pathB.Count);
    }

    // A root has no parent: its place is among the stage's roots.
    private static List<int> TreePath(Node node)
    {
        List<int> path = [];
        for (Node? at = node; at is not null; at = at.Parent)
        {
            path.Add(at.Parent is null ? Stage.Roots.ToList().IndexOf(at) : at.SiblingIndex);
        }

        path.Reverse();
        return path;
    }

    internal static void ResetStatics()
    {
        _sortedGraphics.Clear();
        _raycastResults.Clear();
    }

    internal static void Trace(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Input, "[Input Tracker] " + message);

    protected override void OnFrame()
    {
        if (Pointer.Touch is { Phase: TouchPhase.Ended } touch)
        {
            Trace("Start Input tracking");

            // Each traced touch gets a list of hits of its own, which a listener may keep.
            List<GraphicHit> raycastResults = [];
            RaycastAll(touch.Position, raycastResults);
            SendInputEvent(raycastResults);
            Trace("End Input tracking");
        }
    }

    /// <summary>Appends the canvas's visuals under the point, highest depth first.</summary>
    /// <remarks>Its canvas and list are never missing here, so only an empty list is reported.</remarks>
    private static void Raycast(Node canvas, IReadOnlyList<Visual> graphics, Vector2 point, List<GraphicHit> resultAppendList)
    {
        if (graphics.Count == 0)
        {
            Trace("Empty canvasGraphics list");
            return;
        }

        List<Node> drawingOrder = [canvas, .. canvas.Descendants(includeInactive: false)];
        _raycastResults.Clear();
        foreach (var graphic in graphics)
        {
            // Depth -1 is a visual that is not drawn. The visible rectangle is the filter walk: the screen's edges and every
            // mask from the visual up to its canvas cut it, and whether a node takes the pointer is not asked. A flat screen
            // has no far plane and the engine no raycast padding to grow the rectangle by; its nodes turn only in the screen's
            // plane, so none faces away from the viewer.
            var depth = drawingOrder.IndexOf(graphic.Node);
            if (depth >= 0 && HitTest.VisibleRect(graphic.Node).Contains(point))
            {
                _sortedGraphics.Add((graphic.Node, depth));
            }
        }

        _raycastResults.AddRange(_sortedGraphics.OrderByDescending(candidate => candidate.Depth));
        _sortedGraphics.Clear();
        foreach (var (node, depth) in _raycastResults)
        {
            resultAppendList.Add(new GraphicHit(node, canvas, depth, point, resultAppendList.Count));
        }
    }
}
