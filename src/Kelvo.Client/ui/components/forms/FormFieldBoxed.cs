namespace com.kelvo.ui.components;

/// <summary>A form field in a box that takes the look of its state.</summary>
public sealed class FormFieldBoxed : FormField
{
    private static readonly (Rgba Fill, Rgba Edge) defaultBackground = (Palette.Paper, Palette.Hairline);
    private static readonly (Rgba Fill, Rgba Edge) invalidBackground = (Palette.Page, Palette.InkFaint);
    private static readonly (Rgba Fill, Rgba Edge) errorBackground = (Palette.Paper, Palette.Red);

    public Shape backgroundImage { get; } = Fill(defaultBackground.Fill, Radii.Card).Outlined(defaultBackground.Edge);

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

    protected override Node Frame(TextField input) => backgroundImage.Holding(input.Also(it => it.Padding = Space.M)).Node;
}
