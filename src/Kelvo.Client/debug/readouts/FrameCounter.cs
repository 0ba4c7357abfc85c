namespace com.kelvo.debug;

/// <summary>The frame rate and the memory in use, sampled twice a second, at the top or the bottom of the screen.</summary>
public sealed class FrameCounter : Component
{
    private const float SampleSeconds = 0.5f;

    private static FrameCounter? instance;

    private readonly Label _label = Label(Font.Figures, color: Palette.Paper);
    private Node _badge = null!;
    private bool bBottom;

    public static void ToggleFPSRectPosition() => instance?._badge.Pin((instance.bBottom ^= true) ? Anchor.BottomRight : Anchor.TopRight);

    protected override Node Build() =>
        Box("FrameCounter", _badge = Badge("Frames", Palette.Night, _label).Pin(Anchor.TopRight)).PassThrough();

    protected override void OnEnabled()
    {
        instance = this;
        Run(CalcFrames());
    }

    protected override void OnDisabled() => instance = null;

    private IEnumerable<Wait> CalcFrames()
    {
        while (true)
        {
            _label.Text = $"{1 / Clock.UnscaledDelta:0} fps, {MemoryPressure.GetCurrentMemory():0} MB";
            yield return Wait.UnscaledSeconds(SampleSeconds);
        }
    }
}
