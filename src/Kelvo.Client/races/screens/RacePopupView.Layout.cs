using com.kelvo.file;
using com.kelvo.popups;
using com.kelvo.ui.components;

namespace com.kelvo.races;

public sealed partial class RacePopupView
{
    private const float BannerHeight = 150;
    private const float FadeSeconds = 0.4f;

    // The panel and the close button are laid out once in Build and never reached again, the tick comes from the game-wide
    // TickUpdater itself, and the top prize line is one interpolated text, so none of them takes a field.
    private readonly DownloadableImage _bgImage = new();
    private readonly TimerWithBackground _timerWithBackground = new();
    private readonly Label _titleText = Label(Font.Title, color: Palette.Paper).OneLine();
    private readonly Label _bodyText = Label(Font.Small, color: Palette.Paper).Lines(3);
    private readonly Label _topPrizeText = Label(Font.Caps, color: Palette.GoldInk).Centered();
    private readonly RacePlayerListView _racePlayerListView = new();
    private readonly HorizontalScrollOfRewardsWithOneSizeOnly _scroll = new();
    private Button _infoButton = null!;
    private PillButton _goPlayButton = null!;
    private PillButton _backToHome = null!;
    private PillButton _claimButton = null!;

    // The buttons are wired once, when the view is built, rather than at each drawing and taken off again on hiding: the popups
    // service makes a new view for each showing and destroys it once hidden, and a tap while it fades out is turned away by
    // Leave, so no earlier listener can be left to answer twice.
    protected override Node Build() =>
        Frame("RacePopup",
            Column("Panel",
                Box("Banner",
                    Photo().Also(photo => photo.Placeholder = Palette.Night).With(_bgImage).Overlay(),
                    Fill(Gradient.Across(Palette.Night.WithAlpha(0.85f), Palette.Night.WithAlpha(0))).Overlay(),
                    _timerWithBackground.Pin(Anchor.TopLeft, Space.L, Space.L),
                    Column("Words", gap: Space.XS, _titleText, _bodyText).Wide(182).Pin(Anchor.BottomLeft, Space.L, Space.M),
                    CloseButton(() => Leave(_racesPopupViewData.OnCancel), Palette.Paper))
                    .High(BannerHeight).Clipped(Corners.Top(Radii.Sheet)),
                Column("Body", gap: Space.M, padding: Space.L,
                    _racePlayerListView,
                    Hairline(),
                    _infoButton = Box("RacePrizes", _topPrizeText).High(20).Tappable(OnInfoPressed),
                    _scroll,
                    _goPlayButton = PrimaryButton("GoPlay", LocalizedTexts.RACE_GO_PLAY, () => Leave(_racesPopupViewData.OnGoPlayPressed)),
                    _backToHome = PrimaryButton(
                        "LeaveRace", LocalizedTexts.RACE_BACK_TO_HOME, () => Leave(_racesPopupViewData.OnBackToHomePressed)),
                    _claimButton = Pill("ClaimRacePrize", LocalizedTexts.RACE_CLAIM, PillStyle.Gold, () => Leave(Claim))))
                .Wide(engine.Display.Width - 2 * Space.L).Pin(Anchor.Center).Background(Palette.Paper, Radii.Sheet),
            TransitionMode.FADE,
            seconds: FadeSeconds);
}
