namespace com.kelvo.ui.components;

/// <summary>How a button's graphics and texts look in one state. A shape's material is its gradient, and a text's its style.</summary>
/// <remarks>Its values are the record's init-only properties, so a state is copied and never changed in place.</remarks>
public readonly record struct ButtonUIState(
    Rgba graphicColor, Gradient? graphicMaterial, Rgba textColor, TextStyle? textMaterial)
{
    /// <summary>The look that a graphic and a label have now.</summary>
    public ButtonUIState(Visual? defaultGraphic, Label? defaultText)
        : this(
            defaultGraphic?.Color ?? Rgba.White, (defaultGraphic as Shape)?.Gradient,
            defaultText?.Color ?? Rgba.White, defaultText?.Style)
    {
    }

    public bool changeGraphicColor { get; init; } = true;

    public bool changeGraphicMaterial { get; init; } = true;

    public bool changeTextColor { get; init; } = true;

    public bool changeTextMaterial { get; init; } = true;
}

/// <summary>A state's look, shared between buttons.</summary>
public sealed record ButtonUIStateAsset(ButtonUIState buttonUIState);
