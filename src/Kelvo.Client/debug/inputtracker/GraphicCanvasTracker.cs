namespace com.kelvo.debug;

/// <summary>Keeps a visual registered under its canvas as it is enabled, disabled and moved.</summary>
/// <remarks>
/// The visual is given when the tracker is made, so there is never one to look for or to miss. It lives in the debug tools' namespace, as
/// every type in its folder does.
/// </remarks>
public sealed class GraphicCanvasTracker(Visual graphic) : Component
{
    private Node? _canvas;

    /// <summary>
    /// Looks for the canvas again and, when it has changed, moves the visual there and says so. The engine tells nothing of a
    /// node moved to another parent, so this one look serves for a move as much as for a change of the canvases above.
    /// </summary>
    public void CacheCanvas()
    {
        var old = _canvas;
        _canvas = null;
        if (!IsLive)
        {
            return;
        }

        var canvas = FindCanvas();
        if (canvas != old)
        {
            InputTracker.Trace($"Graphic {Node.Name} canvas changed from {old?.Name ?? "null"} to {canvas.Name}");
            KelvoGraphicRegistry.UnregisterGraphicForCanvas(old, graphic);
            KelvoGraphicRegistry.RegisterGraphicForCanvas(canvas, graphic);
        }

        _canvas = canvas;
    }

    /// <summary>Whether the point lies on the visual where its masks, up to its canvas, leave it to be seen.</summary>
    public bool Raycast(Vector2 sp, Camera? eventCamera) => IsLive && HitTest.VisibleRect(Node).Contains(sp);

    protected override void OnEnabled()
    {
        InputTracker.Trace($"Graphic {Node.Name} enabled");
        KelvoGraphicRegistry.RegisterGraphicForCanvas(_canvas = FindCanvas(), graphic);
    }

    protected override void OnDisabled()
    {
        InputTracker.Trace($"Graphic {Node.Name} disabled");
        KelvoGraphicRegistry.UnregisterGraphicForCanvas(_canvas, graphic);
        _canvas = null;
    }

    /// <summary>The nearest node above with a sorting of its own, else the root.</summary>
    private Node FindCanvas()
    {
        var canvas = Node;
        while (canvas is { Sorting: null, Parent: { } parent })
        {
            canvas = parent;
        }

        return canvas;
    }
}
