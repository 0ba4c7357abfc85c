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

    /// <summary>Whether every filter from the visual's node up to its canvas lets the point through.</summary>
    /// <remarks>
    /// The filters are the engine's masks, which take only the points inside them, and the nodes that let no input through to
    /// what lies under them, which take none. The walk ends after the node with a sorting of its own; the visual's own
    /// rectangle is not asked. A node cannot opt out of the blocking of the nodes above it, so every node up to the canvas is
    /// asked, where a group that ignored its parents would end the asking.
    /// </remarks>
    public bool Raycast(Vector2 sp, Camera? eventCamera)
    {
        if (!IsLive)
        {
            return false;
        }

        for (Node? node = Node; node is not null; node = node.Parent)
        {
            if (!node.BlocksInput || (node.Get<Mask>() is { Enabled: true } mask && !MaskRect(node, mask).Contains(sp)))
            {
                return false;
            }

            if (node.Sorting is not null)
            {
                break;
            }
        }

        return true;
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

    private static Rect MaskRect(Node node, Mask mask) => node.LocalRect.Inset(mask.Insets).Transform(node.LocalToWorld);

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
