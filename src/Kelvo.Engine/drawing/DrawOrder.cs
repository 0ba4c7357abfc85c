namespace com.kelvo.engine;

/// <summary>One thing to draw: a camera's world, or a subtree less the sorted subtrees inside it.</summary>
internal readonly record struct DrawPass(int Depth, SortingLayer Layer, int Order, int Sequence, Node? Subtree, Camera? Camera);

/// <summary>The passes of a frame from back to front, shared by the painter and the hit test.</summary>
internal static class DrawOrder
{
    private const int MainDepth = 0;
    private const int OverlayDepth = int.MaxValue;

    public static void Collect(List<DrawPass> passes)
    {
        passes.Clear();
        foreach (var root in Stage.Root.ChildList)
        {
            Collect(root, MainDepth, isRoot: true, passes);
        }

        passes.Sort(static (a, b) => (a.Depth, a.Layer, a.Order, a.Sequence).CompareTo((b.Depth, b.Layer, b.Order, b.Sequence)));
        var lastOpaque = passes.FindLastIndex(static pass => pass.Camera is { Background.A: >= 1 });
        passes.RemoveRange(0, Math.Max(0, lastOpaque));
    }

    private static void Collect(Node node, int depth, bool isRoot, List<DrawPass> passes)
    {
        if (!node.Active)
        {
            return;
        }

        if (CameraOf(node) is { Enabled: true, DrawsToScreen: true } camera)
        {
            passes.Add(new DrawPass(camera.Depth, SortingLayer.Default, int.MinValue, passes.Count, null, camera));
        }

        if (!node.IsWorld && (isRoot || node.Sorting is not null))
        {
            var sorting = node.Sorting ?? default;
            depth = sorting.IsOverlay ? OverlayDepth : sorting.Camera?.Depth ?? depth;
            passes.Add(new DrawPass(depth, sorting.Layer, sorting.Order, passes.Count, node, null));
        }

        foreach (var child in node.ChildList)
        {
            Collect(child, depth, isRoot: false, passes);
        }
    }

    /// <summary>
    /// As <see cref="Node.Get{T}"/>, which would test each component of every node against a type only known at run time.
    /// </summary>
    private static Camera? CameraOf(Node node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Camera camera)
            {
                return camera;
            }
        }

        return null;
    }
}
