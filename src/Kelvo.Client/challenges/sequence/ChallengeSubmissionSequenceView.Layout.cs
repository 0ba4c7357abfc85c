namespace com.kelvo.challenges;

public sealed partial class ChallengeSubmissionSequenceView
{
    private Particles[] _flashes;
    private Node _lastFlash;
    private Shape _background;
    private Node _vignette;
    private PolaroidView _polaroidView;

    protected override Node Build() =>
        Box("SubmissionSequence", Fill(Rgba.Clear).Named("Blocker"))
            .Holding(_flashes = [Glare(-125, 190), Glare(130, 40), Glare(-105, -130)])
            .Holding(
                _lastFlash = Fill(Gradient.Radial(Rgba.White, Rgba.White.WithAlpha(0))).Sized(220).Pin(Anchor.Center).Hidden().Node,
                _background = Fill(Rgba.White).Hidden(),
                // The grey stage that the reward stands on is dimmed further by the game's night colour, as every dialog's
                // backdrop is, so that the white card reads on it as any other card does; a bare mid-grey leaves it washed out.
                _vignette = Fill(Gradient.Radial(Palette.Night.WithAlpha(0.45f), Palette.Night.WithAlpha(0.92f)))
                    .Overlay(new Insets(Top: -180)).PassThrough().Opacity(0).Node,
                _polaroidView = new PolaroidView().Hidden())
            .Hidden();

    /// <summary>The star of one photographer's flash, beside the model.</summary>
    private static Particles Glare(float x, float y) =>
        new Particles
        {
            Sprite = Resources.GetSprite("art/flare.svg"),
            Burst = 1,
            Size = (280, 340),
            Speed = (0, 0),
            Spin = (-40, 40),
            Lifetime = (0.4f, 0.55f),
            SizeOverLife = Curve.Smooth((0, 0.3f), (0.3f, 1), (1, 0.2f)),
        }.Sized(1).Pin(Anchor.Center, x, y);
}
