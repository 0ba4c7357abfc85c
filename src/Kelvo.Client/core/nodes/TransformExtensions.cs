namespace com.kelvo.core;

/// <summary>
/// Sets one component of a node's placement and leaves the other as it is, and reaches a node's children and its parent.
/// Placements, anchored positions and scales are flat on this stage, so there is no depth component to set, nor a depth scale
/// for the scale setters to zero.
/// </summary>
public static class TransformExtensions
{
    public static void SetPosX(this Node node, float value) => node.WorldPosition = node.WorldPosition with { X = value };

    public static void SetPosY(this Node node, float value) => node.WorldPosition = node.WorldPosition with { Y = value };

    public static void SetLocalPosX(this Node node, float value) => node.LocalPosition = node.LocalPosition with { X = value };

    public static void SetLocalPosY(this Node node, float value) => node.LocalPosition = node.LocalPosition with { Y = value };

    public static void SetAnchoredPosX(this Node node, float value) => node.AnchoredPosition = node.AnchoredPosition with { X = value };

    public static void SetAnchoredPosY(this Node node, float value) => node.AnchoredPosition = node.AnchoredPosition with { Y = value };

    public static void SetPivotX(this Node node, float value) => node.Pivot = node.Pivot with { X = value };

    public static void SetPivotY(this Node node, float value) => node.Pivot = node.Pivot with { Y = value };

    public static void SetWidth(this Node node, float value) => node.SizeDelta = node.SizeDelta with { X = value };

    public static void SetHeight(this Node node, float value) => node.SizeDelta = node.SizeDelta with { Y = value };

    public static void SetLocalXScale(this Node node, float value) => node.Scale = node.Scale with { X = value };

    public static void SetLocalYScale(this Node node, float value) => node.Scale = node.Scale with { Y = value };

    public static void SetSize(this Node node, float width, float height) => node.SizeDelta = new(width, height);

    public static void SetSize(this Node node, Vector2 size) => node.SizeDelta = size;

    public static void SetLocalScale(this Node node, float x, float y) => node.Scale = new(x, y);

    public static void SetLocalScale(this Node node, float xy) => node.Scale = new(xy);

    /// <summary>A copy of the children, which stays as it is while the tree changes.</summary>
    public static List<Node> Children(this Node node) => [.. node.Children];

    public static void DestroyInmediateAllChildren(this Node node) => node.Children().ForEach(child => child.DestroyNow());

    public static void ShowParent(this Node node) => node.Parent?.Active = true;

    public static void HideParent(this Node node) => node.Parent?.Active = false;
}
