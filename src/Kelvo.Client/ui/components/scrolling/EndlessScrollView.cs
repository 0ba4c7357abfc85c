namespace com.kelvo.ui.components;

/// <summary>A scroll view whose content may grow and shrink at its start while the player scrolls.</summary>
public abstract class EndlessScrollView(Axis axis, IElement? content) : ScrollView(axis, content)
{
    public float ContainerToViewportWidthRatio => Content.Size.X / Viewport.Size.X;

    public float ContainerToViewportHeightRatio => Content.Size.Y / Viewport.Size.Y;

    /// <summary>1 at the start and 0 at the end, on either axis; 0 when everything fits.</summary>
    public float ShareAhead => Range > 0 ? 1 - Progress : 0;

    /// <summary>Keeps what is in sight where it is after the content grew, or shrank, at its start.</summary>
    /// <param name="change">
    /// The room gained at the start (negative when lost). The view keeps offsets from the start of its content, not the content's
    /// anchored position, so the offset grows by the change whichever way the axis runs; across the axis the content never moves,
    /// so that part of the change is not used.
    /// </param>
    public virtual void AccountForContainerSizeChangeFromStart(Vector2 change) => Shift(change.Along(Axis));
}

/// <summary>An endless scroll view that is dragged like any other.</summary>
public sealed class MyCustomScrollRect(Axis axis = Axis.Vertical, IElement? content = null) : EndlessScrollView(axis, content);
