using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

/// <summary>A pill that counts the requirements that are met, and turns gold when all are.</summary>
/// <remarks>
/// Its state colours stay unset: the engine's button colours replace the colour of its picture rather than tint it, so unset
/// colours do what white tints would, and the pill shows the colours that <see cref="SetText"/> gives it.
/// </remarks>
public sealed class RequirementsButton : CustomButton
{
    // The button is built in code: its label and the shaking content are made with it, and its colours are init properties given
    // where it is made, in place of fields that a scene would fill.
    private readonly Label _label = Label(Font.Figures with { Size = 12 });
    private readonly Node _contentContainer;

    // It stands at the start of the chips, so it takes their height and edge, and no shadow, as they do.
    public RequirementsButton() =>
        _contentContainer = Badge("Count", Palette.Paper, _label).High(TappableRequirementWidget.Height).Outlined();

    public Rgba normalColor { get; init; } = Palette.Paper;

    public Rgba selectedColor { get; init; } = Palette.GoldLight;

    public Rgba textColorActive { get; init; } = Palette.Ink;

    public Rgba textColorInActive { get; init; } = Palette.InkSoft;

    public void SetText(int fulfilledRequirementsAmount, int requirementsAmount)
    {
        // The look changes within the one call, so no frame can show it half changed and the button stays on meanwhile.
        var isComplete = fulfilledRequirementsAmount == requirementsAmount;
        _label.Text = $"{fulfilledRequirementsAmount}/{requirementsAmount}";
        _label.Color = isComplete ? textColorActive : textColorInActive;
        _contentContainer.Backdrop().Color = isComplete ? selectedColor : normalColor;
    }

    public void Shake(float delay, float duration, float speed) => _contentContainer.Waggle(delay, duration, speed);

    protected override Node Build()
    {
        _contentContainer.Backdrop().Color = normalColor;
        // Its row stretches it to the strip's height, and the pill stands in the middle of that, in line with the chips.
        return Row("RequirementsButton", _contentContainer).AlignChildren(Align.Center);
    }
}
