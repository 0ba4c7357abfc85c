using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>A task's bar and count, which turn gold when the task is done.</summary>
internal sealed class ChapterProgressBar : Component
{
    private static readonly Rgba UnderWay = Rgba.FromHex(0xB9B9B9);

    private readonly Meter _meter = new();
    private readonly Label _count = Label(Font.Figures).Lines(1);
    private readonly ShineAnimation _shine = new(Corners.Round) { wrapMode = WrapMode.Loop };
    private readonly Particles _sparkle = Glitter.Twinkle(perSecond: 10, size: 14);

    /// <summary>
    /// How far a task has come. A task that asks for nothing is done: dividing by its zero would leave the bar without a
    /// length to draw.
    /// </summary>
    public static float ShareOf(float progress, int maxProgress) => maxProgress > 0 ? progress / maxProgress : 1;

    public float Share
    {
        get => _meter.Value;
        set => _meter.Value = value;
    }

    public bool Sparkles
    {
        set => _sparkle.Node.Active = value;
    }

    public bool Shines
    {
        set
        {
            _shine.Node.Active = value;
            _shine.Play();
        }
    }

    public void Show(string count, bool completed, bool shines)
    {
        _count.Text = count;
        _meter.Bar.Color = completed ? Palette.GoldLight : UnderWay;
        Shines = shines;
    }

    protected override Node Build() =>
        Row("Progress", gap: Space.S,
            Box("Bar", _meter.High(Space.S), _shine.Overlay(), _sparkle.Overlay(-Space.S).Hidden()).High(Space.S).Grow(),
            _count)
            .AlignChildren(Align.Center);
}
