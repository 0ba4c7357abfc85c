/*
 * Layers the medal from the glow at the back through the badge, orbiting star and sparkles to the
 * flash, with level and title below. The column starts at zero opacity, until SetData fades it in
 * or UpdateProfileSection shows it at once. Each ring update of the badge turns the orbit.
 */
namespace com.kelvo.social;

public sealed partial class ProfileLogoExtended
{
    private const float HaloScale = 1.7f;
    private const int SparkleCount = 8;

    private Node _elipseImage = null!;
    private Node _experienceStarCenter = null!;
    private Node _experienceStar = null!;
    private Node _sparklesImage = null!;
    private Node _flashImage = null!;

    private readonly Label _levelText = Label(Font.Caps, color: Palette.GoldInk).Centered();
    private readonly Label _titleText = Label(Font.Title).Centered().OneLine(15);

    /// <summary>
    /// At size 144 the ring is 6 thick, so the star sits 69 above the centre, midway through the
    /// ring's band.
    /// </summary>
    protected override Node Build() =>
        Column("ProfileLogoExtended", gap: Space.XS,
            Box("Medal",
                _elipseImage = Halo("Glow", Palette.GoldLight),
                profileLogo.Also(logo => logo.onRadialProgressUpdated += OnRadialProgressUpdated),
                _experienceStarCenter = Box("Orbit",
                    _experienceStar = Emblem(Icons.GoldStar, size / 5).Named("Star")
                        .Pin(Anchor.Center, y: (size - profileLogo.RingThickness) / 2).Node),
                _sparklesImage = Box("Sparkles", [.. Enumerable.Range(0, SparkleCount).Select(Sparkle)]).Opacity(0),
                _flashImage = Halo("Flash", Palette.Paper))
                .Sized(size).Also(KeepFiguresOverStar),
            Gap(Space.L),
            _levelText,
            _titleText)
            .CenterChildren().Opacity(0);

    /// <summary>
    /// Added last, the pill draws over the star; it exists only once the badge has been built.
    /// </summary>
    private void KeepFiguresOverStar(Node medal) => medal.AddChild(profileLogo.ExperiencePill);

    private Node Halo(string name, Rgba color) =>
        Fill(Gradient.Radial(color, color.WithAlpha(0)), Corners.Round)
            .Named(name).PassThrough().Sized(size * HaloScale).Pin(Anchor.Center).Opacity(0).Node;

    private Picture Sparkle(int index)
    {
        // The half step puts sparkle 0 of 8 at 22.5 degrees clockwise from the top, so none sits
        // straight above the medal.
        var (sin, cos) = MathF.SinCos((index + 0.5f) * MathF.Tau / SparkleCount);
        var isLarge = index % 2 == 0;
        var reach = size * (isLarge ? 0.68f : 0.6f);
        return Icon(Icons.Sparkle, isLarge ? 22 : 14, Palette.Gold).Pin(Anchor.Center, sin * reach, cos * reach);
    }
}
