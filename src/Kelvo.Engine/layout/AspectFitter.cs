namespace com.kelvo.engine;

public enum AspectMode
{
    /// <summary>The height follows the width.</summary>
    HeightFromWidth,

    /// <summary>As large as fits inside the parent, centred.</summary>
    Fit,

    /// <summary>As small as covers the parent, centred.</summary>
    Envelope,
}

/// <summary>Keeps its node at a ratio of width to height.</summary>
public sealed class AspectFitter : Component, ILayoutSize, ILayoutArranger
{
    private Node? _watchedParent;

    public float Ratio { get; set => Relayout(ref field, value); } = 1;

    public AspectMode Mode { get; set => Relayout(ref field, value); }

    public Extent Measure(Axis axis) =>
        axis == Axis.Vertical && Mode == AspectMode.HeightFromWidth && Ratio > 0 ? Extent.Exactly(Node.Size.X / Ratio) : default;

    public void Arrange(Axis axis)
    {
        if (!(Ratio > 0))
        {
            return;
        }

        if (Mode == AspectMode.HeightFromWidth)
        {
            Node.SetSize(Axis.Vertical, Node.Size.X / Ratio);
            return;
        }

        if (axis == Axis.Vertical)
        {
            return;
        }

        Watch(Node.Parent);
        var room = Node.Parent?.Size ?? Display.Size;
        var width = Mode == AspectMode.Fit ? MathF.Min(room.X, room.Y * Ratio) : MathF.Max(room.X, room.Y * Ratio);
        Node.AnchorMin = Node.AnchorMax = Anchor.Center;
        Node.Size = new Vector2(width, width / Ratio);
    }

    protected override void OnDestroyed() => Watch(null);

    /// <summary>The width depends on the parent's height, which settles later, so a change there asks for another round.</summary>
    private void Watch(Node? parent)
    {
        if (parent == _watchedParent)
        {
            return;
        }

        _watchedParent?.SizeChanged -= Node.InvalidateLayout;
        _watchedParent = parent;
        _watchedParent?.SizeChanged += Node.InvalidateLayout;
    }
}
