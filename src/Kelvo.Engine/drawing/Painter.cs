using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>Draws nodes onto a canvas. This is the one place where y is flipped.</summary>
internal readonly struct Painter(SKCanvas canvas, Vector2 area, float pixelScale)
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

    public void DrawInterface(Node subtree) => DrawSubtree(subtree, Matrix3x2.Identity, subtree.Parent?.AlphaInTree ?? 1, snap: true);

    public void DrawWorld(Node subject, Matrix3x2 projection) => DrawSubtree(subject, projection, 1, snap: false);

    private void DrawSubtree(Node top, Matrix3x2 projection, float opacity, bool snap)
    {
        var parentToArea = top is { IsWorld: false, Parent: { } parent } ? parent.LocalToWorld * projection : projection;
        var saved = canvas.Save();
        DrawNode(top, parentToArea, opacity, new Rect(Vector2.Zero, area), snap);
        canvas.RestoreToCount(saved);
    }

    private void DrawNode(Node node, in Matrix3x2 parentToArea, float opacity, Rect visible, bool snap)
    {
        opacity *= node.Alpha * node.Emphasis.Alpha;
        var toArea = Emphasised(node) * parentToArea;
        if (opacity < Invisible || !(MathF.Abs(toArea.GetDeterminant()) > 0))
        {
            return;
        }

        var bounds = node.LocalRect.Transform(toArea);
        var saved = canvas.SaveCount;
        if (node.Greyscale)
        {
            canvas.SaveLayer(WithoutColor);
        }

        Mask? mask = null;
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { Enabled: true, Fill: > 0 } visual && bounds.Inset(-visual.Overhang).Overlaps(visible))
            {
                DrawVisual(visual, new DrawContext(node.Size, opacity, Enter(node, toArea, snap)));
            }
            else if (component is Mask { Enabled: true } found)
            {
                mask = found;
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
                DrawNode(child, toArea, opacity, visible, snap);
            }
        }

        canvas.RestoreToCount(saved);
    }

    private void DrawVisual(Visual visual, in DrawContext context)
    {
        var saved = canvas.Save();
        if (visual.Fill < 1)
        {
            PartialFill.Clip(canvas, context.Bounds, visual.FillMode, visual.Fill);
        }

        try
        {
            visual.Draw(canvas, context);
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
