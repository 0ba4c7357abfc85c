namespace com.kelvo.engine;

/// <summary>Reads drags and wheel turns for something that scrolls along one axis, leaving the other to what encloses it.</summary>
internal static class AxisGestures
{
    /// <summary>Whether a handler around the node would take this drag.</summary>
    public static bool IsWantedOutside(Node node, PointerEvent pointer) =>
        Enclosing<IDragHandler>(node).Any(handler => handler.WantsDrag(pointer));

    /// <summary>How far this step of a drag scrolls towards the end, in the node's own units.</summary>
    public static float Dragged(Node node, Axis axis, PointerEvent pointer)
    {
        var moved = node.ToLocal(pointer.Position) - node.ToLocal(pointer.Position - pointer.Delta);
        return axis == Axis.Horizontal ? -moved.X : moved.Y;
    }

    /// <summary>The notches towards the end. A plain wheel also moves a row, unless a list around the row has a use for it.</summary>
    public static float Turned(Node node, Axis axis, Vector2 notches) =>
        axis == Axis.Vertical ? -notches.Y
        : notches.X != 0 ? notches.X
        : Enclosing<ScrollView>(node).Any(outer => outer is { Axis: Axis.Vertical, Scrollable: true, Range: > 0 }) ? 0
        : -notches.Y;

    private static IEnumerable<T> Enclosing<T>(Node node)
    {
        for (var outer = node.Parent; outer is not null; outer = outer.Parent)
        {
            foreach (var handler in outer.Components.Where(component => component.IsLive).OfType<T>())
            {
                yield return handler;
            }
        }
    }
}
