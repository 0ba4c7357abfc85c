namespace com.kelvo.ui.components;

public sealed partial class ProgressBarController
{
    private const float BarHeight = 6;
    private const float PrizeSize = 24;

    // Stopped rather than hidden when the bar halts, so the sparks already out fade on their own; a hidden bar clears them.
    private readonly Particles _emissionParticles = new()
    {
        Color = Palette.Gold,
        Burst = 0,
        Rate = 30,
        Size = (4, 9),
        Speed = (15, 60),
        Lifetime = (0.3f, 0.6f),
    };

    private readonly Particles _burstParticles = new() { Palette = [Palette.Gold, Palette.GoldLight], PlaysWhenEnabled = true };
    private readonly Picture _unlitPrize = Emblem(Icons.Dollar, PrizeSize).Opacity(0.35f).Also(it => it.Node.Greyscale = true);
    private readonly Shape _bar = Fill(Gradient.Across(Palette.GoldLight, Palette.Gold), Corners.Round);

    public ProgressBarController() => slider = new Slider(_bar);

    // Made in the constructor rather than where it is declared, since it is built over the bar's own fill.
    public readonly Slider slider;

    /// <summary>The prize at the end of the bar, which fills with colour when the bar is full.</summary>
    public readonly Picture targetFiller = Emblem(Icons.Dollar, PrizeSize).Also(it => (it.FillMode, it.Fill) = (FillMode.FromBottom, 0));

    public Sprite? Prize
    {
        get => targetFiller.Sprite;
        set => targetFiller.Sprite = _unlitPrize.Sprite = value;
    }

    protected override Node Build() =>
        Row("ProgressBar", gap: Space.S,
            Box("Track", _bar.Holding(_emissionParticles.Sized(BarHeight).Pin(Anchor.Right)))
                .High(BarHeight).Grow().Background(Palette.Placeholder, Corners.Round).With(slider),
            Box("Prize", _unlitPrize, targetFiller, _burstParticles.Hidden()).Sized(PrizeSize))
            .PassThrough();
}
