namespace com.kelvo.debug;

/// <summary>The smoothed frame time and frame rate, in the top-left corner. One is shown, and it stays for the whole run.</summary>
public sealed class FPSDisplay : GenericSingletonSafe<FPSDisplay>
{
    private const float Smoothing = 0.1f;

    // Pure red, not the theme's: the readout is a developer's, drawn over any screen, and must never pass for part of it.
    private static readonly Rgba ReadoutRed = Rgba.FromHex(0xFF0000u);

    private readonly Label _label = Label(Font.Figures with { Size = 20 }, color: ReadoutRed);
    private float deltaTime;

    // Pinned to the top left, the label's text starts where a label over the whole screen, anchored top left, would start it.
    protected override Node Build() => Box("FPSDisplay", _label.Pin(Anchor.TopLeft));

    protected override void OnStart() => App.TargetFrameRate = 60;

    // The engine's labels are kept between frames rather than drawn afresh each time, so the text is set as each frame ends
    // its smoothing, which shows the same figures.
    protected override void OnFrame()
    {
        // The frame time that the game advances by, which the engine holds to at most a tenth of a second: a slower frame is
        // read as 100 ms, so the readout shows no rate below 10 fps.
        deltaTime += (Clock.UnscaledDelta - deltaTime) * Smoothing;
        _label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
