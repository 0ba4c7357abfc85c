/*
 * Builds the envelope scene in its starting pose: tilted and sealed, the letter cut to the
 * envelope's height, the form out of place and the last button hidden. Build also fills the node
 * fields that Arrive, Open and PresentLetter later move, so those can run only after it. Siblings
 * are listed from back to front, which puts the letter behind the pocket and the closed flap and
 * seal over both.
 */
namespace com.kelvo.narrative;

public sealed partial class EnvelopOpeningView
{
    private const float EnvelopeWidth = 320;
    private const float EnvelopeHeight = 210;
    private const float FlapHeight = 130;
    private const float LetterWidth = 292;
    private const float LetterHeight = 560;
    private const float RestingTilt = 3;
    /// <summary>
    /// Heights grow upward from the centre: the envelope goes from 130 to -40 while it opens and on
    /// to -180 while the letter rises, 310 down in all.
    /// </summary>
    private const float RestingY = 130;
    private const float OpeningY = -40;
    private const float PresentedY = -180;
    private const float FormHiddenY = -360;

    private readonly Particles _sparkles = new() { Burst = 28, Sprite = Icons.Sparkle, Palette = [Palette.Gold, Palette.GoldLight] };
    private Node _envelope = null!;
    /// <summary>
    /// Starts with no height and is hinged at its bottom, so it grows up from the envelope's top
    /// edge once Open has shrunk the closed flap to nothing.
    /// </summary>
    private Node _openFlap = null!;
    private Node _closedFlap = null!;
    private Node _seal = null!;
    /// <summary>
    /// The letter's own node, clipped and pinned by its bottom edge. When PresentLetter raises its
    /// height to 560 it grows upward out of the pocket, and the words, docked to its top, ride up
    /// with it.
    /// </summary>
    private Node _letterWindow = null!;
    private Node _formLayer = null!;
    private Label _letterUsername = null!;
    /// <summary>
    /// Both inactive and at alpha 0 at first: OpenThenPresent must activate it before the fade, and
    /// only does so once the letter is out.
    /// </summary>
    private PillButton _finalButton = null!;

    protected override Node Build() =>
        Box("Envelope",
            Fill(Gradient.Radial(Palette.Gold.WithAlpha(0.22f), Palette.Gold.WithAlpha(0))).Sized(760).Pin(Anchor.Center, 0, 60),
            _envelope = Envelope().Pin(Anchor.Center, 0, RestingY).Also(node => node.Rotation = RestingTilt),
            _sparkles.Sized(LetterWidth, 40).Pin(Anchor.Center, 0, 200),
            _finalButton = Pill("GetStyling", LocalizedTexts.ENVELOPE_GET_STYLING, PillStyle.Gold, Finish)
                .Wide(EnvelopeWidth).Pin(Anchor.Bottom, 0, 44).Opacity(0).Hidden(),
            _formLayer = Box("Form", nameForm).Also(node => node.AnchoredPosition = new Vector2(0, FormHiddenY)))
            .Background(Palette.Night);

    private static Node Drawing(string name) => Box(name, Picture(Resources.GetSprite($"startup/{name}.svg")));

    /// <summary>A flap hinged on the envelope's top edge.</summary>
    private static Node Flap(string name, Vector2 hinge) =>
        Drawing(name).Sized(EnvelopeWidth, FlapHeight).Pin(Anchor.Top).Also(flap => (flap.Pivot, flap.AnchoredPosition) = (hinge, default));

    private Node Envelope() =>
        Box("Paper",
            _openFlap = Flap("flap-open", Anchor.Bottom).Also(flap => flap.Scale = new Vector2(1, 0)),
            Fill(Palette.GoldInk, Corners.Bottom(Radii.Tile)),
            _letterWindow = Letter().Sized(LetterWidth, EnvelopeHeight - Space.L).Pin(Anchor.Bottom, 0, Space.XS).Clipped(),
            Drawing("pocket"),
            _closedFlap = Flap("flap-closed", Anchor.Top),
            _seal = Drawing("seal").Sized(64).Pin(Anchor.Center, 0, -12))
            .Sized(EnvelopeWidth, EnvelopeHeight);

    private Node Letter() =>
        Box("Letter",
            Box("Border").Inset(Space.S).Outlined(Palette.GoldLight),
            Column("Words", gap: Space.S,
                Label(Font.Caps, LocalizedTexts.ENVELOPE_DEAR, Palette.GoldInk).Centered(),
                _letterUsername = Label(Font.Hero with { Italic = true }).Centered().Verbatim().Lines(1)
                    .Also(name => name.MinFontSize = Font.Subtitle.Size),
                Box("Rule", Fill(Palette.Gold).Sized(Space.XXL, 1)).High(Space.L),
                Label(Font.Small, LocalizedTexts.ENVELOPE_YOU_ARE_INVITED_TO, Palette.InkSoft).Centered(),
                Label(Font.PageTitle, LocalizedTexts.ENVELOPE_VIP_STYLIST).Centered(),
                Label(Font.Small, $"{LocalizedTexts.ENVELOPE_WITH} {GameConstants.GAME_TITLE}", Palette.InkSoft).Centered(),
                Gap(Space.S),
                Label(Font.Quote, LocalizedTexts.ENVELOPE_LETTER, Palette.InkSoft).Centered())
                .DockTop((Space.XXL, 44)))
            .Background(Palette.Paper, Radii.Tile);
}
