namespace com.kelvo.ui.components;

/// <summary>Sizes a grid's cells so that they fill its line exactly, in the shape that they were designed with.</summary>
/// <remarks>
/// The grid is given where the component is made and the container is its own node, in place of the references an editor
/// would fill. The two sizes are init-only properties, so that they can be set where the component is made (a read-only
/// field cannot be set in an object initializer); as neither changes afterwards, the least cell is worked out whenever it is
/// read rather than kept.
/// </remarks>
public sealed class FullScreenGridEnforcer(GridLayout gridLayoutGroup) : Component
{
    private readonly float aspectRatio = gridLayoutGroup.Cell.X / gridLayoutGroup.Cell.Y;

    public Vector2 minCellSize { get; init; } = new(90, 120);

    public Vector2 maxSize { get; init; } = new(99999);

    /// <summary>A cell of the designed shape, one unit high.</summary>
    private Vector2 CellShape => new(aspectRatio, 1);

    private Vector2 actualMinCellSize => CellShape * Math.Max(minCellSize.X / aspectRatio, minCellSize.Y);

    // The node tells when its size has settled on another, so no size of the container is kept to compare each frame.
    protected override void OnEnabled()
    {
        Refresh();
        Node.SizeChanged += Refresh;
    }

    protected override void OnDisabled() => Node.SizeChanged -= Refresh;

    private static int HowMany(float length, float room) => Math.Max(1, (int)(room / length));

    private void Refresh()
    {
        var axis = gridLayoutGroup.StartAxis;
        var available = Node.Size.Along(axis) - gridLayoutGroup.Padding.Along(axis);
        var (gap, least) = (gridLayoutGroup.Gap.Along(axis), actualMinCellSize.Along(axis));
        var count = axis == Axis.Vertical
            ? HowMany(least + gap, available)
            : HowMany(least, available - gap * (HowMany(least, available) - 1));
        var length = (available - gap * (count - 1)) / count;
        gridLayoutGroup.Cell = Vector2.Min(CellShape * (length / CellShape.Along(axis)), maxSize);
    }
}
