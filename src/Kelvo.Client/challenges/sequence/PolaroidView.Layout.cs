using com.kelvo.ui.components;

namespace com.kelvo.challenges;

public sealed partial class PolaroidView
{
    private const float RestingTilt = 1.5f;
    private const float CardHeight = 528;

    private Node _heading;

    // The card is one node, which is both its rectangle and its fade group, as every node here carries its own alpha.
    private Node _card;

    // The photo has no frame of its own: the card's paper border around it is its frame, so the photo moves with the card.
    private Picture _photo;
    private Node _words;
    private Label _challengeNameText;
    private Label _stylerNameText;
    private BonusStarBigView _bonusStar;
    private Node _continueContainer;
    private Node _nextChallengeContainer;
    private Button _button;
    private Button _backToHomeButton;
    private Button _nextChallengeButton;

    // The groups that fade are nodes made here, and the buttons are wired to their handlers here, as the view is built rather
    // than at its first showing: nothing is handed over later, so there is nothing left to take then.
    protected override Node Build() =>
        Box("Polaroid",
            _heading = Row("Heading", gap: Space.M, Rule(), Label(Font.Caps, LocalizedTexts.POLAROID_HEADING, Palette.GoldInk), Rule())
                .Pin(Anchor.Top, 0, 72),
            Box("CardSlot",
                _card = Column("Card", gap: 0, padding: (14, 14, 14, 0),
                    _photo = Photo().High(400).Named("Photo"),
                    _words = Column("Words", gap: Space.XS,
                        _challengeNameText = Label(Font.PageTitle).Centered().OneLine(minSize: 18),
                        _stylerNameText = Label(Font.Quote, color: Palette.InkSoft).Centered().OneLine().Verbatim())
                        .Justify(Align.Center).GrowTall())
                    .Sized(328, CardHeight).Pin(Anchor.Center).Background(Palette.Paper, 3).Outlined(Palette.Placeholder)
                    .Also(card => card.Backdrop().Shadow = new Shadow(Palette.Night.WithAlpha(0.22f), Blur: 28, Drop: 10)))
                .High(0).DockTop((0, CardHeight / 2 - Space.S, 0, 0)),

            // The star falls along the photo's right side to its lower corner.
            Box("StarSlot", _bonusStar = new BonusStarBigView().Pin(Anchor.Center)).Sized(0).Pin(Anchor.TopRight, 96, 180),
            _continueContainer = Buttons("ContinueButtons",
                _button = PrimaryButton("PolaroidContinue", LocalizedTexts.POLAROID_CONTINUE, OnSubmitToRatingScreenClicked).Split()),
            _nextChallengeContainer = Buttons("NextChallengeButtons",
                _backToHomeButton = OutlineButton("BackToHome", LocalizedTexts.POLAROID_BACK_HOME, OnSubmitToRatingScreenClicked).Split(),
                _nextChallengeButton = PrimaryButton("PlayNext", LocalizedTexts.POLAROID_PLAY_NEXT, OnNextChallengeClicked).Split()));

    private static Shape Rule() => Fill(Palette.Gold).Sized(Space.XXL, 1);

    private static Node Buttons(string name, params ReadOnlySpan<IElement?> buttons) =>
        Row(name, gap: Space.M, buttons).DockBottom((Space.XL, 0, Space.XL, 56));
}
