namespace com.kelvo.ui.components;

/// <summary>Lets its row be as wide as its children ask, up to a limit.</summary>
/// <remarks>The limit is given where the row is made, in place of a field that an editor would fill; nothing changes it later.</remarks>
public sealed class MaxWidth(float maxWidth = 100) : Component
{
    private const float THRESHOLD = 0.3f;

    private float _minWidth;

    protected override void OnCreated() => _minWidth = Node.MinSize.X;

    // The group's preferred width is its children's widths, gaps and margins. The engine lays a node out again whenever a size
    // it was given changes, so neither the last width nor a rebuild of the parent needs keeping here.
    protected override void OnLateFrame()
    {
        var isPinned = Node.Get<LayoutGroup>()?.Measure(Axis.Horizontal).Preferred > maxWidth - THRESHOLD;

        // The node's own sizes stand for the fitter's modes: a pinned row asks for the limit both as its least and its preferred
        // width, which sizes it to the limit as fitting it to its least size would; unpinned, it asks for what its children ask.
        Node.MinSize = Node.MinSize with { X = isPinned ? maxWidth : _minWidth };
        Node.PreferredSize = Node.PreferredSize with { X = isPinned ? maxWidth : -1 };
    }
}

/// <summary>Makes its node's label wrap beyond a width.</summary>
/// <remarks>The width is given where the label is made, in place of a field that an editor would fill; nothing changes it later.</remarks>
public sealed class TextMaxWidth(float maxWidth = 100) : Component
{
    protected override void OnLateFrame() =>
        Node.PreferredSize = Node.PreferredSize with { X = Node.Get<Label>()?.PreferredWidth > maxWidth ? maxWidth : -1 };
}
