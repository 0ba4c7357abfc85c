using SkiaSharp;

namespace com.kelvo.engine;

/// <summary>
/// What a visual needs to draw itself. Its coordinates run from the node's top-left corner, y down, to <see cref="Size"/>.
/// </summary>
internal readonly record struct DrawContext(Vector2 Size, float Opacity, float PixelScale)
{
    public SKRect Bounds => SKRect.Create(Size.X, Size.Y);
}

/// <summary>Where a partly filled visual starts.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>A component that draws in its node's rectangle, under the node's children.</summary>
public abstract class Visual : Component
{
    private protected Visual()
    {
    }

    public Rgba Color { get; set => Repaint(ref field, value); } = Rgba.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, however transparent the visual is. Shapes do unless told otherwise.</summary>
    public bool Hittable { get; set; }

    /// <summary>How much of the visual shows, from 0 to 1. Not a number counts as empty.</summary>
    public float Fill { get; set => Repaint(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    public FillMode FillMode { get; set => Repaint(ref field, value); }

    /// <summary>How far beyond its rectangle the visual may draw; it is skipped when even that is out of sight.</summary>
    internal virtual float Overhang => 4;

    /// <summary>Where on screen the visual was last drawn, reach included, if it was drawn in the interface.</summary>
    internal Rect PaintedArea { get; set; }

    /// <summary>Counts the changes to the properties that it is drawn from.</summary>
    internal int Look { get; private set; }

    /// <summary>
    /// Whether it now draws the same each time while its look, size and place stay, and costs enough to draw that its pixels
    /// are worth keeping (see <see cref="DrawingCache"/>).
    /// </summary>
    internal virtual bool IsSteady => false;

    /// <summary>
    /// A value that equals another visual's where the two, given the same size and place, draw the same pixels, so that
    /// they may share what is kept of them; null where the visual's pixels are its own.
    /// </summary>
    internal virtual object? DrawingKey => null;

    /// <summary>
    /// How much of its kept pixels shows over what <see cref="DrawUnderKept"/> draws: below 1 while its kept part fades in,
    /// as a picture's does over its placeholder.
    /// </summary>
    internal virtual float KeptOpacity => 1;

    internal KeptDrawing? Kept { get; set; }

    internal void Restyle() => Look++;

    internal abstract void Draw(SKCanvas canvas, in DrawContext context);

    /// <summary>What its kept pixels hold, drawn as in <see cref="Draw"/> at full strength: all of it unless part of it fades.</summary>
    internal virtual void DrawKept(SKCanvas canvas, in DrawContext context) => Draw(canvas, context);

    /// <summary>What is drawn afresh each time under its kept pixels: nothing unless part of it fades.</summary>
    internal virtual void DrawUnderKept(SKCanvas canvas, in DrawContext context)
    {
    }

    /// <summary>
    /// What is drawn afresh each time over its kept pixels: nothing unless part of it changes from frame to frame without
    /// changing its look, as a passing shine. <see cref="Draw"/> draws it too.
    /// </summary>
    internal virtual void DrawOverKept(SKCanvas canvas, in DrawContext context)
    {
    }

    private protected void Redraw() => Stage.RequestRedraw(this);
}
