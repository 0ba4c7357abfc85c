namespace com.kelvo.ui.components;

/// <summary>A form field on a line that takes the colour of its state.</summary>
/// <remarks>The three colours are init-only properties, as the field's own settings are.</remarks>
public sealed class FormFieldLined : FormField
{
    public readonly Shape line = Fill(Palette.Hairline).High(1).PassThrough();

    public Rgba defaultLineColor { get; init; } = Palette.Hairline;

    public Rgba invalidLineColor { get; init; } = Palette.InkFaint;

    public Rgba errorLineColor { get; init; } = Palette.Red;

    public override void Refresh()
    {
        base.Refresh();
        line.Color = state switch
        {
            States.Invalid => invalidLineColor,
            States.Error => errorLineColor,
            _ => defaultLineColor,
        };
    }

    protected override Node Frame(TextField input) => Column("Line", input, line.Also(it => it.Color = defaultLineColor));
}
