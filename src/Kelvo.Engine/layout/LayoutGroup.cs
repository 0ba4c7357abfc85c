namespace com.kelvo.engine;

/// <summary>Places the active children of its node.</summary>
public abstract class LayoutGroup : Component, ILayoutSize, ILayoutArranger
{
    private readonly List<Node> _members = [];

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>Lays the last child out first.</summary>
    public bool Reverse { get; set => Relayout(ref field, value); }

    public abstract Extent Measure(Axis axis);

    public abstract void Arrange(Axis axis);

    /// <summary>Whether the group sets its children's size on an axis.</summary>
    public virtual bool Controls(Axis axis) => true;

    protected internal static float Fraction(Align align) => align switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };

    /// <summary>Puts a child at a distance from the left or top edge.</summary>
    protected static void Place(Node child, Axis axis, float start, float length, float scale = 1)
    {
        var edge = Anchor.TopLeft.Along(axis);
        child.AnchorMin = child.AnchorMin.With(axis, edge);
        child.AnchorMax = child.AnchorMax.With(axis, edge);
        child.SizeDelta = child.SizeDelta.With(axis, length);
        var position = axis == Axis.Horizontal
            ? start + length * scale * child.Pivot.X
            : -start - length * scale * (1 - child.Pivot.Y);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, position);
    }

    protected float InnerLength(Axis axis) => Node.Size.Along(axis) - Padding.Along(axis);

    /// <summary>The children that take room, in layout order. The list is reused by the next call.</summary>
    protected List<Node> Members()
    {
        _members.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child is { Active: true, IgnoresLayout: false })
            {
                _members.Add(child);
            }
        }

        if (Reverse)
        {
            _members.Reverse();
        }

        return _members;
    }
}
