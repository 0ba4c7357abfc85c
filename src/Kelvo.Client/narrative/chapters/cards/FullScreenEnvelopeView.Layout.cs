namespace com.kelvo.narrative;

public sealed partial class FullScreenEnvelopeView
{
    private const float EnvelopeSize = 320;
    private const float EnvelopeY = -20;
    private const float CardRise = 108;

    // The front's silhouette, a little above it, darkens the card where it slides into the envelope.
    private const float MaskLift = 3;
    private static readonly Rgba MaskShade = Palette.Night.WithAlpha(0.22f);

    // The view's references are declared here, beside the Build() that fills them, and its signals, made with the view, in its
    // other file. The opening is a tween sequence that each showing makes afresh, not an animation kept from construction: a
    // sequence always plays from its start, and killing it on the press stops the envelope where it stands, as switching an
    // animation off would.
    private Sequence? _animation;
    private Picture _mask;
    private Picture _envelopleFrontImage;
    private Picture _envelopeBackImage;
    private Picture _cardBackground;
    private Label _username;
    private PillButton _button;
    private Node _envelope;
    private Node _card;
    private float? _cardStartY;

    protected override Node Build() =>
        Box("ChapterEnvelope",
            _envelope = Box("Envelope",
                _envelopeBackImage = new Picture().Overlay(),
                _card = Box("Card",
                    _cardBackground = new Picture { Fit = PictureFit.Cover, Radius = Radii.Tile }.Overlay(),
                    Column("Words", gap: Space.XS,
                        Label(Font.Quote, LocalizedTexts.ENVELOPE_DEAR, Palette.InkSoft).Centered(),
                        _username = Label(Font.PageTitle).Centered().OneLine().Verbatim(),
                        Label(Font.Caps, LocalizedTexts.ENVELOPE_TITLE, Palette.GoldInk).Centered())
                        .DockTop((Space.XL, 36, Space.XL, 0)))
                    .Sized(288, 190).Card(Radii.Tile).Pin(Anchor.Bottom, 0, Space.S),
                _mask = new Picture { Color = MaskShade }.Overlay(new Insets(Top: -MaskLift, Bottom: MaskLift)),
                _envelopleFrontImage = new Picture().Overlay())
                .Sized(EnvelopeSize).Pin(Anchor.Center),
            _button = Pill("EnterChapter", LocalizedTexts.FULL_SCREEN_ENVELOPE_BUTTON, PillStyle.Gold, Accept).DockBottom((48, 0, 48, 112)))
            .Background(Gradient.Down(Palette.Night, Palette.Ink));

    // A second showing starts the opening again rather than running beside the first.
    private void PlayOpening()
    {
        _animation?.Kill();
        (Node.Alpha, _button.Node.Alpha) = (0, 0);
        _envelope.SetAnchoredPosY(-Display.Height);
        _card.SetAnchoredPosY(_cardStartY ??= _card.AnchoredPosition.Y);
        _animation = Tween.Sequence(this)
            .Append(Node.TweenAlpha(1, 0.25f))
            .Join(_envelope.TweenY(EnvelopeY, 0.6f).Eased(Ease.OutCubic))
            .Append(_card.TweenY(CardRise, 0.7f).Eased(Ease.OutBack))
            .Join(_button.Node.TweenAlpha(1, 0.4f));
    }

    private void StopOpening()
    {
        _animation?.Kill();
        _animation = null;
    }
}
