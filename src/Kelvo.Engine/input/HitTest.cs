namespace com.kelvo.engine;

/// <summary>Finds what lies under a point of the screen, in the reverse of drawing order.</summary>
public static class HitTest
{
    /// <summary>The topmost node that would take a press there.</summary>
    public static Node? Top(Vector2 point) => Cast(point, limit: 1).FirstOrDefault();

    /// <summary>Every node that takes the pointer there, topmost first.</summary>
    public static IReadOnlyList<Node> All(Vector2 point) => Cast(point, int.MaxValue);

    /// <summary>The part of a node that the screen's edges and its masks leave; empty when it is inactive or a camera hides it.</summary>
    public static Rect VisibleRect(Node node)
    {
        var visible = node.WorldRect.Intersect(Display.Bounds);
        var top = node;
        for (; top is { Sorting: null, Parent: { } parent }; top = parent)
        {
            if (top.IsWorld)
            {
                return default;
            }

            if (parent.Get<Mask>() is { Enabled: true } mask)
            {
                visible = visible.Intersect(mask.LocalRect.Transform(parent.LocalToWorld));
            }
        }

        return !visible.IsEmpty && node.ActiveInTree && Passes().Exists(pass => pass.Subtree == top) ? visible : default;
    }

    private static List<DrawPass> Passes()
    {
        List<DrawPass> passes = [];
        DrawOrder.Collect(passes);
        return passes;
    }

    private static List<Node> Cast(Vector2 point, int limit)
    {
        List<Node> hits = [];
        var passes = Display.Bounds.Contains(point) ? Passes() : [];
        for (var i = passes.Count - 1; i >= 0 && hits.Count < limit; i--)
        {
            if (passes[i].Subtree is { BlocksInputInTree: true } subtree)
            {
                Cast(subtree, subtree.Parent?.LocalToWorld ?? Matrix3x2.Identity, point, hits, limit);
            }
        }

        return hits;
    }

    private static void Cast(Node node, in Matrix3x2 parentToWorld, Vector2 point, List<Node> hits, int limit)
    {
        var toWorld = node.LocalToParent * parentToWorld;
        if (!Matrix3x2.Invert(toWorld, out var toLocal))
        {
            return;
        }

        var local = Vector2.Transform(point, toLocal);
        if (node.Get<Mask>() is not { Enabled: true } mask || mask.LocalRect.Contains(local))
        {
            for (var i = node.ChildList.Count - 1; i >= 0 && hits.Count < limit; i--)
            {
                if (node.ChildList[i] is { Active: true, BlocksInput: true, IsWorld: false, Sorting: null } child)
                {
                    Cast(child, toWorld, point, hits, limit);
                }
            }
        }

        if (hits.Count < limit && node.LocalRect.Contains(local) && node.ComponentList.Exists(TakesPointer))
        {
            hits.Add(node);
        }
    }

    private static bool TakesPointer(Component component) =>
        component is { Enabled: true } and (IPointerHandler or Visual { Hittable: true });
}
