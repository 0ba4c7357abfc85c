namespace com.kelvo.debug;

/// <summary>Keeps a visual registered under its canvas as it is enabled, disabled and moved.</summary>
public sealed class GraphicCanvasTracker(Visual graphic) : Component
{
    private Node? _canvas;

    /// <summary>Looks for the canvas again and, when it has changed, moves the visual there and says so.</summary>
    public void CacheCanvas()
    {
        var canvas = FindCanvas();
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
