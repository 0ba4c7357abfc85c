namespace com.kelvo.ui.components;

/// <summary>Puts a fixed colour on something, and takes it off again.</summary>
public abstract class ColorOverrider : Component
{
    private Rgba? _originalColor;

    /// <summary>White until a view sets it.</summary>
    // One auto-property in place of a field and a property over it: the property would only read and write that field.
    public Rgba OverrideColor { get; set; } = Rgba.White;

    // Read-only, over a field that is empty until taken: before the component is created the colour to return to is the one
    // shown now, and StoreOriginalColor is the way to take it again.
    public Rgba originalColor => _originalColor ?? GetCurrentColor();

    public void StoreOriginalColor() => _originalColor = GetCurrentColor();

    // An override applied before the component is created takes the colour to return to first, so that the override
    // never becomes the colour that it is later taken off to.
    public virtual void ApplyOverrideColor()
    {
        _originalColor = originalColor;
        SetColor(OverrideColor);
    }

    public virtual void RestoreOriginalColor() => SetColor(originalColor);

    protected abstract void SetColor(Rgba color);

    protected abstract Rgba GetCurrentColor();

    // A view that is filled while hidden may have applied the override already.
    protected override void OnCreated() => _originalColor = originalColor;
}

/// <summary>Overrides the colour of a set of visuals, the first of which gives the colour to return to.</summary>
/// <remarks>The visuals are given when it is made, since no editor gathers them; the set never changes afterwards.</remarks>
public sealed class GraphicColorOverrider(params Visual[] graphics) : ColorOverrider
{
    protected override void SetColor(Rgba color) => Array.ForEach(graphics, graphic => graphic.Color = color);

    protected override Rgba GetCurrentColor() => graphics.FirstOrDefault()?.Color ?? Rgba.White;
}
