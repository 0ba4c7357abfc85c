using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>Draws nodes onto a canvas. This is the one place where y is flipped.</summary>
/// <param name="keepsDrawings">Whether visuals may be drawn through the <see cref="DrawingCache"/>: for the frames of the screen.</param>
internal readonly struct Painter(SKCanvas canvas, Vector2 area, float pixelScale, bool keepsDrawings = false)
{
    private const float Invisible = 1 / 512f;

    private static readonly SKPaint WithoutColor = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0.21f, 0.72f, 0.07f, 0, 0,
            0.21f, 0.72f, 0.07f, 0, 0,
            0.21f, 0.72f, 0.07f, 0, 0,
            0, 0, 0, 1, 0,
        ]),
    };

    private readonly SKMatrix _origin = canvas.TotalMatrix;
    private readonly Matrix3x2 _toDevice = new(pixelScale, 0, 0, -pixelScale, 0, area.Y * pixelScale);

    /// <summary>Draws what of an interface subtree lies in part of the screen.</summary>
    public void DrawInterface(Node subtree, Rect visible) =>
        DrawSubtree(subtree, Matrix3x2.Identity, subtree.Parent?.AlphaInTree ?? 1, visible, snap: true);

    public void DrawWorld(Node subject, Matrix3x2 projection) =>
        DrawSubtree(subject, projection, 1, new Rect(Vector2.Zero, area), snap: false);

    /// <summary>Where an interface node's rectangle is drawn on screen; null for a node of a world, which a camera draws.</summary>
    public static Rect? ScreenRect(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.IsWorld)
            {
                return null;
            }
        }

        // As the passes draw it: emphasis applies within a sorted subtree, not from above it.
        var toArea = Matrix3x2.Identity;
        for (var above = node; ; above = above.Parent)
        {
            toArea *= Emphasised(above);
            if (above.Parent is not { } parent)
            {
                return node.LocalRect.Transform(toArea);
            }

            if (above.Sorting is not null)
            {
                return node.LocalRect.Transform(toArea * parent.LocalToWorld);
            }
        }
    }

    private void DrawSubtree(Node top, Matrix3x2 projection, float opacity, Rect visible, bool snap)
    {
        var parentToArea = top is { IsWorld: false, Parent: { } parent } ? parent.LocalToWorld * projection : projection;
        var saved = canvas.Save();
        DrawNode(top, parentToArea, opacity, visible, visible, snap);
        canvas.RestoreToCount(saved);
    }

    /// <param name="painted">The part of the screen that this paint covers, before any mask narrows it to what is visible.</param>
    private void DrawNode(Node node, in Matrix3x2 parentToArea, float opacity, Rect painted, Rect visible, bool snap)
    {
        var fadesWhole = node is { FadesWhole: true, Alpha: < 1 };
        var toArea = Emphasised(node) * parentToArea;
        if (opacity * node.Alpha * node.Emphasis.Alpha < Invisible || !(MathF.Abs(toArea.GetDeterminant()) > 0))
        {
            return;
        }

        opacity *= (fadesWhole ? 1 : node.Alpha) * node.Emphasis.Alpha;
        var bounds = node.LocalRect.Transform(toArea);
        var saved = canvas.SaveCount;
        using var layer = fadesWhole ? new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(node.Alpha * 255)) } : null;
        if (layer is not null)
        {
            canvas.SaveLayer(layer);
        }

        if (node.Greyscale)
        {
            canvas.SaveLayer(WithoutColor);
        }

        Mask? mask = null;
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { Enabled: true, Fill: > 0 } visual && bounds.Inset(-visual.Overhang) is var reach
                && reach.Overlaps(visible))
            {
                DrawVisual(visual, new DrawContext(node.Size, opacity, Enter(node, toArea, snap)));
                if (snap)
                {
                    visual.PaintedArea = reach.Intersect(visible);
                }
            }
            else if (component is Mask { Enabled: true } found)
            {
                mask = found;
            }
            else if (snap && component is Visual unseen && painted.Contains(unseen.PaintedArea))
            {
                // What it drew before lay under this paint, which went over it: none of it is on screen now.
                unseen.PaintedArea = default;
            }
        }

        if (mask is not null && !(visible = visible.Intersect(mask.LocalRect.Transform(toArea))).IsEmpty)
        {
            canvas.Save();
            Enter(node, toArea, snap);
            mask.Clip(canvas);
        }

        for (var i = 0; i < node.ChildList.Count && !visible.IsEmpty; i++)
        {
            if (node.ChildList[i] is { Active: true, IsWorld: false } child && (child.Sorting is null || !snap))
            {
                DrawNode(child, toArea, opacity, painted, visible, snap);
            }
        }

        canvas.RestoreToCount(saved);
    }

    private void DrawVisual(Visual visual, in DrawContext context)
    {
        var saved = canvas.Save();
        var inSight = canvas.DeviceClipBounds;
        if (visual.Fill < 1)
        {
            PartialFill.Clip(canvas, context.Bounds, visual.FillMode, visual.Fill);
        }

        try
        {
            if (!keepsDrawings || !DrawingCache.TryDraw(canvas, visual, context, pixelScale, inSight))
            {
                visual.Draw(canvas, context);
            }
        }
        catch (Exception exception)
        {
            visual.Enabled = false;
            Log.Unhandled(exception);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Puts the canvas's origin on the node's top-left corner, and answers the device pixels per local unit.</summary>
    private float Enter(Node node, in Matrix3x2 toArea, bool snap)
    {
        var rect = node.LocalRect;
        var m = new Matrix3x2(1, 0, 0, -1, rect.Left, rect.Top) * toArea * _toDevice;
        var scale = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));

        // Whole pixels keep text and hairlines crisp, but would make a scaling or turning node tremble.
        if (snap && m.M12 == 0 && m.M11 == pixelScale)
        {
            m.Translation = Vector2.Round(m.Translation);
        }

        canvas.SetMatrix(_origin.PreConcat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1)));
        return scale;
    }

    private static Matrix3x2 Emphasised(Node node) =>
        node.Emphasis.Scale == 1
            ? node.LocalToParent
            : Matrix3x2.CreateScale(node.Emphasis.Scale, node.LocalRect.Center) * node.LocalToParent;
}
