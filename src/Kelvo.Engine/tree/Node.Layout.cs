namespace com.kelvo.engine;

public sealed partial class Node
{
    private Extent? _measuredWidth;
    private Extent? _measuredHeight;

    /// <summary>The least size that a layout group gives this node; -1 on an axis leaves it to the content.</summary>
    public Vector2 MinSize { get; set => Reshape(ref field, value); } = -Vector2.One;

    /// <summary>The size that the node asks of a layout group or fitter; -1 on an axis leaves it to the content.</summary>
    public Vector2 PreferredSize { get; set => Reshape(ref field, value); } = -Vector2.One;

    /// <summary>The node's share of a layout group's spare room; -1 on an axis leaves it unset.</summary>
    public Vector2 Flex { get; set => Reshape(ref field, value); } = -Vector2.One;

    /// <summary>Keeps the node at its own anchors, taking no room in its parent's layout.</summary>
    public bool IgnoresLayout { get; set => Reshape(ref field, value); }

    public Fit FitWidth { get; set => Reshape(ref field, value); }

    public Fit FitHeight { get; set => Reshape(ref field, value); }

    internal bool NeedsLayout { get; set; } = true;

    /// <summary>Says that what the node or its content asks of layout has changed.</summary>
    public void InvalidateLayout()
    {
        if (ActiveInTree || _parent is { ActiveInTree: true })
        {
            Stage.RequestRedraw(this);
        }

        for (var node = this; node is not null; node = node._parent)
        {
            node.MarkForLayout();
        }
    }

    /// <summary>Settles layout now instead of at the end of the frame, also for a subtree that is inactive or not on the stage.</summary>
    public void LayOutNow() => LayoutPass.Settle(this);

    /// <summary>What the node asks for on an axis. Heights depend on the current width.</summary>
    public Extent Measure(Axis axis)
    {
        ref var cached = ref axis == Axis.Horizontal ? ref _measuredWidth : ref _measuredHeight;
        if (cached is { } known)
        {
            return known;
        }

        var (min, preferred, flex) = (MinSize.Along(axis), PreferredSize.Along(axis), Flex.Along(axis));
        var content = min >= 0 && preferred >= 0 ? default : MeasureContent(axis);
        min = min >= 0 ? min : preferred >= 0 ? MathF.Min(content.Min, preferred) : content.Min;
        preferred = preferred >= 0 ? preferred : content.Preferred;
        return (cached = new Extent(min, MathF.Max(min, preferred), flex >= 0 ? flex : content.Flex)).Value;
    }

    private Extent MeasureContent(Axis axis)
    {
        var extent = default(Extent);
        var answered = false;
        foreach (var component in _components)
        {
            if (component is ILayoutSize source && component.Enabled)
            {
                extent = Extent.Max(extent, source.Measure(axis));
                answered = true;
            }
        }

        return answered ? extent : MeasureChildren(axis);
    }

    /// <summary>A plain node is as large as the largest child that does not float.</summary>
    private Extent MeasureChildren(Axis axis)
    {
        var extent = default(Extent);
        foreach (var child in _children)
        {
            if (child is { Active: true, IgnoresLayout: false })
            {
                var (min, preferred, _) = child.Measure(axis);
                var stretches = (child.AnchorMax - child.AnchorMin).Along(axis) == 1;
                var margin = stretches ? -child.SizeDelta.Along(axis) : 0;
                extent = Extent.Max(extent, new Extent(min + margin, preferred + margin));
            }
        }

        return extent;
    }

    private void MarkForLayout()
    {
        NeedsLayout = true;
        _measuredHeight = null;

        // What a node asks for in width does not depend on the sizes that the pass hands out.
        if (!LayoutPass.IsRunning)
        {
            _measuredWidth = null;
        }
    }
}
