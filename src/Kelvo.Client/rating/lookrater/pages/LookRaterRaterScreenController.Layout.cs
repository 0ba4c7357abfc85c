namespace com.kelvo.rating;

public sealed partial class LookRaterRaterScreenController
{
    private const float BallotHeight = 132;

    private readonly Label _tagLine = Label(Font.Quote).Centered().OneLine(12);
    private readonly Label _question = Label(Font.Small, LocalizedTexts.LOOK_RATER_DESCRIPTION_LABEL, Palette.InkFaint).Centered();
    private readonly Label _averageCommunityRatingLabel = Label(Font.SmallStrong, color: Palette.GoldInk).Centered();
    private readonly Label _resetTimerLabel = Label(Font.Caption, color: Palette.Paper);
    private StarPicker _stars;
    private LookRaterRaterScreenAdapter _adapter;
    private Button _briefButton;
    private Node _mainPictureContainer;
    private Node _resetCountdownContainer;

    // The five star buttons, with their empty and filled pictures, are a StarPicker, which reports the number of stars (the
    // star's index plus one). The picture and the brief button are nodes, which carry their own opacity and taps, so they have
    // no canvas groups. The tag line stands on the ballot, outside the look's card, so the page holds it and the adapter fills it.
    // The ballot is opaque, to hide the next page's until this one has gone.
    // The adapter is made here with the page, so the page never has to look for it on its node.
    protected override Node Build() =>
        Box("RatingPage",
            Column("Ballot", gap: Space.XS, padding: (Space.L, Space.XS, Space.L, 0),
                _tagLine,
                _stars = new StarPicker(OnStarClicked),
                Box("Verdict", _question, _averageCommunityRatingLabel))
                .High(BallotHeight - Space.M).Background(Palette.Page).DockBottom(),
            _mainPictureContainer = Box("Look",
                _adapter = new LookRaterRaterScreenAdapter(_tagLine),
                _briefButton = RoundButton("ShowBrief", Icons.Book, () => ShowBriefButtonClicked?.Invoke(true))
                    .Pin(Anchor.TopRight, Space.M, Space.M),
                _resetCountdownContainer = Badge("ResetCountdown", Palette.Dim, Icon(Icons.Replay, 13, Palette.Paper), _resetTimerLabel)
                    .Pin(Anchor.BottomLeft, Space.M, LookRaterAuthorWidget.Height + Space.M))
                .Also(look => look.Pivot = Anchor.BottomLeft)
                .Overlay((Space.L, 0, Space.L, BallotHeight)));
}
