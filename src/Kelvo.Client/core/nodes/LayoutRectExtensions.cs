namespace com.kelvo.core;

/// <summary>Anchor presets and measurements of a node's rectangle.</summary>
public static class LayoutRectExtensions
{
    private const float EdgeSlack = 0.01f;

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

    /// <summary>Whether each corner of the element lies within the node's own rectangle, turned or not.</summary>
    public static bool IsElementFullyInside(this Node node, Node element)
    {
        // A hair of slack, so that a corner on the very edge is not lost to rounding on its way between the two frames.
        var (inside, corners) = (node.LocalRect.Inset(new(-EdgeSlack, -EdgeSlack, -EdgeSlack, -EdgeSlack)), element.LocalRect);
        Vector2[] points = [corners.Min, new(corners.Left, corners.Top), corners.Max, new(corners.Right, corners.Bottom)];
        return points.All(point => inside.Contains(node.ToLocal(Vector2.Transform(point, element.LocalToWorld))));
    }

    public static void LogInfo(this Node? node)
    {
        if (node is null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Debug_Menu, "Invalid rect transform.");
            return;
        }

        // One line each, so that every line of the developer log carries its feature's tag.
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Debug_Menu, $"Outputting info for RectTransform....{node.Name}");
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Debug_Menu, $"Local Scale: {node.Scale}");
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Debug_Menu, $"Height: {node.GetHeight()}");
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Debug_Menu, $"Width: {node.GetWidth()}");
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Debug_Menu, $"Size delta x: {node.SizeDelta.X}");
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Debug_Menu, $"Size delta y: {node.SizeDelta.Y}");
    }

    private static void AnchorTo(this Node node, Vector2 point, Vector2? pivot = null)
    {
        node.AnchorMin = point;
        node.AnchorMax = point;
        node.Pivot = pivot ?? point;
    }
}
