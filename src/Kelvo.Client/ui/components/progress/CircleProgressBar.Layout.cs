/*
 * Stacks track, fill and hand in one turned dial, so progress changes touch only the fill's
 * amount, the hand's rotation and the dot's visibility.
 */
namespace com.kelvo.ui.components;

public sealed partial class CircleProgressBar
{
    private const float IndicatorScale = 3;

    private readonly Shape _progressIndicator = Pip(thickness * IndicatorScale).Hidden();
    private readonly Node _rotationReferenceObject = Box("Hand");

    // The fill, whose amount shows the fraction.
    private readonly Ring _fillImage = new Ring { Color = Palette.Gold, Thickness = thickness, Amount = 0 }.Named("Fill");

    public Ring Track { get; } = new() { Color = Palette.Placeholder, Thickness = thickness, Amount = maxFillValue };

    /// <summary>
    /// By default the 12-unit dot sits at −4, centring it on the 4-unit stroke, and the dial turns
    /// 149.4°, half the 298.8° arc.
    /// </summary>
    protected override Node Build() =>
        Box("CircleProgressBar",
            Box("Dial",
                Track,
                _fillImage,
                _rotationReferenceObject.Holding(_progressIndicator.Pin(Anchor.Top, y: thickness * (1 - IndicatorScale) / 2)))
                .Overlay().Also(dial => dial.Rotation = maxFillValue * MAX_ROTATION_DEGREES / 2));
}
