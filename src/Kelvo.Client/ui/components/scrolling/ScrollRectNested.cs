namespace com.kelvo.ui.components;

/// <summary>A scroll view inside another draggable view, to which it leaves only the drags that run mostly across its axis.</summary>
public sealed class ScrollRectNested(Axis axis, IElement? content = null) : ScrollView(axis, content)
{
    // A drag refused here goes on to the nearest view above that wants it, so no target to hand it to is kept. One across the
    // axis that no view above wants stays here, as the engine's own view keeps it, rather than being handed to nothing.
    public override bool WantsDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Travel);
        return (Scrollable && travel.Along(Axis) >= Math.Max(travel.X, travel.Y)) || base.WantsDrag(pointer);
    }
}
