/*
 * Builds the challenge card: a heading above a cover photo with badges and titles, then a footer
 * with the reward and start button. The labels, picture and reward widget are created with the
 * object and placed by Build, while Refresh fills them for each challenge. The start button and
 * its slot exist only once Build has run.
 */
namespace com.kelvo.rating;

public sealed partial class LookRaterTitleScreen
{
    private const float ScrimHeight = 180;
    private const float StartButtonWidth = 148;

    private static readonly Corners CoverCorners = Corners.Top(Radii.Card);

    private readonly Picture image = Photo(CoverCorners);
    private readonly Label titleLabel = Label(Font.PageTitle, color: Palette.Paper).Lines(2);
    /// <summary>
    /// Refresh hides this label's parent when the franchise is empty, so the label has to sit
    /// directly in its badge; the time label relies on the same.
    /// </summary>
    private readonly Label franchiseLabel = Label(Font.TinyCaps);
    private readonly Label tagLabel = Label(Font.Caps, color: Palette.GoldLight);
    private readonly Label timeLeftLabel = Label(Font.Caption, color: Palette.Paper);
    private readonly RatingTierRewardWidget rewardAmountWidget = new();

    /// <summary>What the tutorial points at: the start button.</summary>
    public Node TutorialPositionRef { get; private set; } = null!;

    /// <summary>Starts rating the batch; the look rater listens to it once it has its batch.</summary>
    public PillButton StartButton { get; private set; } = null!;

    protected override Node Build() =>
        Column("TitleScreen", gap: Space.L, padding: Space.L,
            Column("Heading", gap: Space.XS,
                Label(Font.PageTitle, heading),
                Label(Font.Body, LocalizedTexts.LOOK_RATER_INVITATION, Palette.InkSoft)),
            Column("Challenge", Cover().High(0).GrowTall(), Footer()).GrowTall().Card());

    /// <summary>
    /// The photo comes first so that the scrim, badges and titles lie over it.
    /// </summary>
    private Node Cover() =>
        Box("Cover",
            image,
            Fill(Palette.Scrim).High(ScrimHeight).DockBottom().PassThrough(),
            Badge("Franchise", Palette.Paper, franchiseLabel).Pin(Anchor.TopLeft, Space.M, Space.M),
            Badge("Timer", Palette.Dim, Icon(Icons.Clock, 13, Palette.Paper), timeLeftLabel).Pin(Anchor.TopRight, Space.M, Space.M),
            Column("CoverLines", gap: Space.XS, tagLabel, titleLabel).DockBottom(Space.L));

    /// <summary>
    /// The tutorial reference is the fixed-size slot around the button, not the button itself.
    /// </summary>
    private Node Footer() =>
        Row("Footer", gap: Space.M, padding: Space.L,
            Column("Reward", gap: Space.XS,
                Label(Font.TinyCaps, LocalizedTexts.LOOK_RATER_REWARD, Palette.InkFaint),
                rewardAmountWidget)
                .Split(),
            TutorialPositionRef = Box("StartSlot", StartButton = PrimaryButton("StartRating", LocalizedTexts.LOOK_RATER_RATE_NOW))
                .Sized(StartButtonWidth, Space.ButtonHeight));
}
