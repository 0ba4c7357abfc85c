using com.kelvo.challenges;

namespace com.kelvo.ui.catalogpicker;

public sealed partial class CatalogBriefWidget
{
    // The brief's sizes are its picture's: the 250 high, 201 wide frame that grows to 500 by 402. The words and chips below
    // it are one scrolling page with it, so they move down with the picture and need no height of their own.
    private static readonly Vector2 SmallImage = new(201, 250);
    private static readonly Vector2 LargeImage = new(402, 500);

    // The two pictures that show the challenge's image are this backdrop and the picture itself, and every change of the image
    // sets both. The icons of the grow control and of the reward arrow are the game's own, open and closed.
    private readonly Picture _backdrop = Photo().Opacity(0.3f).Overlay();
    private readonly Picture _challengeImage = Photo().Named("BriefPicture");
    private readonly Picture _expandImage = Icon(Icons.Expand, 16);
    private readonly Picture _arrow = Icon(Icons.ChevronDown, 18);
    private readonly Label _frenchiese = Label(Font.Caps, color: Palette.GoldInk).Centered();
    private readonly Label _nameLabel = Label(Font.PageTitle).Centered();
    private readonly Label _briefLabel = Label(Font.Small with { LineHeight = 1.5f }, color: Palette.InkSoft).Centered();
    private readonly ChallengeViewTierRewards _tierRewards = new();
    private Node _imageArea = null!;
    private Node _requirementsSection = null!;
    private Label _requirementsHeading = null!;
    // The reward header is the first line of the reward section, and is itself the arrow's button: showing or hiding the section
    // shows or hides the header with it, so neither the header nor its button needs a field of its own.
    private Node _rewardSection = null!;
    private ScrollView _page = null!;

    // Made with the brief and never replaced, so the chip widget is offered only as this read-only property, with no field beside it.
    public TappableRequirementsWidget TappableRequirementsWidget { get; } =
        new(new TappableRequirementsListWidget(ignoreSelectedState: true));

    /// <summary>The franchise, the headline and the story.</summary>
    public Node Description => field ??=
        Column("BriefText", gap: Space.XS, padding: (Space.XL, Space.L, Space.XL, Space.L), _frenchiese, _nameLabel, Gap(0), _briefLabel);

    public CatalogBriefScroller Scroller => Node.Get<CatalogBriefScroller>()!;

    /// <summary>The name, and after it in lighter type the words that finish its sentence.</summary>
    /// <remarks>
    /// The short brief is set at the size that stands for 30 of a phone's pixels on this canvas, below the name's own; a size of 30
    /// here would set it larger than the name. Without a short brief the name stands alone, as the empty tags would show nothing.
    /// </remarks>
    public static string Headline(string name, string shortBrief) =>
        shortBrief.Length == 0 ? name : $"{name} <font-weight=100><size={Font.Quote.Size}>{shortBrief}</size></font-weight>";

    protected override Node Build()
    {
        _page = new ScrollView(Axis.Vertical, Column("Content", gap: 0, padding: new Insets(Bottom: Space.XL),
            _imageArea = Box("ImageArea",
                _backdrop,
                _challengeImage.Pin(Anchor.Center),
                Box("EnlargePicture", _expandImage).Sized(Space.SmallButtonHeight).Card(Corners.Round).Tappable(ExpandView)
                    .Pin(Anchor.TopRight, Space.M, Space.M)),
            Description,
            _requirementsSection = Section("BriefRequirements",
                Row("Heading", _requirementsHeading = Label(Font.Caps, LocalizedTexts.CATALOG_BRIEF_REQUIREMENTS).Grow())
                    .High(Space.ButtonHeight - Space.XS),
                TappableRequirementsWidget),
            _rewardSection = Section("BriefRewards",
                Heading(LocalizedTexts.CATALOG_BRIEF_REWARDS).Named("AllRewards").Holding(_arrow)
                    .Tappable(ExpandRewardSection, ButtonFeedback.None),
                _tierRewards)));
        return Box("Brief", _page).With(new CatalogBriefScroller(_page, _imageArea, Description));
    }

    private static Node Heading(string title) => Row("Heading", Label(Font.Caps, title).Grow()).High(Space.ButtonHeight - Space.XS);

    private static Node Section(string name, IElement heading, IElement content) =>
        Column(name, gap: 0, padding: (Space.L, 0, Space.L, Space.L), Hairline(), heading, content);

    private void PoseImage(float enlargement)
    {
        _enlargement = enlargement;
        var size = Vector2.Lerp(SmallImage, LargeImage, enlargement);
        _imageArea.High(size.Y);
        _challengeImage.Sized(size.X, size.Y);
    }
}
