namespace com.kelvo.debug;

/// <summary>The frame rate and the memory in use, sampled twice a second, in a rectangle at the top or the bottom of the screen.</summary>
public sealed class FrameCounter : Component
{
    private const float SampleSeconds = 0.5f;
    private const float BytesPerMegabyte = 1024 * 1024;
    private const float RectWidth = 200;

    private static FrameCounter? instance;

    private readonly Label _label = Label(Font.Figures, color: Palette.Paper).OneLine();
    private Node _badge = null!;
    private Routine? _sampling;

    /// <summary>How far above the screen's bottom edge the bottom rectangle starts, which keeps the counter on the screen.</summary>
    public int fontSize = 22;

    // What the counter samples and where it stands are properties with a private setter: anyone may read them, and only the
    // counter itself changes them, by its sampling, its toggle and its enabling.
    public float fps { get; private set; }

    /// <summary>The memory figure: <see cref="calcMB"/> times the bytes allocated.</summary>
    /// <remarks>
    /// The engine keeps no count of its own, so the runtime's count of the memory it holds stands in for one, as it does for the
    /// figure that analytics report.
    /// </remarks>
    public float memoryUsed { get; private set; }

    public float calcMB = 1 / BytesPerMegabyte;

    /// <summary>The style of the counter's text.</summary>
    /// <remarks>A property, as it is the style of the label that shows the figures, which keeps no copy of its own.</remarks>
    public TextStyle GStyle { get => _label.Style; set => _label.Style = value; }

    /// <summary>Screen rectangles, measured from the top left.</summary>
    public Rect FpsRectTop = new(Space.S, Space.TopBarHeight, RectWidth, 22);

    public Rect FpsRectBottom = new(Space.S, 0, RectWidth, 22);

    public Rect FpsRect { get; private set; }

    public bool bBottom { get; private set; }

    /// <summary>Moves the shown counter between the top and the bottom; without one it does nothing.</summary>
    public static void ToggleFPSRectPosition()
    {
        if (instance is not { } counter)
        {
            return;
        }

        var wasAtBottom = counter.bBottom;
        counter.bBottom = !wasAtBottom;
        if (wasAtBottom)
        {
            counter.FpsRect = counter.FpsRectTop;
        }
        else
        {
            counter.FpsRectBottom = counter.FpsRectBottom with { Y = Display.Height - counter.fontSize };
            counter.FpsRect = counter.FpsRectBottom;
        }

        counter.Place();
    }

    public IEnumerable<Wait> CalcFrames()
    {
        while (true)
        {
            // The engine holds a frame's time to at most a tenth of a second, so the rate shown is never below 10.
            fps = 1 / Clock.UnscaledDelta;
            memoryUsed = calcMB * GC.GetTotalMemory(forceFullCollection: false);
            _label.Text = $"{fps:0} fps, {memoryUsed:0} MB";
            // Half a second of real time, so the figures keep coming while the game's time is slowed or stopped.
            yield return Wait.UnscaledSeconds(SampleSeconds);
        }
    }

    protected override Node Build() => Box("FrameCounter", _badge = Badge("Frames", Palette.Night, _label)).PassThrough();

    protected override void OnEnabled()
    {
        instance = this;
        FpsRect = bBottom ? FpsRectBottom : FpsRectTop;
        Place();
        _sampling = Run(CalcFrames());
    }

    // A disabled component keeps its routines, so the sampling is stopped here: each enabling starts it afresh, and one left
    // running would sample beside the new one.
    protected override void OnDisabled()
    {
        _sampling?.Stop();
        if (instance == this)
        {
            instance = null;
        }
    }

    private void Place() => _badge.Pin(Anchor.TopLeft, FpsRect.X, FpsRect.Y).Sized(FpsRect.Width, FpsRect.Height);
}
