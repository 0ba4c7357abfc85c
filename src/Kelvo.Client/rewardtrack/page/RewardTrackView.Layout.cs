namespace com.kelvo.rewardtrack;

public sealed partial class RewardTrackView
{
    /// <summary>How far the middle of each side's tiles lies from the bar.</summary>
    public const float SideOffset = 106;

    private const float RowHeight = 210;

    // The claim-all button lies between two rows, but a cell without any height is never shown.
    private const float ClaimAllRowHeight = 0.5f;

    private const float BarWidth = 6;
    private const float ListTopPadding = Space.XL;

    private readonly Recycler _scroller = new() { LookAhead = 100, Padding = new Insets(Top: ListTopPadding) };
    private Node _progressBar;
    private Node _progressFill;
    private Label _sliderValue;
    private Node _sliderValueContainer;
    private Node _track;

    // The header and the starting-soon card are made with the view, as the game builds its views in code, and are get-only
    // properties so that the presenter reaches them and nothing replaces them.
    public RewardTrackHeaderView rewardTrackHeaderView { get; } = new();

    public StartingSoonEventView startingSoonEventView { get; } = new();

    protected override Node Build()
    {
        // The bar is a track with a fill as high as the player's share, in place of a slider: the points label is pinned to the
        // fill's top, so it moves along with the fill and needs no parent of its own to be placed in.
        _progressBar = Box("ProgressBar",
                _progressFill = Box("Fill",
                        _sliderValueContainer = Badge("Points", Palette.Paper,
                                Emblem(Icons.EventPoint, 14), _sliderValue = Label(Font.Figures with { Size = 11 }).Lines(1))
                            .Outlined(Palette.Gold).Pin(Anchor.Top).Also(badge => badge.Pivot = Anchor.Center))
                    .Background(Palette.Gold, Corners.Round))
            .Background(Palette.Hairline, Corners.Round).PassThrough();
        // The bar lies in the list's own viewport and is placed again whenever the list moves, so no frame has to copy the
        // list's position over to it, nor to know whether the list is being scrolled.
        _scroller.Viewport.AddChild(_progressBar).SendToBack();
        // The list is wired as it is built rather than when the view starts, so that a reload that comes before the start
        // already has its source; the handlers only place the bar and hide bubbles, which does no harm before then.
        _scroller.Scrolled += PlaceProgressBar;
        _scroller.Source = this;
        _scroller.CellVisibilityChanged += cell => (cell as RewardTrackRowView)?.HidePointsNeededView();

        return Page("RewardTrack",
            Box("Body",
                    _track = Column("Track",
                        rewardTrackHeaderView,
                        Box("Sides",
                                Side(Label(Font.Caps, LocalizedTexts.REWARD_TRACK_FREE, Palette.InkSoft)).Pin(Anchor.Center, -SideOffset),
                                Side(Icon(Icons.Crown, 16, Palette.GoldInk),
                                    Label(Font.Caps, LocalizedTexts.REWARD_TRACK_VIP, Palette.GoldInk))
                                    .Pin(Anchor.Center, SideOffset),
                                Hairline().DockBottom())
                            .High(Space.XXL).Background(Palette.Paper),
                        Box("List", Fill(Palette.GoldWash).Inset(new Insets(Left: Display.Width / 2)), _scroller.Named("Tiers"))
                            .High(0).GrowTall()),
                    startingSoonEventView.Hidden())
                .High(0).GrowTall());
    }

    private static Node Side(params ReadOnlySpan<IElement?> heading) => Row("Side", gap: Space.XS, heading);
}
