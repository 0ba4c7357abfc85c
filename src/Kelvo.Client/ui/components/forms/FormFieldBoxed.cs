namespace com.kelvo.ui.components;

/// <summary>A form field in a box that takes the look of its state.</summary>
/// <remarks>
/// The box is a drawn shape, not a picture: each state's look is the fill and edge colour that the shape takes, where a
/// picture would need a sprite per state. The three looks are init-only properties, as the field's own settings are.
/// </remarks>
public sealed class FormFieldBoxed : FormField
{
    /// <summary>The box's fill and edge while its text is neither invalid nor wrong.</summary>
    public (Rgba Fill, Rgba Edge) defaultBackground { get; init; } = (Palette.Paper, Palette.Hairline);

    public (Rgba Fill, Rgba Edge) invalidBackground { get; init; } = (Palette.Page, Palette.InkFaint);

    public (Rgba Fill, Rgba Edge) errorBackground { get; init; } = (Palette.Paper, Palette.Red);

    public readonly Shape backgroundImage = Fill(Palette.Paper, Radii.Card).Outlined(Palette.Hairline);

    public override void Refresh()
    {
        base.Refresh();
        (backgroundImage.Color, backgroundImage.OutlineColor) = state switch
        {
            States.Invalid => invalidBackground,
            States.Error => errorBackground,
            _ => defaultBackground,
        };
    }

    protected override Node Frame(TextField input)
    {
        (backgroundImage.Color, backgroundImage.OutlineColor) = defaultBackground;
        return backgroundImage.Holding(input.Also(it => it.Padding = Space.M)).Node;
    }
}
