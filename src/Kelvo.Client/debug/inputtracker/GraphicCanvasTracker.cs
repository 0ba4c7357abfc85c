namespace com.kelvo.debug;

/// <summary>Keeps a visual registered under its canvas as it is enabled, disabled and moved.</summary>
public sealed class GraphicCanvasTracker(Visual graphic) : Component
{
    private Node? _canvas;

    public void CacheCanvas()
    {
        var canvas = Node;
        while (canvas is { Sorting: null, Parent: { } parent })
        {
            canvas = parent;
        }

        if (canvas != _canvas)
        {
            InputTracker.Trace($"Graphic {Node.Name} canvas changed from {_canvas?.Name ?? "null"} to {canvas.Name}");
            KelvoGraphicRegistry.UnregisterGraphicForCanvas(_canvas, graphic);
            KelvoGraphicRegistry.RegisterGraphicForCanvas(_canvas = canvas, graphic);
        }
    }

    protected override void OnEnabled()
    {
        InputTracker.Trace($"Graphic {Node.Name} enabled");
        CacheCanvas();
    }

    protected override void OnDisabled()
    {
        InputTracker.Trace($"Graphic {Node.Name} disabled");
        KelvoGraphicRegistry.UnregisterGraphicForCanvas(_canvas, graphic);
        _canvas = null;
    }
}
