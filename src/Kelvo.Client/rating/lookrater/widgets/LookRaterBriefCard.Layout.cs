namespace com.kelvo.rating;

public sealed partial class LookRaterBriefCard
{
    private const float CoverHeight = 520;
    private const float ScrimHeight = 300;

    // The short brief that follows the name has a size of its own, which this must exceed.
    private static readonly TextStyle Headline = Font.Hero with { Size = 36, LineHeight = 1.1f };

    // The card has one cover picture where a brief could be drawn with several: each of them would show the same first image.
    private readonly Picture _cover = Photo(Corners.Top(Radii.Sheet));
    private readonly Label _titleLabel = Label(Font.Caps, color: Palette.GoldLight);
    private readonly Label _challengeName = Label(Headline, color: Palette.Paper).Lines(5);
    private readonly Label _shortBrief = Label(Font.Body, color: Palette.Ink).Centered();

    /// <summary>Puts the brief away: the brief that holds the card listens to it while it is enabled.</summary>
    public PillButton closeButton { get; } = PrimaryButton("CloseBrief", LocalizedTexts.LOOK_RATER_BACK_TO_LOOKS);

    protected override Node Build() =>
        Column("BriefCard",
            Box("Cover",
                _cover,
                Fill(Palette.Scrim).High(ScrimHeight).DockBottom(),
                Column("CoverLines", gap: Space.S, _titleLabel, _challengeName).DockBottom(Space.XL))
                .High(CoverHeight),
            Column("Words", gap: Space.S, padding: Space.XL,
                _shortBrief,
                Label(Font.Body, LocalizedTexts.LOOK_RATER_DESCRIPTION_LABEL, Palette.InkSoft).Centered(),
                Gap(Space.XS),
                closeButton))
            .Background(Palette.Paper, Corners.Top(Radii.Sheet)).DockBottom();
}
