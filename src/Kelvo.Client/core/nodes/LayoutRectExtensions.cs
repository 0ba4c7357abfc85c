namespace com.kelvo.core;

/// <summary>Anchor presets and measurements of a node's rectangle.</summary>
public static class LayoutRectExtensions
{
    public static void AnchorToTopLeft(this Node node) => node.AnchorTo(Anchor.TopLeft);

    public static void AnchorToTopMiddle(this Node node) => node.AnchorTo(Anchor.Top);

    /// <summary>Despite the name the pivot is at the bottom, so the node stands on its parent's top edge.</summary>
    public static void AnchorToTopMiddleWithTopPivot(this Node node) => node.AnchorTo(Anchor.Top, pivot: Anchor.Bottom);

    public static void AnchorToTopRight(this Node node) => node.AnchorTo(Anchor.TopRight);

    public static void AnchorToMiddleLeft(this Node node) => node.AnchorTo(Anchor.Left);

    public static void AnchorToMiddle(this Node node) => node.AnchorTo(Anchor.Center);

    public static void AnchorToMiddleRight(this Node node) => node.AnchorTo(Anchor.Right);

    public static void AnchorToBottomLeft(this Node node) => node.AnchorTo(Anchor.BottomLeft);

    public static void AnchorToBottomMiddle(this Node node) => node.AnchorTo(Anchor.Bottom);

    public static void AnchorToBottomRight(this Node node) => node.AnchorTo(Anchor.BottomRight);

    public static float GetWidth(this Node node) => node.Size.X;

    public static float GetHeight(this Node node) => node.Size.Y;

    public static bool IsElementFullyInside(this Node node, Node element)
    {
        var (outer, inner) = (node.WorldRect, element.WorldRect);
        return outer.Contains(inner.Min) && outer.Contains(inner.Max);
    }

    public static void LogInfo(this Node? node)
    {
        if (node is null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Debug_Menu, "Invalid rect transform.");
            return;
        }

        string[] lines =
        [
            $"Outputting info for RectTransform....{node.Name}",
            $"Local Scale: {node.Scale}",
            $"Height: {node.GetHeight()}",
            $"Width: {node.GetWidth()}",
            $"Size delta x: {node.SizeDelta.X}",
            $"Size delta y: {node.SizeDelta.Y}",
        ];
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Debug_Menu, string.Join('\n', lines));
    }

    private static void AnchorTo(this Node node, Vector2 point, Vector2? pivot = null)
    {
        node.AnchorMin = point;
        node.AnchorMax = point;
        node.Pivot = pivot ?? point;
    }
}
