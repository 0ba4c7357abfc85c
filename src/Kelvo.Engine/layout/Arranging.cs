namespace com.kelvo.engine;

/// <summary>Chainable ways to size and place a node or a component while a view is built. Each returns what it was given.</summary>
public static class Arranging
{
    public static T Named<T>(this T element, string name) where T : IElement => element.Apply(node => node.Name = name);

    /// <summary>Starts inactive.</summary>
    public static T Hidden<T>(this T element) where T : IElement => element.Apply(static node => node.Active = false);

    /// <summary>Lets the pointer through to what lies behind.</summary>
    public static T PassThrough<T>(this T element) where T : IElement => element.Apply(static node => node.BlocksInput = false);

    public static T Opacity<T>(this T element, float alpha) where T : IElement => element.Apply(node => node.Alpha = alpha);

    public static T Sorted<T>(this T element, Sorting sorting) where T : IElement => element.Apply(node => node.Sorting = sorting);

    /// <summary>Adds a component to the node.</summary>
    public static T With<T>(this T element, Component component) where T : IElement => element.Apply(node => node.Add(component));

    /// <summary>Adds children to the node.</summary>
    public static T Holding<T>(this T element, params ReadOnlySpan<IElement?> children) where T : IElement
    {
        foreach (var child in children)
        {
            child?.Node.Parent = element.Node;
        }

        return element;
    }

    /// <summary>A fixed width, in a layout group or out of one.</summary>
    public static T Wide<T>(this T element, float width) where T : IElement => element.Apply(node => Fix(node, Axis.Horizontal, width));

    public static T High<T>(this T element, float height) where T : IElement => element.Apply(node => Fix(node, Axis.Vertical, height));

    public static T Sized<T>(this T element, float width, float height) where T : IElement => element.Wide(width).High(height);

    public static T Sized<T>(this T element, float side) where T : IElement => element.Sized(side, side);

    public static T AtLeast<T>(this T element, float width = -1, float height = -1) where T : IElement =>
        element.Apply(node => node.MinSize = new Vector2(width >= 0 ? width : node.MinSize.X, height >= 0 ? height : node.MinSize.Y));

    /// <summary>Takes a share of the spare width of a row, and gives way first when the row is tight.</summary>
    public static T Grow<T>(this T element, float share = 1) where T : IElement =>
        element.Apply(node => Share(node, Axis.Horizontal, share));

    /// <summary>Takes a share of the spare height of a column, and gives way first when the column is tight.</summary>
    public static T GrowTall<T>(this T element, float share = 1) where T : IElement =>
        element.Apply(node => Share(node, Axis.Vertical, share));

    /// <summary>Splits a row with its like by share alone, whatever their content.</summary>
    public static T Split<T>(this T element, float share = 1) where T : IElement => element.Wide(0).Grow(share);

    public static T Aspect<T>(this T element, float widthOverHeight) where T : IElement =>
        element.With(new AspectFitter { Ratio = widthOverHeight });

    public static T Clipped<T>(this T element, Corners radius = default) where T : IElement => element.With(new Mask { Radius = radius });

    /// <summary>Fills the parent less a margin, and counts towards the size of a plain parent.</summary>
    public static T Inset<T>(this T element, Insets margin) where T : IElement => element.Apply(node =>
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
    });

    /// <summary>Fills the parent less a margin, outside its layout: a backdrop or an overlay.</summary>
    public static T Overlay<T>(this T element, Insets margin = default) where T : IElement =>
        element.Inset(margin).Apply(static node => node.IgnoresLayout = true);

    /// <summary>
    /// Floats at a point of the parent (see <see cref="Anchor"/>), as large as its content unless it is given a size. The offsets
    /// run inward from an edge; from the middle they run right and up.
    /// </summary>
    public static T Pin<T>(this T element, Vector2 anchor, float x = 0, float y = 0) where T : IElement => element.Apply(node =>
    {
        node.IgnoresLayout = true;
        PinAlong(node, Axis.Horizontal, anchor.X, x);
        PinAlong(node, Axis.Vertical, anchor.Y, y);
    });

    /// <summary>Floats along the top edge, as high as its content unless it is given a height.</summary>
    public static T DockTop<T>(this T element, Insets margin = default) where T : IElement =>
        element.Overlay(margin).Apply(node => PinAlong(node, Axis.Vertical, 1, margin.Top));

    public static T DockBottom<T>(this T element, Insets margin = default) where T : IElement =>
        element.Overlay(margin).Apply(node => PinAlong(node, Axis.Vertical, 0, margin.Bottom));

    public static T DockLeft<T>(this T element, Insets margin = default) where T : IElement =>
        element.Overlay(margin).Apply(node => PinAlong(node, Axis.Horizontal, 0, margin.Left));

    public static T DockRight<T>(this T element, Insets margin = default) where T : IElement =>
        element.Overlay(margin).Apply(node => PinAlong(node, Axis.Horizontal, 1, margin.Right));

    /// <summary>Where the children of a row or column sit across it.</summary>
    public static Node AlignChildren(this Node line, Align align) => line.Apply(node => LineOf(node).Align = align);

    /// <summary>Where the children of a row or column sit along it.</summary>
    public static Node Justify(this Node line, Align align) => line.Apply(node => LineOf(node).Justify = align);

    /// <summary>Centres the children of a row or column both ways.</summary>
    public static Node CenterChildren(this Node line) => line.AlignChildren(Align.Center).Justify(Align.Center);

    private static LineLayout LineOf(Node node) =>
        node.Get<LineLayout>() ?? throw new InvalidOperationException($"'{node.Path}' is not a row or a column.");

    private static T Apply<T>(this T element, Action<Node> change) where T : IElement
    {
        change(element.Node);
        return element;
    }

    private static void Share(Node node, Axis axis, float share)
    {
        node.Flex = node.Flex.With(axis, share);
        node.MinSize = node.MinSize.With(axis, MathF.Max(0, node.MinSize.Along(axis)));
    }

    private static void Fix(Node node, Axis axis, float length)
    {
        node.MinSize = node.MinSize.With(axis, length);
        node.PreferredSize = node.PreferredSize.With(axis, length);
        if (node.AnchorMin.Along(axis) != node.AnchorMax.Along(axis))
        {
            SetAnchor(node, axis, 0.5f);
        }

        node.SizeDelta = node.SizeDelta.With(axis, length);
        SetFit(node, axis, Fit.None);
    }

    private static void PinAlong(Node node, Axis axis, float anchor, float inward)
    {
        SetAnchor(node, axis, anchor);
        node.Pivot = node.Pivot.With(axis, anchor);
        node.AnchoredPosition = node.AnchoredPosition.With(axis, anchor == 1 ? -inward : inward);
        var fixedLength = node.PreferredSize.Along(axis);
        node.SizeDelta = node.SizeDelta.With(axis, MathF.Max(0, fixedLength));
        SetFit(node, axis, fixedLength < 0 ? Fit.Preferred : Fit.None);
    }

    private static void SetAnchor(Node node, Axis axis, float anchor) =>
        (node.AnchorMin, node.AnchorMax) = (node.AnchorMin.With(axis, anchor), node.AnchorMax.With(axis, anchor));

    private static void SetFit(Node node, Axis axis, Fit fit) =>
        (node.FitWidth, node.FitHeight) = axis == Axis.Horizontal ? (fit, node.FitHeight) : (node.FitWidth, fit);
}
