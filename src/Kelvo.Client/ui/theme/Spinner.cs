/*
 * Turns a partial ring by setting its start angle in each frame callback.
 */
namespace com.kelvo.ui.theme;

/// <summary>A turning arc that says something is loading.</summary>
public sealed class Spinner : Component
{
    private const float DegreesPerSecond = 360;

    private readonly Ring _arc = new() { Color = Palette.Gold, Thickness = 2, Amount = 0.7f };

    public Rgba Color
    {
        get => _arc.Color;
        set => _arc.Color = value;
    }

    protected override Node Build() => Box("Spinner", _arc).Sized(28);

    protected override void OnFrame()
    {
        if (Node.AlphaInTree > 0 && Node.WorldRect.Overlaps(Display.Bounds))
        {
            // The angle comes from the clock, not a running sum, so skipped frames leave no lag:
            // 1.25 s gives 450 % 360 = 90.
            _arc.StartAngle = Clock.UnscaledTime * DegreesPerSecond % 360;
        }
    }
}
