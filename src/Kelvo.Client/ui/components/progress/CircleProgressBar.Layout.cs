namespace com.kelvo.ui.components;

public sealed partial class CircleProgressBar
{
    private const float IndicatorScale = 3;

    private readonly Shape _progressIndicator = Pip(thickness * IndicatorScale).Hidden();
    private readonly Node _rotationReferenceObject = Box("Hand");

    public Ring Track { get; } = new() { Color = Palette.Placeholder, Thickness = thickness, Amount = maxFillValue };

    public Ring Arc { get; } = new() { Color = Palette.Gold, Thickness = thickness, Amount = 0 };

    protected override Node Build() =>
        Box("CircleProgressBar",
            Box("Dial",
                Track,
                Arc,
                _rotationReferenceObject.Holding(_progressIndicator.Pin(Anchor.Top, y: thickness * (1 - IndicatorScale) / 2)))
                .Overlay().Also(dial => dial.Rotation = maxFillValue * MAX_ROTATION_DEGREES / 2));
}
