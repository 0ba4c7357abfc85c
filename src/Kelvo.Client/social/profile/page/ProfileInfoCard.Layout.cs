/*
 * Builds the card's node tree and poses it between two layers that share one fixed-size box: a
 * full column and a compact row docked at its foot. Build, with Portrait and Count, assigns the
 * node fields that UpdateInfoCard and its helpers later switch on and off, so those calls need the
 * tree to exist first. Title and subtitle have a label in each layer, and SetNames writes both, so
 * the layers agree at any point of a slide.
 */
namespace com.kelvo.social;

public sealed partial class ProfileInfoCard
{
    public const float FullHeight = 304;
    /// <summary>
    /// Serves both as the compact row's height and as the strip Pose leaves in view, so the raised
    /// card shows exactly that row.
    /// </summary>
    public const float CompactHeight = 64;

    private const float LogoSize = 104;
    /// <summary>
    /// Held whatever the bio's length, so a one-line bio takes the same room as three lines;
    /// ShowBio switches the whole column off for an empty one.
    /// </summary>
    private const float BioHeight = 54;

    private readonly ProfileLogo _logo = new(LogoSize);
    private readonly Label _playerExpLevel = Label(Font.TinyCaps, color: Palette.Paper);
    private readonly Label _playerTitle = Label(Font.PageTitle).Verbatim().Centered().OneLine(18);
    private readonly Label _playerSubtitle = Label(Font.Caps, color: Palette.GoldInk).Verbatim().Centered().Lines(1);
    private readonly Label _playerTitleCompact = Label(Font.Subtitle).Verbatim().Lines(1);
    private readonly Label _playerSubtitleCompact = Label(Font.TinyCaps, color: Palette.GoldInk).Verbatim().Lines(1);
    private readonly Label _playerBio = Label(Font.Small, color: Palette.InkSoft).Verbatim().Centered().Lines(3);
    private readonly Label _playerFollowing = Label(Font.LargeFigures).Centered();
    private readonly Label _playerFollowedBy = Label(Font.LargeFigures).Centered();
    /// <summary>
    /// Not Verbatim, unlike the name and bio labels: UpdateInfoCard writes a colour tag into this
    /// text.
    /// </summary>
    private readonly Label _playerProgressText = Label(Font.Figures);

    // The colour of the level's total in the progress text. The engine's one colour type holds its channels as fractions, not
    // as four bytes; the text writes it as its four bytes, RRGGBBAA.
    private readonly Rgba _playerProgressTotalColor = Palette.InkFaint;

    private Button _followingButton = null!;
    private Button _followedByButton = null!;
    private Node _full = null!;
    private Node _bio = null!;
    private Node _compact = null!;
    private Node _levelBadge = null!;
    private Node _playerProgressContainer = null!;

    /// <summary>0 shows the whole card, 1 only its compact foot.</summary>
    public void Pose(float raised)
    {
        // At 1 the card has moved 304 - 64 = 240 units. The layers fade one after the other: at
        // 0.25 the full one is at half alpha and the compact one at 0, at 0.5 both are at 0, and
        // at 0.75 the compact one is at half.
        Node.AnchoredPosition = new Vector2(0, raised * (FullHeight - CompactHeight));
        (_full.Alpha, _full.Active) = (Math.Max(0, 1 - 2 * raised), raised < 1);
        (_compact.Alpha, _compact.Active) = (Math.Max(0, 2 * raised - 1), raised > 0);
    }

    /// <summary>
    /// The compact row starts hidden, which matches Pose(0).
    /// </summary>
    protected override Node Build() =>
        Box("InfoCard",
            Fill(Palette.Paper).PassThrough(),
            // Without a bio the rest of the card gathers in its middle rather than leaving a hole above the button.
            _full = Column("Full", gap: Space.XS, padding: (Space.L, Space.L),
                Row("Figures",
                    _followedByButton = Count(
                        "FollowersCount", _playerFollowedBy, LocalizedTexts.PROFILE_FOLLOWERS, FollowTypes.FollowedBy),
                    Portrait(),
                    _followingButton = Count(
                        "FollowingCount", _playerFollowing, LocalizedTexts.PROFILE_FOLLOWING, FollowTypes.Following)),
                Gap(Space.S),
                _playerTitle,
                _playerSubtitle,
                _bio = Column("Bio", _playerBio).Justify(Align.Center).High(BioHeight),
                Gap(0),
                Row("Actions", action).CenterChildren())
                .Justify(Align.Center),
            _compact = Row("Compact", gap: Space.M, padding: (Space.L, 0, Space.S, 0),
                Column("Names", gap: 2, _playerTitleCompact, _playerSubtitleCompact).Split(),
                IconButton("ShowCard", Icons.ChevronDown, expand))
                .High(CompactHeight).DockBottom().With(swipeDownArea).Hidden(),
            Hairline().DockBottom())
            .Sized(Display.Width, FullHeight).Pin(Anchor.Top);

    /// <summary>
    /// A tap toggles the progress badge through ActivatePlayerProgress, which keeps it hidden while
    /// no player is viewed.
    /// </summary>
    private Button Portrait() =>
        Box("Portrait",
            _logo,
            _levelBadge = Badge("Level", Palette.Ink, _playerExpLevel).High(20).Pin(Anchor.Bottom, y: -Space.XS),
            _playerProgressContainer = Badge("Progress", Palette.Paper, Emblem(Icons.GoldStar, 14), _playerProgressText)
                .Shadowed().Pin(Anchor.Top, y: -Space.S).Hidden())
            .Sized(LogoSize).Tappable(ActivatePlayerProgress);

    /// <summary>
    /// The caller keeps the figure label, so its text can change later without rebuilding the
    /// button.
    /// </summary>
    private Button Count(string name, Label figure, string caption, FollowTypes list) =>
        Column(name, gap: Space.XS, padding: Space.S, figure, Label(Font.TinyCaps, caption, Palette.InkFaint).Centered())
            .Split().Tappable(() => LoadProfileFollowingList(list));
}
